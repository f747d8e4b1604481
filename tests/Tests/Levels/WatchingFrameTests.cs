namespace Tabbivo.Tests.Levels;

/// <summary>A frame in which the child only watches makes nothing for the collector to clear away.</summary>
/// <remarks>
/// It runs alone: another test's collections and the runtime's work for it would move this thread's count of bytes.
/// </remarks>
[Collection(nameof(WatchingFrameTests))]
public class WatchingFrameTests
{
    static readonly DrawList Drawn = new();

    public static TheoryData<string> Levels => [.. LevelList.Templates.Select(level => level.Key)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_played_again_allocates_nothing_while_the_child_watches(string key)
    {
        var play = GamePlay.AtHome(new Setup { KeepsChatter = false });
        play.Tap(play.Home.HomeScreen.PlayButton);

        // The first time through, the runtime compiles and loads what each path needs, on the main thread.
        PlayThrough(play, key);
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
            var isCounted = stage.IsOnlyWatched && !isAnswered && GC.GetTotalPauseDuration() == paused;
            if (isCounted && bytes > 0) allocating.Add($"{bytes} B at {stage.Time:0.00} s");
        };
        PlayThrough(play, key);

        Assert.Empty(allocating);
    }

    static void PlayThrough(GamePlay play, string key)
    {
        play.OpenLevel(key);
        new Painter(play).TryEachBrush();
        new Child(play).Finish();
        play.GoToLevelScreen();
    }
}

[CollectionDefinition(nameof(WatchingFrameTests), DisableParallelization = true)]
public sealed class WatchingFrameCollection;
