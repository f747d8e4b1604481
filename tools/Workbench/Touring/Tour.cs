/*
 * Gives each key an album of its own and hands it to the tour in Screens or, failing that, to
 * LevelTour. One studio serves them all, and a failed key does not stop the next.
 */
namespace Tabbivo.Workbench.Touring;

/// <summary>The tour verb: has the game played in front of the real renderer, and writes sheets to look at.</summary>
static class Tour
{
    static readonly Dictionary<string, Action<Album>> Screens = new()
    {
        ["colouring"] = ColouringTour.Take,
        ["home"] = HomeTour.Take,
        ["jump"] = JumpTour.Take,
        ["readme"] = ReadmeTour.Take,
    };

    /// <summary>
    /// Union drops duplicates, so a key that is both a screen and a level is toured once.
    /// </summary>
    static IEnumerable<string> Keys => Screens.Keys.Union(LevelKeys.All);

    public static bool Knows(string key) => key == "all" || Keys.Contains(key);

    public static int Run(string which, string folder, bool writeFrames)
    {
        var allWentWell = true;
        // Any line the studio logs counts as a failure and turns the exit code to 1.
        using var studio = new Studio(new Log((_, line) => Fail(line)));
        foreach (var key in which == "all" ? Keys : [which])
        {
            var album = new Album(studio, folder, writeFrames);
            try
            {
                if (Screens.TryGetValue(key, out var take)) take(album);
                else LevelTour.Take(key, album);
            }
            catch (PlaytestFailure failure)
            {
                Fail($"{key}: {failure.Message}");
                // Saves the photos taken since the last sheet, to show how far the child came.
                album.Save(key);
            }
        }

        return allWentWell ? 0 : 1;

        void Fail(string reason)
        {
            Console.Error.WriteLine(reason);
            allWentWell = false;
        }
    }
}
