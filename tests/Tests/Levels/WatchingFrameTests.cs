namespace Tabbivo.Tests.Levels;

/// <summary>
/// A settled frame, in which the child only watches and nothing begins, makes nothing for the collector to clear away.
/// </summary>
/// <remarks>
/// It runs alone: another test's collections and the runtime's work for it would move this thread's count of bytes.
/// </remarks>
[Collection(nameof(WatchingFrameTests))]
public class WatchingFrameTests
{
    static readonly DrawList Drawn = new();

    /// <summary>
    /// Three ways to play: holding each tool at work, letting go of it at once, and tapping the tools (each in turn at
    /// the start, and then each that the hand points to).
    /// </summary>
    public enum Way
    {
        Holds,
        LetsGo,
        Taps,
    }

    public static TheoryData<string, Way> Levels =>
        [.. LevelList.Templates.SelectMany(level => Enum.GetValues<Way>().Select(way => (level.Key, way)))];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_played_again_allocates_nothing_while_the_child_watches(string key, Way way)
    {
        var play = Drawing(GamePlay.AtHome(new Setup { KeepsChatter = false }));
        play.Tap(play.Home.HomeScreen.PlayButton);

        // The first time through, the runtime compiles and loads what each path needs, on the main thread.
        PlayThrough(play, key, way);
        var allocating = Watch(play);
        PlayThrough(play, key, way);

        Assert.Empty(allocating);
    }

    [Fact]
    public void The_home_and_level_screens_allocate_nothing_while_the_child_watches()
    {
        var play = Drawing(GamePlay.AtHome(new Setup { KeepsChatter = false }));

        // Once there and back first, as the runtime compiles what each screen needs.
        for (var visit = 0; visit < 2; visit++)
        {
            play.Wait(10);
            play.Tap(play.Home.HomeScreen.PlayButton);
            play.Wait(10);
            if (visit == 0) play.Tap(play.Home.LevelScreen.HomeButton);
        }

        var allocating = Watch(play);
        play.Wait(30);
        play.Tap(play.Home.LevelScreen.HomeButton);
        play.Wait(30);

        Assert.Empty(allocating);
    }

    // Each frame is drawn as well, so that the drawing's first needs are met before anything is counted.
    static GamePlay Drawing(GamePlay play)
    {
        play.RunFrame = (stage, seconds) =>
        {
            stage.Step(seconds);
            stage.Draw(Drawn);
        };
        return play;
    }

    // From now on, notes each settled frame in which something is allocated.
    static List<string> Watch(GamePlay play)
    {
        List<string> allocating = [];
        var answers = play.World.Answers;
        play.RunFrame = (stage, seconds) =>
        {
            // A frame that takes an answer from the world outside, such as an ad's, is the world's, as one with a press
            // is the child's.
            var isAnswered = play.World.Answers != answers;
            answers = play.World.Answers;

            var (before, paused) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration());
            stage.Step(seconds);
            stage.Draw(Drawn);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

            // A collection that pauses the process in the middle of the frame, as another test's may, moves this
            // thread's count though it allocated nothing.
            var isCounted = stage.IsSettled && !isAnswered && GC.GetTotalPauseDuration() == paused;
            if (isCounted && bytes > 0) allocating.Add($"{bytes} B at {stage.Time:0.00} s");
        };
        return allocating;
    }

    static void PlayThrough(GamePlay play, string key, Way way)
    {
        play.OpenLevel(key);
        if (way == Way.Taps) TapEachTool(play);
        new Painter(play).TryEachBrush();
        new Child(play) { LetsGo = way == Way.LetsGo, Taps = way == Way.Taps }.Finish();
        play.GoToLevelScreen();
    }

    // Taps every tool that answers a tap, in turn, and watches it go where it goes, for a few rounds.
    static void TapEachTool(GamePlay play)
    {
        for (var round = 0; round < 12 && !play.IsWon; round++)
        {
            var tools = play.Shown<ToolsMovement>().Where(tool => tool is { TakesTaps: true, TakesPresses: true, Tapped: not null }).ToList();
            if (tools.Count == 0) play.Wait(1);
            foreach (var tool in tools.Where(tool => tool.IsShown && !play.IsWon))
            {
                play.Tap(tool);
                play.Wait(2.5f);
            }
        }
    }
}

[CollectionDefinition(nameof(WatchingFrameTests), DisableParallelization = true)]
public sealed class WatchingFrameCollection;
