/*
 * Plays the jumping game through JumpPlay, which hops to the side of the next branch or taps the
 * wrong one, and checks score, clock, camera and cat. Short tests pin down single rules, such as
 * which taps count and what happens within one frame. Long ones climb for hundreds or thousands of
 * hops to check that the view stays smooth, that passed branches are cleared away and that
 * watching allocates nothing. Several put their own FrameSeconds or RunFrame in place, which then
 * holds for the rest of that test.
 */
using Tabbivo.Game.MiniGame;
using Tabbivo.Playtest;

namespace Tabbivo.Tests.MiniGame;

/// <summary>The jumping game, played through the pointer and the keys.</summary>
public class JumpingCatTests
{
    readonly JumpPlay play = new();

    /// <summary>
    /// Read anew at each use, since a restart may put another manager in place. A test that follows
    /// the lost game keeps it in a local.
    /// </summary>
    JumpingCatManager Game => play.Game;

    Key NextArrow => Game.NextPlatform.Name == "right" ? Key.Right : Key.Left;

    [Fact]
    public void TheFirstHopLandsOnTheLowestPlatformWithTheViewOverWhereTheCatWas()
    {
        var (from, platform) = (Game.Cat.At, Game.NextPlatform);
        play.Hop();

        Assert.Equal(-2450, platform.At.Y);
        // Position is in world units, while At is in stage units. The cat stands 0.8 world units
        // above the branch it has landed on.
        Assert.True(Game.Cat.Position.DistanceTo(platform.Position + (0, 0.8f)) < 0.001f);
        Assert.Equal(from.Y + 4 * Stage.WorldUnit, Game.cam.Height, tolerance: 0.01f);
        Assert.Equal("1", Game.Score_txt.Text);
    }

    [Fact]
    public void AWrongSideEndsTheGameUntilItIsRestarted()
    {
        play.Hop(3);
        var (lost, from) = (Game, Game.Cat.At);
        play.TapWrongSide();
        var timeLeft = lost.currentTime;
        Assert.True(lost.gameoverscreen.IsShown);

        // A child who taps on, just where the button will be, neither hops nor restarts.
        play.Tap(lost.gameoverscreen.RestartButton.StagePosition);
        // This is the correct side, which would score a hop in a running game. After the loss the
        // score must stay 3 and the clock must stand still through the three seconds.
        play.Tap(JumpPlay.SideOf(lost.NextPlatform));
        play.PressKey(Key.Space);
        play.Wait(3);
        Assert.Same(lost, Game);
        Assert.Equal((3, timeLeft), (lost.Score, lost.currentTime));
        Assert.True(lost.Cat.Position.DistanceTo((from + lost.cam.At) / Stage.WorldUnit + (0, 0.95f)) < 0.001f);
        Assert.Single(play.Logged, line => line.Text == "Game Over! The cat fell!");

        play.Tap(lost.gameoverscreen.RestartButton);
        play.Frame();
        play.Hop();
        Assert.Equal((1, false), (Game.Score, Game.isGameOver));
    }

    /// <summary>
    /// Height 480 is the last at which a tap hops. At 481 the tap is ignored altogether: it neither
    /// scores nor ends the game.
    /// </summary>
    [Theory]
    [InlineData(480, 1)]
    [InlineData(481, 0)]
    public void TheTopQuarterIgnoresTaps(float y, int score)
    {
        play.Tap(new Vec2(Game.NextPlatform.At.X, y));
        Assert.Equal((score, false), (Game.Score, Game.isGameOver));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void AnArrowAndATapInOneFrameAreTwoJumpsUnlessTheFirstIsWrong(bool arrowIsRight, int score)
    {
        var wrongArrow = NextArrow == Key.Left ? Key.Right : Key.Left;
        play.Stage.Input.PressKey(arrowIsRight ? NextArrow : wrongArrow);
        // After a right arrow the cat is on branch 0, so the tap must aim at branch 1, and both
        // score. After a wrong arrow the tap aims correctly at branch 0, yet the score stays 0
        // because the game has already ended.
        play.Stage.Input.Press(JumpPlay.SideOf(Game.tree_platforms[arrowIsRight ? 1 : 0]));
        play.Frame();
        Assert.Equal((score, !arrowIsRight), (Game.Score, Game.isGameOver));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    public void AnArrowOnAnOddFrameBlocksTheNextFrame(int parity, int score)
    {
        // Leaves the frame count with the opposite parity. With parity 1 it is even, so the arrow
        // falls on an odd frame and the space bar in the next is ignored: score 1. With parity 0
        // both keys count: score 2.
        if (play.Stage.FrameCount % 2 == parity) play.Frame();
        play.PressKey(NextArrow);
        play.PressKey(Key.Space);
        Assert.Equal(score, Game.Score);
    }

    [Fact]
    public void TheGameEndsOnTheFrameAfterTheBarEmpties()
    {
        play.Until("the bar is empty", () => Game.timeBar.Value == 0, seconds: 61);
        Assert.False(Game.isGameOver);
        play.Frame();
        Assert.True(Game.gameoverscreen.IsShown);
    }

    [Fact]
    public void AClockAddsTimeOnceButNeverOverfillsTheBar()
    {
        // Makes room in the bar, so that its maximum cannot cut the clock's gain short.
        play.Wait(10);
        play.Hop(15);
        var clock = Assert.Single(play.Shown<Node>(), node => node.Tag == "Star");
        var before = Game.currentTime;
        play.Hop();
        Assert.True(clock.IsDestroyed);
        // The hop costs about one second and the clock gives nine, a net gain of eight.
        Assert.Equal(before - 1 + 9, Game.timeBar.Value, tolerance: 0.05f);

        Game.AddTime(1000);
        Assert.Equal(JumpingCatManager.maxTime, Game.currentTime);
    }

    [Theory]
    [InlineData(1, 90)]
    [InlineData(0.3f, 250)]
    [InlineData(0.1f, 250)]
    public void ASteadyPlayerSeesEachNextBranchAndHasAGoodRunThatEnds(float secondsEach, int leastScore)
    {
        // The limit of 900 seconds stops a game that would never end. The check on currentTime
        // then fails it, and it would also catch a game lost by a fall with time still left.
        while (!Game.isGameOver && play.Clock < 900)
        {
            Assert.InRange(Game.NextPlatform.StagePosition.Y, -800, 700);
            Assert.InRange(Game.Cat.StagePosition.Y, -900, 700);
            play.Hop(secondsEach: secondsEach);
        }

        Assert.True(Game.currentTime <= 0);
        Assert.True(Game.Score >= leastScore, $"The score was {Game.Score}.");
    }

    [Theory]
    [InlineData(1 / 240f)]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void TwoThousandHopsAtTheHighestRateKeepTheScoreAndLeaveNothingBehind(float frameSeconds)
    {
        play.FrameSeconds = () => frameSeconds;
        var input = play.Stage.Input;
        var (hops, mostNodes) = (0, 0);
        for (var frame = 0; hops < 2000; frame++)
        {
            // The space bar in every frame, and a tap in every other, which is all that a frame will take.
            input.PressKey(Key.Space);
            // An even frame adds two hops and an odd one adds one, so the total runs 2, 3, 5, 6
            // and so on.
            hops++;
            if (frame % 2 == 1)
            {
                // The finger has to lift in this frame, so that the next frame can bring a new
                // press.
                input.Release(play.Stage.Pointer.StagePosition);
            }
            else if (Game.tree_platforms.ElementAtOrDefault(Game.click_NO + 1) is { } afterNext)
            {
                // The space bar takes the branch at click_NO in the same frame, so the tap must
                // aim at the one after it. If that branch does not exist yet, no tap is made and
                // no hop is counted.
                input.Press(JumpPlay.SideOf(afterNext));
                hops++;
            }

            // Gives back the time that the frame uses up, so the clock cannot end the run.
            Game.AddTime(frameSeconds);
            play.Frame();
            Assert.Equal(hops, Game.Score);
            // The list must hold just the platform branches still shown, in the same order, so a
            // branch that is removed has to leave both together.
            Assert.Equal(play.Shown<Branch>().Where(branch => branch.Tag == "platform"), Game.tree_platforms);
            // The limit below grows as frames get shorter, because more hops fit into a second:
            // 380 nodes at 0.1 s, 780 at 1/60 s and 2220 at 1/240 s.
            mostNodes = Math.Max(mostNodes, play.Stage.Root.Subtree().Count());
        }

        // Only the branches between the camera and the cat's target pile up: less than a second's worth.
        Assert.InRange(mostNodes, 0, 300 + 8 / frameSeconds);

        play.Wait(2);
        var underCat = Game.tree_platforms[Game.click_NO - 1];
        Assert.Equal($"{hops}", Game.Score_txt.Text);
        Assert.True(Game.Cat.Position.DistanceTo(underCat.Position + (0, 0.8f)) < 0.001f);
        Assert.InRange(Game.NextPlatform.StagePosition.Y, -800, 700);
        // 2000 hops of 350 make a climb of 700,000, yet Height has to stay within 25,000. Climbed
        // is therefore the value that tells how far the cat has come.
        Assert.InRange(Game.cam.Height, -5000, 25_000);
        Assert.Equal(hops * 350.0, Game.cam.Climbed, tolerance: 1);
    }

    [Fact]
    public void TheViewNeverJoltsAndTheTrunkNeverBreaksOnALongClimb()
    {
        play.Hop(3);
        play.RunFrame = (stage, seconds) =>
        {
            // The nodes are picked before the step, because a hop within it changes NextPlatform
            // and the distances would then compare two different branches.
            Node[] watched = [Game.Cat, Game.NextPlatform];
            var before = Array.ConvertAll(watched, node => node.StagePosition);
            stage.Step(seconds);
            Assert.All(watched, (node, i) => Assert.InRange(node.StagePosition.DistanceTo(before[i]), 0, 60));

            var trunk = play.Shown<Picture>().Where(picture => picture.Sprite?.Name.StartsWith("jump/trunk") == true);
            var covered = Stage.Bounds.Min.Y;
            // Goes through the trunk pieces from the bottom up. With covered at 100, a piece from
            // 90 to 400 raises it to 400, but one that starts at 120 leaves a gap, and covered
            // stays at 100 for all that follow. Only an unbroken trunk gets past the top of the
            // stage.
            foreach (var piece in trunk.Select(piece => piece.Rect.Through(piece.ToStage)).OrderBy(box => box.Min.Y))
                if (piece.Min.Y < covered) covered = Math.Max(covered, piece.Max.Y);
            Assert.True(covered > Stage.Bounds.Max.Y);
        };
        play.Hop(140, secondsEach: 0.3f);
        Assert.Equal(143, Game.Score);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WatchingAllocatesNothing(bool afterGameOver)
    {
        play.Wait(10);
        play.Hop(14);
        if (afterGameOver) play.TapWrongSide();
        var list = new DrawList();
        // A first round, not measured, lets the runtime compile the code and the draw list grow to
        // its size. Without it those one-time allocations would be counted.
        Watch();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Watch();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Watch()
        {
            for (var i = 0; i < 600; i++)
            {
                play.Frame();
                play.Stage.Draw(list);
            }
        }
    }
}
