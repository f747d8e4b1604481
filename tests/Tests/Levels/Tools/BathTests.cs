/*
 * Plays the bath level and checks the toys, the comb, the brush on its stool and the water spray.
 * All tests but the first reach their step through PlayUntil, which drags whichever tool is ready
 * to the cat's forehead or to the stool until a line is spoken. The test then drags one tool
 * itself and checks positions, times or scale.
 */
namespace Tabbivo.Tests.Levels.Tools;

public class BathTests
{
    readonly GamePlay play = GamePlay.InLevel("bath");

    BathLevelManager Level => play.Level<BathLevelManager>();

    Vec2 Forehead => Level.Cat.StagePosition + (0, 400);

    [Fact]
    public void A_toy_is_placed_by_one_tap_and_only_once_it_has_arrived()
    {
        var duck = Level.PoolThings[0];
        // At 1.4 seconds the duck has not arrived, so the tap that follows must place nothing.
        // Half a second later taps do count.
        play.Wait(1.4f);
        play.Tap(duck);
        Assert.DoesNotContain(Clips.SweepNotification, play.Sounds);

        play.Wait(0.5f);
        for (var taps = 0; taps < 3; taps++) play.Tap(duck);
        play.Wait(3);

        Assert.Equal(0, duck.StagePosition.DistanceTo(Level.Poolthingpos[0].StagePosition), tolerance: 1);
        // Three taps move the sequence on by one toy only: the duck and the next toy are shown,
        // and the last two are still hidden.
        Assert.Equal([true, true, false, false], Level.PoolThings.Select(toy => toy.IsShown));
    }

    [Fact]
    public void A_comb_that_is_let_go_on_the_head_swings_there_and_finishes_in_six_seconds()
    {
        PlayUntil("Comb the cat's hair");
        play.Drag(Play.PointOf(Level.Comb), Forehead, hold: 0);
        var start = play.Clock;
        List<float> path = [];

        play.Until("the combing ends", () =>
        {
            // The condition doubles as a sampler, so the path holds the comb's X each time it is
            // checked. Its extremes must lie 40 to 60 to either side of 0, although the finger has
            // already let go.
            path.Add(Level.Comb.StagePosition.X);
            return play.Heard("Trim the cat’s hair");
        });

        Assert.InRange(play.Clock - start, 5.7, 6);
        Assert.InRange(path.Min(), -60, -40);
        Assert.InRange(path.Max(), 40, 60);
    }

    [Fact]
    public void The_brush_stays_on_its_stool_until_the_shampoo_is_poured()
    {
        PlayUntil("Put shampoo on the Brush");
        play.Wait(1);
        var stool = Level.CombWithSampoo.StagePosition;

        play.Drag(stool, Forehead);

        Assert.Equal(stool, Level.CombWithSampoo.StagePosition);
    }

    [Fact]
    public void The_spray_comes_back_for_a_short_rinse_and_then_stays_hidden_where_it_is()
    {
        PlayUntil("Wash the head");
        play.Wait(1);
        Assert.Equal(1, Level.WaterSpray.Scale);
        Assert.Equal(Level.ToolsAnimationPos.StagePosition.X, Level.WaterSpray.StagePosition.X, tolerance: 1);

        play.Drag(Play.PointOf(Level.WaterSpray), Forehead);
        Assert.True(play.Within(1, () => play.Heard("Dray cat Hair")));
        play.Wait(3);

        // The spray is hidden by its scale and not by moving away, so its Y must still be above 0.
        Assert.Equal(0, Level.WaterSpray.Scale);
        Assert.True(Level.WaterSpray.StagePosition.Y > 0);
    }

    void PlayUntil(string line)
    {
        // Every tool belongs on the head but the brush, which is first laid on its stool, and the bottle.
        while (!play.Within(1, () => play.Heard(line)))
        {
            Assert.True(play.Clock < 120);
            var next = play.Shown<ToolsMovement>().FirstOrDefault(tool => tool.TakesPresses && !tool.IsStopMove);
            // No tool may be ready yet, and then the loop simply listens for another second.
            if (next is null) continue;
            // The brush goes to the stool only while the bottle still exists. Once the bottle is
            // destroyed, the same brush is dragged to the forehead.
            var goesToStool = (next == Level.CombWithSampoo || next == Level.Sampoo) && !Level.Sampoo.IsDestroyed;
            play.Drag(Play.PointOf(next), goesToStool ? Level.Sampoopos.StagePosition : Forehead);
        }
    }
}
