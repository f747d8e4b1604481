/*
 * Uses the cat's dinner to pin down the behaviour that choice levels have in common: quick picks,
 * the tick, the next level button, locks, bad item numbers and late rewards. Each test taps cards
 * and tabs, lets the flight time pass and then looks at the category's slot and its panel. The
 * other choice level tests describe departures from what is fixed here.
 */
namespace Tabbivo.Tests.Levels.Choices;

/// <summary>The frame that the choice levels share, tried on the cat's dinner.</summary>
public class ChoiceFrameTests
{
    /// <summary>
    /// Not readonly, because one test swaps in a second game. The properties below read through
    /// this field, so they follow the swap.
    /// </summary>
    GamePlay play = GamePlay.InLevel("cat-food");

    ChoiceLevel Level => play.Level<ChoiceLevel>();

    CategoryPanel Food => Level.Panels[0];

    CategoryPanel Juice => Level.Panels[2];

    [Fact]
    public void Of_two_quick_picks_the_later_stays_and_the_tick_never_blinks()
    {
        Assert.False(Level.clsoebutton.IsShown);

        play.Tap(Food.Buttons[0]);
        play.Tap(Food.Buttons[3]);

        // Within reports whether the condition came true at some moment in that second, so False
        // means that the tick stayed up through both landings.
        Assert.False(play.Within(1, () => !Level.clsoebutton.IsShown));
        Assert.Same(Food.Category.Items[3], Food.Category.Slot.Sprite);
        Assert.False(Assert.Single(Food.ItemHolder.Children).IsShown);
    }

    [Fact]
    public void The_last_tab_leads_straight_to_the_next_level_button_and_closing_it_takes_that_away()
    {
        play.Tap(Juice.Tab);
        // Opening the tab out of turn gives "Pick a milkshake for the cat", not the "Add a
        // milkshake for the cat" heard in the usual order.
        play.UntilHeard("Pick a milkshake for the cat");
        play.Tap(Juice.Buttons[1]);
        Assert.True(Level.nextlevelbtn.IsShown);
        Assert.False(Level.clsoebutton.IsShown);

        play.Tap(Juice.Tab);

        Assert.Null(Level.OpenPanel);
        Assert.False(Level.nextlevelbtn.IsShown);
    }

    [Fact]
    public void An_item_lands_in_its_own_slot_when_the_tab_changes_in_flight()
    {
        play.Tap(Food.Buttons[2]);
        play.Tap(Juice.Tab);
        play.Wait(0.4f);

        Assert.Same(Food.Category.Items[2], Food.Category.Slot.Sprite);
        Assert.False(Juice.HasPick);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void An_item_number_outside_the_category_changes_nothing(int number)
    {
        Level.InstantiateButtonClick(number, Food.Buttons[0]);
        play.Wait(1);

        Assert.False(Food.HasPick);
    }

    [Fact]
    public void The_last_two_items_are_locked_unless_locking_is_off()
    {
        // Comparing the two sequences proves both halves: the last two cards are locked and no
        // earlier one is.
        Assert.Equal(Food.Buttons.TakeLast(2), Food.Buttons.Where(card => card.Islocked));

        play = GamePlay.InLevel("cat-food", Setup.Unlocked);

        Assert.DoesNotContain(Food.Buttons, card => card.Islocked);
    }

    [Fact]
    public void A_reward_that_comes_after_a_change_of_tab_places_nothing_in_the_wrong_category()
    {
        var card = Food.Buttons[^1];
        // Stands for a child who asked for this card and changed tabs before the reward came. The
        // card must still be unlocked, but the open juice panel must not receive its item.
        play.Home.Unlock.Locked_Items = card;
        play.Tap(Juice.Tab);

        play.Home.Unlock.Rewared_Done_ItemUnlocked();

        Assert.False(card.Islocked);
        Assert.False(Juice.HasPick);
    }
}
