/*
 * Covers two separate level classes: the room reached through the level list, and an older one
 * that is added to the home screen by hand. The tests pick items by tapping, then compare the
 * stored numbers, the cat at home and the buttons left on the stage. Picks are read back through
 * one helper, in the order cloth, shoe, belt.
 */
namespace Tabbivo.Tests.Levels.Choices;

/// <summary>Where the two changing rooms depart from the choice levels' frame.</summary>
public class ChangingRoomTests
{
    [Fact]
    public void The_picks_are_stored_and_the_cat_at_home_wears_them_at_once()
    {
        var play = GamePlay.InLevel("changing-room");
        var level = play.Level<ChangingRoom>();
        // This first pick is replaced by item 0 in the loop, so the stored 0 also proves that a
        // later pick overwrites an earlier one.
        play.Tap(level.Panels[0].Buttons[4]);
        foreach (var (num, panel) in level.Panels.Index())
        {
            play.Tap(panel.Buttons[num]);
            // Tapping the tick is what brings up the next panel, as no tab is tapped in this loop.
            // The last panel may offer none, hence the check.
            if (level.clsoebutton.IsShown) play.Tap(level.clsoebutton);
        }

        play.Wait(0.4f);
        play.Home.Cycle.Back_BtnClick();
        play.Home.BtnClick("HomeBtn");

        Assert.Equal([0, 1, 2], Stored(play));
        var cat = play.Home.HomeScreen.FramedCat;
        Assert.Equal(
            level.Panels.Select(panel => panel.Category.Slot.Sprite!.Name),
            [cat.clothpos.Sprite!.Name, cat.shoepos.Sprite!.Name, cat.BeltsPos.Sprite!.Name]);
        Assert.False(cat.Figure.Collar.IsShown);
    }

    [Fact]
    public void The_ribbons_are_the_middle_tab_and_closing_them_keeps_the_next_level_button()
    {
        var play = GamePlay.InLevel("changing-room");
        var level = play.Level<ChangingRoom>();
        // Panels are not listed in their order on the stage, so the middle tab is found by its X.
        var ribbons = level.Panels.OrderBy(panel => panel.Tab.At.X).ElementAt(1);

        play.Tap(ribbons.Tab);
        Assert.True(play.Within(0.1f, () => play.Heard("Choose neck ribbon")));
        play.Tap(ribbons.Buttons[0]);
        play.Tap(ribbons.Tab);

        Assert.Null(level.OpenPanel);
        // In the cat's dinner the same closing tap takes the next level button away.
        Assert.True(level.nextlevelbtn.IsShown);
    }

    [Fact]
    public void The_older_room_rings_no_bell_and_stores_only_its_five_items()
    {
        var play = GamePlay.AtHome();
        var level = play.Home.Add(new Changingroomlevelmanager());
        play.UntilHeard("Wear warm clothes");
        var socks = level.Panels[1];

        play.Tap(level.Panels[0].Buttons[2]);
        level.DownButtonClick("SunGlasses");
        // Number 5 lies just past the items 0 to 4. Its card still flies and stays shown, but the
        // shoe entry remains null.
        level.InstantiateButtonClick(5, socks.Buttons[0]);
        play.Wait(1);

        Assert.Equal([2, null, null], Stored(play));
        Assert.True(Assert.Single(socks.ItemHolder.Children).IsShown);
        Assert.DoesNotContain(Clips.Magicbell, play.Sounds);
        Assert.All(level.Panels, panel => Assert.Equal(1, panel.Tab.Scale));
    }

    static int?[] Stored(Play play) => [.. new[] { "cloth", "shoe", "belt" }.Select(play.Stage.Preferences.GetInt)];
}
