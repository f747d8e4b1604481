/*
 * Follows the garden's caps, glasses and belts into their slots and checks what a new item
 * inherits from the one before it. Caps without a place keep the slot's position, while glasses
 * and belts are reset. The items are worn through one helper that taps a card and waits for it to
 * land.
 */
namespace Tabbivo.Tests.Levels.Choices;

/// <summary>Where the garden's hats, glasses and belts go.</summary>
public class DressUpTests
{
    readonly GamePlay play = GamePlay.InLevel("dress-up", Setup.Unlocked);

    [Fact]
    public void A_hat_shows_only_as_it_lands_and_one_without_a_place_stays_where_the_last_sat()
    {
        var caps = play.Level<ChoiceLevel>().Panels[0];
        var slot = caps.Category.Slot;
        play.Tap(caps.Buttons[3]);
        Assert.Equal(0, slot.Alpha);
        Assert.Equal(caps.Category.Items[3].Size, caps.ItemHolder.Children[0].Size);

        // Item 7 brings no place of its own, so the position checked below is one that the slot
        // already had.
        Wear(caps, 7);

        Assert.Equal(1, slot.Alpha);
        Assert.Same(caps.Category.Items[7], slot.Sprite);
        Assert.Equal(new Vec2(-89.69f, 299.2f), slot.LocalPosition);
    }

    [Fact]
    public void Glasses_keep_neither_the_turn_nor_the_scale_of_the_pair_before()
    {
        var glasses = play.Level<ChoiceLevel>().Panels[1];
        var slot = glasses.Category.Slot;
        play.Tap(glasses.Tab);

        Wear(glasses, 2);
        Assert.Equal((9.449f, 1.1f), (slot.WorldAngle, slot.Scale));

        Wear(glasses, 5);
        // Angle 0 and scale 1 must be set anew, or this pair would keep the 9.449 and 1.1 of item
        // 2.
        Assert.Equal((0f, 1f), (slot.WorldAngle, slot.Scale));
    }

    [Fact]
    public void An_ordinary_belt_goes_back_to_the_waist_after_the_tutu()
    {
        var belts = play.Level<ChoiceLevel>().Panels[2];
        play.Tap(belts.Tab);

        Wear(belts, 4);
        Wear(belts, 5);

        Assert.Equal(new Vec2(0, -88), belts.Category.Slot.LocalPosition);
    }

    /// <summary>
    /// The panel must be open already. Without the wait the slot would be read before the item is
    /// in it.
    /// </summary>
    void Wear(CategoryPanel panel, int item)
    {
        play.Tap(panel.Buttons[item]);
        play.Wait(0.4f);
    }
}
