/*
 * Plays the cake level by taps and checks how its layers, one to a panel, build on one another.
 * StackUp picks the first item of each panel from the bottom, without waiting in between, and the
 * tests then look at the slots where the picks land. The refusals are tried on an empty stack
 * instead.
 */
namespace Tabbivo.Tests.Levels.Choices;

/// <summary>What the bakery does beyond the shared frame.</summary>
public class CakeTests
{
    readonly GamePlay play = GamePlay.InLevel("cake", Setup.Unlocked);

    ChoiceLevel Level => play.Level<ChoiceLevel>();

    [Theory]
    [InlineData(1, "First, choose the plate")]
    [InlineData(2, "Select the cake base")]
    [InlineData(3, "Spread the cream on top")]
    [InlineData(4, "Add the toppings")]
    public void A_layer_is_refused_while_the_one_below_is_missing(int layer, string reminder)
    {
        var panel = Level.Panels[layer];
        play.Tap(panel.Tab);
        play.Wait(1);

        play.Tap(panel.Buttons[0]);
        play.Wait(1);

        // The reminder is for the layer just below, not the lowest one missing: layer 3 asks for
        // the cream although there is no plate either.
        Assert.Equal(reminder, play.Prompts.Last());
        Assert.False(panel.HasPick);
        Assert.Equal(0, panel.Category.Slot.Alpha);
        Assert.Equal(0, Level.HandMovement.Alpha);
    }

    [Fact]
    public void A_layer_can_be_picked_while_the_one_below_still_flies()
    {
        StackUp(layers: 5);

        Assert.True(Level.nextlevelbtn.IsShown);
        play.Wait(0.6f);
        Assert.All(Level.Panels, panel => Assert.Same(panel.Category.Items[0], panel.Category.Slot.Sprite));
    }

    [Fact]
    public void Tall_toppings_stand_higher_and_the_next_one_comes_down_again()
    {
        StackUp(layers: 3);
        var toppings = Level.OpenPanel!;

        // The lowest comes last, so a height left over from a taller topping would show.
        foreach (var (number, height) in new[] { (6, 112), (7, 70), (2, 60) })
        {
            play.Tap(toppings.Buttons[number]);
            play.Wait(0.6f);
            Assert.Equal(new Vec2(0, height), toppings.Category.Slot.LocalPosition);
        }
    }

    void StackUp(int layers)
    {
        foreach (var panel in Level.Panels.Take(layers))
        {
            play.Tap(panel.Buttons[0]);
            // Leads on to the next panel, so three layers leave the toppings open.
            if (Level.clsoebutton.IsShown) play.Tap(Level.clsoebutton);
        }
    }
}
