/*
 * Runs a range of seeds in parallel against a level, every level or the whole game, and reports a
 * key's failures once all its seeds are done. Program calls Knows and Seeds as guards before Run.
 */
using System.Collections.Concurrent;

namespace Tabbivo.Workbench;

/// <summary>The soak verb: runs many seeds side by side, and names each that fails.</summary>
static class Soaking
{
    public static bool Knows(string key) => key is "all" or "game" || LevelKeys.All.Contains(key);

    /// <returns>Null if the text is not of the form A..B.</returns>
    public static int[]? Seeds(string range) =>
        range.Split("..") is [var a, var b] && int.TryParse(a, out var first) && int.TryParse(b, out var last) && first <= last
            ? [.. Enumerable.Range(first, last - first + 1)]
            : null;

    public static int Run(string which, int[] seeds)
    {
        var allPassed = true;
        foreach (var key in which == "all" ? LevelKeys.All : [which])
        {
            var failures = new ConcurrentDictionary<int, Exception>();
            Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
            {
                // An exception leaving this body would keep the loop from starting further seeds,
                // so it is kept under its seed; several threads write at once, hence the
                // concurrent dictionary.
                try
                {
                    if (key == "game") GameSoak.Run(seed);
                    else Soak.Level(key, seed);
                }
                catch (Exception fault) { failures[seed] = fault; }
            });

            // Sorted, as threads finish in any order. Seed 7 prints as 7..7, which Seeds accepts,
            // so the failure can be run again alone.
            foreach (var (seed, fault) in failures.OrderBy(failure => failure.Key))
                Console.WriteLine($"soak {key} --seeds {seed}..{seed}: {(fault is PlaytestFailure ? fault.Message : fault)}");
            Console.WriteLine($"{key}: {seeds.Length - failures.Count} of {seeds.Length} seeds passed");
            allPassed &= failures.IsEmpty;
        }

        return allPassed ? 0 : 1;
    }
}
