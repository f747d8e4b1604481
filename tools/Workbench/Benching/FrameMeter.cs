using System.Diagnostics;

namespace Tabbivo.Workbench.Benching;

/// <summary>Runs each frame as the window would, in front of the real renderer, and times and weighs it.</summary>
sealed class FrameMeter(Studio studio)
{
    readonly DrawList list = new();
    readonly List<double> gameMs = [], frameMs = [];
    readonly List<long> watchingBytes = [];

    /// <summary>In the place of <see cref="Play.RunFrame"/>.</summary>
    public void Run(Stage stage, float seconds)
    {
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var began = Stopwatch.GetTimestamp();
        stage.Step(seconds);
        stage.Draw(list);
        var listed = Stopwatch.GetTimestamp();
        studio.Show(stage, list);
        var shown = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        gameMs.Add(Stopwatch.GetElapsedTime(began, listed).TotalMilliseconds);
        frameMs.Add(Stopwatch.GetElapsedTime(began, shown).TotalMilliseconds);
        if (stage.IsOnlyWatched) watchingBytes.Add(allocated);
    }

    /// <summary>What was measured since the last reading, which it forgets.</summary>
    public Reading Read()
    {
        var reading = new Reading(gameMs.Count, Percentile(gameMs, 0.99), Percentile(frameMs, 0.5), [.. watchingBytes]);
        gameMs.Clear();
        frameMs.Clear();
        watchingBytes.Clear();
        return reading;
    }

    static double Percentile(List<double> values, double share) =>
        values.Count == 0 ? double.NaN : values.Order().ElementAt(Math.Min(values.Count - 1, (int)(share * values.Count)));

    /// <param name="GameMs">The 99th percentile of the game's own work in a frame: its rules and its draw list.</param>
    /// <param name="FrameMs">The median of whole frames, drawn and finished.</param>
    /// <param name="WatchingBytes">Allocated in each frame in which the player only watched.</param>
    public sealed record Reading(int Frames, double GameMs, double FrameMs, long[] WatchingBytes);
}
