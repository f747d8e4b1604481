/*
 * Plays the cat's room from start to pick and checks where it goes its own way: which locks stay,
 * where the hand points, when prompts are spoken, and how sofas and flying cards behave. The tests
 * act through taps and waits on the simulated stage, then read the level's state back. xUnit
 * builds a new instance for each test, so the game in the field is fresh and no pick carries over.
 */
namespace Tabbivo.Tests.Levels.Choices;

/// <summary>What the cat's room does beyond the shared frame.</summary>
public class CatRoomTests
{
    readonly GamePlay play = GamePlay.InLevel("cat-room", Setup.Unlocked);

    CatRoomLevelManager Level => play.Level<CatRoomLevelManager>();

    /// <summary>
    /// Resolves whatever a press at the hand's present position would hit, so it changes as the
    /// hand moves and is null over empty stage.
    /// </summary>
    Pressable? UnderTheHand => play.Stage.Pointer.TargetAt(Level.HandMovement.StagePosition);

    [Fact]
    public void Locks_stay_with_locking_off_and_the_hand_only_ever_points_at_something_free()
    {
        HashSet<Pressable> suggested = [];
        for (var i = 0; i < 60; i++)
        {
            Assert.Equal(2, Level.OpenPanel!.Buttons.Count(button => button.Islocked));
            Assert.False(Assert.IsType<ItemButton>(UnderTheHand).Islocked);

            play.Tap(Level.FoldButton);
            Assert.Null(Level.OpenPanel);
            suggested.Add(Assert.IsType<CategoryTab>(UnderTheHand));
            // The hand is over a closed tab here, so this press opens that tab's panel and gives
            // the next round an open one to inspect.
            play.Tap(Level.HandMovement.StagePosition);
        }

        Assert.Equal(6, suggested.Count);
    }

    [Fact]
    public void Putting_the_cards_away_takes_the_tick_until_a_tab_brings_them_back()
    {
        play.Tap(Level.Panels[0].Buttons[0]);
        play.Wait(0.6f);
        Assert.Same(Level.clsoebutton, UnderTheHand);

        play.Tap(Level.FoldButton);
        Assert.False(Level.clsoebutton.IsShown);

        play.Tap(Level.Panels[0].Tab);
        Assert.True(Level.clsoebutton.IsShown);
        Assert.False(Level.btnparent.IsShown);
    }

    [Fact]
    public void The_photo_is_asked_for_after_a_second_and_the_carpet_at_once_in_its_tabs_own_words()
    {
        play.Wait(0.8f);
        Assert.Empty(play.Prompts);
        play.Wait(0.3f);

        play.Tap(Level.Panels[4].Tab);

        // The carpet's own tab says "place the carpet on the floor", while a child led through the
        // level in order hears "Put the carpet on the floor".
        Assert.Equal(["Hang the photo frame on the wall", "place the carpet on the floor"], play.Prompts);
    }

    [Fact]
    public void An_early_sofa_moves_the_flower_pot_and_a_later_one_leaves_it()
    {
        var sofas = Level.Panels[1];
        play.Tap(sofas.Tab);
        // Two cards stay locked in this level even with locking off, so this one is freed by hand
        // before it is tapped.
        sofas.Buttons[5].Islocked = false;

        foreach (var number in (int[])[3, 5])
        {
            play.Tap(sofas.Buttons[number]);
            play.Wait(0.6f);
            Assert.Same(sofas.Category.Items[number], sofas.Category.Slot.Sprite);
            Assert.Equal(new Vec2(-84.08f, -35.77f), Level.Panels[2].Category.Slot.LocalPosition);
        }
    }

    [Fact]
    public void A_flying_card_picks_its_item_again_but_never_one_of_another_category()
    {
        var (photos, lamps) = (Level.Panels[0], Level.Panels[3]);
        play.Tap(photos.Buttons[1]);
        play.Wait(0.25f);

        // After 0.25 seconds the card is still in flight. Tapping it starts a second card of the
        // same item, hence two children in the holder.
        play.Tap(photos.ItemHolder.Children[^1]);
        Assert.Equal(2, photos.ItemHolder.Children.Count);

        play.Tap(lamps.Tab);
        play.Tap(photos.ItemHolder.Children[^1]);
        Assert.Same(lamps, Level.OpenPanel);
        Assert.False(lamps.HasPick);
    }
}
