/*
 * Matches the command line against one pattern for each verb and returns the verb's result as the
 * exit code. The guards ask the verb itself whether it knows the key, so an unknown key or a
 * malformed seed range falls through to the usage text before any game starts.
 */
using Tabbivo.Workbench;
using Tabbivo.Workbench.Baking;
using Tabbivo.Workbench.Benching;
using Tabbivo.Workbench.Touring;

// A list pattern without a slice matches only its exact length, so --frames counts only as the
// fourth argument of tour.
return args switch
{
    ["bake"] => Bake.Run(),
    ["tour", var key, var folder] when Tour.Knows(key) => Tour.Run(key, folder, writeFrames: false),
    ["tour", var key, var folder, "--frames"] when Tour.Knows(key) => Tour.Run(key, folder, writeFrames: true),
    ["soak", var key, "--seeds", var range] when Soaking.Knows(key) && Soaking.Seeds(range) is { } seeds => Soaking.Run(key, seeds),
    ["trace", var key, var file] when Tracing.Knows(key) => Tracing.Run(key, file),
    ["bench", .. var keys] when Bench.Knows(keys) => Bench.Run(keys),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine($"""
        Usage: Workbench <verb>

          bake                                      synthesize the voice and the sounds into assets/
          tour <key|home|jump|readme|all> <folder> [--frames]
                                                    have the child play, and write contact sheets (and each frame);
                                                    readme writes the README's picture, tabbivo.png
          soak <key|all|game> --seeds A..B          mash at a level or at the whole game, then have the child win
          trace <key> <file>                        have the child play a level, and write down every frame
          bench [<key>...]                          time and weigh every level (or those named) with the real renderer

        Keys: {string.Join(' ', LevelKeys.All)}
        """);
    // Soaking, Tour and Tracing return 1 for a failed run, so 2 tells a mistyped command from
    // that.
    return 2;
}
