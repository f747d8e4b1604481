/*
 * Checks the fancy-dress party by putting items on the cat and reading the slots they land in. A
 * jewelry pick fills two slots, one for the necklace and one for the earrings, and hides the
 * collar. Glasses differ in whether they set their own tilt or inherit the last one.
 */
namespace Tabbivo.Tests.Levels.Choices;

/// <summary>What the fancy-dress party does beyond the shared frame.</summary>
public class FancyDressTests
{
    readonly GamePlay play = GamePlay.InLevel("fancy-dress");

    Cat_fancydress_manager Level => play.Level<Cat_fancydress_manager>();

    [Fact]
    public void A_necklace_lands_with_its_earrings_and_takes_the_collars_place()
    {
        var jewelry = Level.Panels[3];
        play.Tap(jewelry.Tab);

        play.Tap(jewelry.Buttons[3]);
        // Halfway through, the collar is still on and no earrings show. Both change by 0.6
        // seconds, together with the necklace.
        play.Wait(0.3f);
        Assert.True(Level.beltpos.IsShown);
        Assert.Null(Level.earingpos.Sprite);

        play.Wait(0.3f);
        Assert.False(Level.beltpos.IsShown);
        Assert.Equal(1, jewelry.Category.Slot.Alpha);
        Assert.Same(new ArtFolder("fancy-dress")["earrings-queen"], Level.earingpos.Sprite);
    }

    [Fact]
    public void Whatever_is_picked_lies_where_it_was_drawn_on_the_cat()
    {
        foreach (var panel in Level.Panels)
        {
            // The first panel is open from the start, and tapping the tab of an open panel would
            // close it.
            if (!panel.Active) play.Tap(panel.Tab);
            foreach (var button in panel.Buttons)
            {
                button.Islocked = false;
                play.Tap(button);
                play.Wait(0.6f);

                AssertInPlace(panel.Category.Slot);
                if (panel == Level.Panels[^1]) AssertInPlace(Level.earingpos);
            }
        }

        static void AssertInPlace(Picture worn)
        {
            // Parent and slot positions add up to the place on the cat, which must match the
            // centre stored with the picture. Absolute values keep an error in X from cancelling
            // one in Y.
            var offset = worn.Parent!.At + worn.At - worn.Sprite!.Centre;
            Assert.Equal(0, Math.Abs(offset.X) + Math.Abs(offset.Y), tolerance: 0.1);
            Assert.Equal(worn.Sprite.Size, worn.Size);
        }
    }

    /// <summary>
    /// Item 3 leaves a tilt of -8.89. Item 4, the fifth pair, sets its own 0, while item 5 sets
    /// none and keeps -8.89.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, -8.89f)]
    public void Only_the_first_five_glasses_set_their_own_tilt(int next, float angle)
    {
        var glasses = Level.Panels[2];
        play.Tap(glasses.Tab);

        foreach (var number in new[] { 3, next })
        {
            play.Tap(glasses.Buttons[number]);
            play.Wait(0.6f);
        }

        Assert.Equal(angle, glasses.Category.Slot.WorldAngle);
    }
}
