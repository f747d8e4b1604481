using System.Diagnostics;

namespace Tabbivo.Workbench.Benching;

/// <summary>Runs each frame as the window would, in front of the real renderer, and times and weighs it.</summary>
/// <param name="answers">
/// How many answers the world outside has given so far. A frame that takes one, such as an ad's, is the world's, as one
/// with a press is the child's, and is not counted among the settled ones.
/// </param>
/// <param name="drawsFor">The stage whose pictures the renderer keeps, if not the one that runs the frames.</param>
sealed class FrameMeter(Studio studio, Func<int>? answers = null, Stage? drawsFor = null)
{
    // Room for the frames of the longest level, a little over two minutes of them, so that keeping the figures makes no
    // garbage while the level plays.
    const int RoomForFrames = 16384;

    readonly DrawList list = new();
    readonly List<double> gameMs = new(RoomForFrames), frameMs = new(RoomForFrames);
    readonly List<long> watchingBytes = new(RoomForFrames);
    int answered, unweighed, collectionsSeen = GC.CollectionCount(0), collections;
    TimeSpan longestPause;
    long gameBytes, renderedBytes, threadSince = GC.GetAllocatedBytesForCurrentThread(), processSince = GC.GetTotalAllocatedBytes(true);

    /// <summary>In the place of <see cref="Play.RunFrame"/>.</summary>
    public void Run(Stage stage, float seconds)
    {
        var isAnswered = answers is not null && answers() != answered;
        if (isAnswered) answered = answers!();
        var (allocatedBefore, pausedBefore) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration());
        var began = Stopwatch.GetTimestamp();
        stage.Step(seconds);
        stage.Draw(list);
        var listed = Stopwatch.GetTimestamp();
        var allocatedListed = GC.GetAllocatedBytesForCurrentThread();
        studio.Show(drawsFor ?? stage, list);
        var shown = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        gameBytes += allocatedListed - allocatedBefore;
        renderedBytes += allocated - (allocatedListed - allocatedBefore);

        gameMs.Add(Stopwatch.GetElapsedTime(began, listed).TotalMilliseconds);
        frameMs.Add(Stopwatch.GetElapsedTime(began, shown).TotalMilliseconds);
        NoteCollections();
        if (!stage.IsSettled || isAnswered) return;

        // A collection that pauses the process in the middle of a frame, as one that the rasterising threads set off,
        // moves this thread's count by a few kilobytes though it allocated nothing; such a frame is counted, not weighed.
        if (GC.GetTotalPauseDuration() != pausedBefore) unweighed++;
        else watchingBytes.Add(allocated);
    }

    /// <summary>What was measured since the last reading, which it forgets.</summary>
    public Reading Read()
    {
        NoteCollections();
        var (thread, process) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes(true));
        var reading = new Reading(
            gameMs.Count, Percentile(gameMs, 0.99), Percentile(frameMs, 0.5), [.. watchingBytes], unweighed, collections,
            longestPause.TotalMilliseconds,
            new(gameBytes, renderedBytes, thread - threadSince - gameBytes - renderedBytes, process - processSince - (thread - threadSince)));
        (gameBytes, renderedBytes, threadSince, processSince) = (0, 0, thread, process);
        gameMs.Clear();
        frameMs.Clear();
        watchingBytes.Clear();
        (unweighed, collections, longestPause) = (0, 0, TimeSpan.Zero);
        return reading;
    }

    // Each collection of the youngest generation, or of more, since the last look; the last one's pause is read.
    void NoteCollections()
    {
        var count = GC.CollectionCount(0);
        if (count == collectionsSeen) return;
        (collections, collectionsSeen) = (collections + count - collectionsSeen, count);
        var paused = TimeSpan.Zero;
        foreach (var pause in GC.GetGCMemoryInfo(GCKind.Any).PauseDurations) paused += pause;
        if (paused > longestPause) longestPause = paused;
    }

    static double Percentile(List<double> values, double share) =>
        values.Count == 0 ? double.NaN : values.Order().ElementAt(Math.Min(values.Count - 1, (int)(share * values.Count)));

    /// <param name="GameMs">The 99th percentile of the game's own work in a frame: its rules and its draw list.</param>
    /// <param name="FrameMs">The median of whole frames, drawn and finished.</param>
    /// <param name="WatchingBytes">Allocated in each settled frame: one in which the player only watched, and nothing began.</param>
    /// <param name="Unweighed">Settled frames which a collection paused.</param>
    /// <param name="Collections">Of the youngest generation, or of more, in this process.</param>
    /// <param name="LongestPauseMs">Of the collections whose pause was read: the last of those since each frame.</param>
    /// <param name="Allocated">Where the bytes of the process went meanwhile.</param>
    public sealed record Reading(
        int Frames, double GameMs, double FrameMs, long[] WatchingBytes, int Unweighed, int Collections, double LongestPauseMs,
        Allocation Allocated);

    /// <param name="Game">In the game's frames: its rules and its draw list.</param>
    /// <param name="Renderer">In the renderer's part of the frames, on the same thread.</param>
    /// <param name="Player">On the same thread between the frames: the player and whatever drives the play.</param>
    /// <param name="Elsewhere">On the other threads, such as the rasterisers.</param>
    public sealed record Allocation(long Game, long Renderer, long Player, long Elsewhere);
}
