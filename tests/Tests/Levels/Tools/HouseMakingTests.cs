/*
 * Plays the house-making level by simulated touch and checks its counters, the nail's place and
 * the hint hand. xUnit builds the class anew for each test, so every test starts from the level's
 * opening. Tests of later steps first call TapTools, which taps its way forward one tool at a
 * time.
 */
namespace Tabbivo.Tests.Levels.Tools;

public class HouseMakingTests
{
    readonly GamePlay play = GamePlay.InLevel("house-making");

    HouseMakingLevelManager Level => play.Level<HouseMakingLevelManager>();

    [Fact]
    public void A_board_that_still_slides_ignores_a_tap_but_can_be_laid_without_a_late_hint()
    {
        play.Wait(0.9f);
        var board = play.Shown<Board>().Single();

        play.Tap(board);
        Assert.True(board.TakesTaps);
        play.Drag(board, onto: Level.Roof, hold: 0);
        play.Wait(0.6f);

        Assert.Equal((1, 0), (Level.HouseWoodCount, Level.HandMovement.Alpha));
    }

    [Fact]
    public void A_drill_that_waits_on_the_next_spot_drills_it_only_when_the_last_hole_is_finished()
    {
        TapTools(3);
        var (first, second) = (Level.DrillSpots[0].StagePosition, Level.DrillSpots[1].StagePosition);

        play.Drag(Play.PointOf(Level.ScrewDrill), first, hold: 1);
        // This press is not released: the drill rests on the second spot while the first hole is
        // still being finished, so the count must go from 1 to 2 with no further movement of the
        // finger.
        play.Press(Play.PointOf(Level.ScrewDrill));
        play.Glide(second, second, 0.1f);
        Assert.Equal(1, Level.GrillMachineCount);

        play.Until("the second hole is begun", () => Level.GrillMachineCount == 2, seconds: 1);
    }

    [Fact]
    public void A_nail_goes_only_into_the_open_hole_and_sinks_up_to_its_head()
    {
        TapTools(3 + 6);
        var nail = play.Shown<Nail>().Single();

        // The last spot is not the open one, so the nail must not stop there. The single tap after
        // it sends the nail to DrillSpots[0] instead, where its head stands 200 to 220 from the
        // hole until the hammer brings it within 45.
        play.Drag(nail, onto: Level.DrillSpots[^1]);
        Assert.False(nail.IsStopMove);
        play.Wait(1);
        TapTools(1);
        var hole = Level.DrillSpots[0].StagePosition;
        Assert.InRange(nail.Head.DistanceTo(hole), 200, 220);

        play.Tap(Level.Hummer);
        play.Until("the nail is home", () => Level.HouseNailSteelFiting == 1);
        Assert.InRange(nail.Head.DistanceTo(hole), 0, 45);
    }

    [Fact]
    public void Taps_build_the_roof_and_a_hasty_tick_leaves_no_hand_behind()
    {
        TapTools(3 + 6 + 2 * 6);
        var bar = Level.LeftNamePlatSlider;

        play.Tap(bar.Buttons[2]);
        play.Tap(bar.Tick);
        play.Tap(bar.Tick);
        play.UntilWon();

        Assert.Equal(0, Level.HandMovement.Alpha);
        Assert.Equal(new Vec2(194.32f, 151.98f), bar.Latest!.Size);
    }

    void TapTools(int count)
    {
        play.Wait(2);
        for (var taps = 0; taps < count; taps++)
        {
            // Single throws unless exactly one shown tool takes presses, so the waits must be long
            // enough for the used tool to finish and the next to arrive.
            play.Tap(play.Shown<ToolsMovement>().Single(tool => tool.TakesPresses));
            play.Wait(2.2f);
        }
    }
}
