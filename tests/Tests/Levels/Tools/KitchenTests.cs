/*
 * Plays the kitchen level, in which the cat is dressed, given a cap and then fed a burger built
 * layer by layer. The constructor clears the bin first, so every test begins at the choice of
 * dresses. Choose and DressUp carry a test through the clothes, and UntilLayerIsAskedFor holds it
 * back until the hint hand shows the next ingredient. The checks read the level's own fields, the
 * hand, and the sounds and prompts that the play has recorded.
 */
namespace Tabbivo.Tests.Levels.Tools;

public class KitchenTests
{
    readonly GamePlay play = GamePlay.InLevel("kitchen");

    public KitchenTests()
    {
        foreach (var piece in Level.Bin.Pieces)
        {
            play.Tap(piece);
            play.Wait(1.1f);
        }

        play.UntilHeard("wear a cooking dress");
        play.Wait(1.1f);
    }

    Cat_kitchen_level_manager Level => play.Level<Cat_kitchen_level_manager>();

    [Fact]
    public void Each_tapped_dress_and_cap_replaces_the_one_before_and_goes_back_to_its_slot()
    {
        foreach (var (items, worn) in new[] { (Level.Dresses, Level.dresspos), (Level.Caps, Level.capsPos) })
        {
            Assert.False(Level.clsoebutton.IsShown);
            // Going through the items twice picks each one fresh and again after it has been
            // replaced: A, B, C, A, B, C. An offset of about zero means that the item is back in
            // its slot.
            foreach (var item in items.Concat(items))
            {
                Choose(item);
                Assert.StartsWith(worn.Sprite!.Name, item.Sprite!.Name);
                Assert.Equal(0, item.At.Length, tolerance: 1f);
            }

            play.Tap(Level.clsoebutton);
        }
    }

    [Fact]
    public void After_a_pick_the_hand_shows_the_tick_only_once_the_child_has_waited_and_says_nothing()
    {
        var hand = Level.HandMovement;
        foreach (var dress in Level.Dresses[..3])
        {
            Choose(dress);
            // With the 0.8 s in Choose this ends 0.2 s short of GuideSeconds. Three such picks in
            // a row outlast that time together, so the hand stays hidden only if each pick starts
            // the wait again.
            play.Wait(ToolLevel.GuideSeconds - 1);
            Assert.False(hand.IsInSight);
        }

        play.Spoken.Clear();
        Assert.True(play.Within(1.5f, () => hand.Alpha == 1));
        Near.Equal(Level.clsoebutton.Position + HintHand.AtButton, hand.Position);
        Assert.Empty(play.Spoken);
    }

    [Fact]
    public void A_dress_that_is_held_on_the_cat_is_put_on_once()
    {
        play.Drag(Level.Dresses[2], onto: Level.dresspos, hold: 3);

        Assert.Single(play.Sounds, Clips.LightSpell);
    }

    [Fact]
    public void A_dress_that_lands_as_the_tick_is_pressed_does_not_let_the_cap_be_skipped()
    {
        Choose(Level.Dresses[0]);

        // The first dress has already brought up the tick. The second is let go just before the
        // tick is tapped, so its landing falls into the cap step, where it must not bring the tick
        // back before a cap is chosen.
        play.Drag(Level.Dresses[1], onto: Level.dresspos, hold: 0);
        play.Tap(Level.clsoebutton);
        play.Wait(1);

        Assert.True(play.Heard("Put on a cap"));
        Assert.False(Level.clsoebutton.IsShown);
    }

    [Fact]
    public void The_second_tick_pressed_twice_starts_the_burger_once_and_taps_build_it()
    {
        DressUp();
        play.Tap(Level.Caps[1]);
        // DressUp has already ticked off the cap twice. Another cap and more ticks must not begin
        // the burger again, which the count of prompts at the end would show.
        play.DrumOn(Level.clsoebutton, "Make a burger for the cat");

        foreach (var item in Level.bgitams)
        {
            UntilLayerIsAskedFor();
            play.Tap(item);
            play.Wait(1);
        }

        play.Drag(Level.Burger, onto: Level.foodpos);
        play.UntilWon();
        Assert.Equal(14, play.Prompts.Count());
        Assert.Equal(0.2f, Level.Burger.Scale, tolerance: 0.001f);
    }

    [Fact]
    public void The_first_hint_sets_out_from_the_bun_and_a_wrong_or_early_ingredient_adds_nothing()
    {
        DressUp();
        UntilLayerIsAskedFor();
        var (bun, lettuce, tomato) = (Level.bgitams[0], Level.bgitams[1], Level.bgitams[2]);
        play.Until("the hand is on the bun", () => bun.HitArea.Contains(Level.HandMovement.StagePosition), seconds: 1);

        // The bun is asked for first, so the tomato must bounce back and leave the count at 0. The
        // lettuce then follows the bun without waiting for the hand, which is too early, so the
        // count stops at 1.
        play.Drag(tomato, onto: Level.burgerpos);
        Assert.Equal(0, Level.itamcheck);
        play.Drag(bun, onto: Level.burgerpos);
        play.Drag(lettuce, onto: Level.burgerpos);
        UntilLayerIsAskedFor();

        Assert.Equal(1, Level.itamcheck);
        Assert.Equal(0, tomato.At.Length, tolerance: 1f);
    }

    void Choose(Node item)
    {
        play.Tap(item);
        play.Wait(0.8f);
    }

    void DressUp()
    {
        Choose(Level.Dresses[0]);
        play.Tap(Level.clsoebutton);
        Choose(Level.Caps[0]);
        play.Tap(Level.clsoebutton);
        play.Tap(Level.clsoebutton);
    }

    void UntilLayerIsAskedFor() => play.Until("the hand shows the layer", () => Level.HandMovement.Alpha > 0.9f);
}
