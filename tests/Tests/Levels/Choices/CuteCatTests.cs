/*
 * Checks the dressing table's eyelashes, whose slot is moved, turned and sized per item, against
 * its other categories, whose slot stays put. It also checks the trace that closing a panel leaves
 * in the log. Flights are cut short or waited out with fixed times, 0.3 seconds being enough for a
 * lash to land.
 */
namespace Tabbivo.Tests.Levels.Choices;

/// <summary>Where the dressing table departs from the choice levels' frame.</summary>
public class CuteCatTests
{
    readonly GamePlay play = GamePlay.InLevel("cute-cat");

    ChoiceLevel Level => play.Level<ChoiceLevel>();

    [Fact]
    public void Lashes_show_as_they_land_and_follow_their_table_though_the_tab_changes_in_flight()
    {
        var lashes = Level.Panels[1];
        var slot = lashes.Category.Slot;
        play.Tap(lashes.Tab);
        play.Tap(lashes.Buttons[3]);
        Assert.False(slot.IsShown);
        play.Wait(0.3f);
        Assert.True(slot.IsShown);
        Assert.Equal(0.9f, slot.WorldAngle);

        play.Tap(lashes.Buttons[4]);
        // The lash is still flying when another tab opens. It must take the place, angle and size
        // of item 4 all the same, and lose the 0.9 tilt of item 3.
        play.Tap(Level.Panels[2].Tab);
        play.Wait(0.3f);

        Assert.Equal(new Vec2(-10.4f, 42.32f), slot.LocalPosition);
        Assert.Equal(0, slot.WorldAngle);
        Assert.Equal(lashes.Category.Items[4].Size, slot.Size);
    }

    [Fact]
    public void The_pictures_of_a_slot_that_never_moves_all_share_its_frame()
    {
        foreach (var category in Level.Panels.Select(panel => panel.Category).Where(kind => kind.Key != "Eyelash"))
        {
            // The slot does not move here, so a picture with another centre or size would be drawn
            // shifted or stretched.
            var frame = (category.Slot.At, category.Slot.Size);
            Assert.All(category.Items, item => Assert.Equal(frame, (item.Centre, item.Size)));
        }
    }

    [Fact]
    public void Closing_a_panel_is_traced()
    {
        play.UntilHeard("Applying eye makeup");
        // Drops what was logged up to the first prompt, so the last three lines come from the
        // closing tap.
        play.Logged.Clear();

        play.Tap(Level.Panels[0].Tab);

        Assert.Equal(
            ["Current active state of section: True", "Selection closing...", "New active state of section: False"],
            play.Logged.Select(line => line.Text).TakeLast(3));
    }
}
