using System.Diagnostics;

namespace Tabbivo.Workbench.Benching;

/// <summary>
/// The bench verb: the child plays every level in one game, in front of the real renderer at the studio's size, and
/// then three more rounds of them. Each figure is printed beside its limit, and a miss fails the run.
/// </summary>
static class Bench
{
    const double MostGameMs = 1, MostTimesBaseline = 3, MostOpenMs = 100, MostResidentMiB = 220, MostGrowth = 0.05;
    const double MostPauseMs = 1;
    const int LaterRounds = 3, MostCollections = 1;

    public static bool Knows(IEnumerable<string> keys) => keys.All(LevelKeys.All.Contains);

    /// <param name="keys">The levels to play; all of them if none.</param>
    public static int Run(IReadOnlyList<string> keys)
    {
        keys = keys.Count > 0 ? keys : LevelKeys.All;
        var allMet = true;
        var log = new Log((level, line) => { if (level == LogLevel.Error) Console.Error.WriteLine(line); });
        using var studio = new Studio(log);
        using var speakers = new Speakers(log);
        // Played as shipped, with a log that keeps no chatter.
        var play = GamePlay.AtHome(new Setup { KeepsChatter = false });
        var baseline = new Baseline(studio, play.Stage);
        var meter = new FrameMeter(studio, () => play.World.Answers);

        // The sound plays as in the window, so that its memory is weighed too, but after the frame that the meter
        // times and weighs: the speakers are the window's, and no part of the game's frame.
        play.RunFrame = (stage, seconds) =>
        {
            meter.Run(stage, seconds);
            speakers.Play(stage.Mixer.Commands, seconds);
        };
        play.Tap(play.Home.HomeScreen.PlayButton);

        Console.WriteLine($"{"level",-15} {"frames",6} {"game p99",9} {"frame",7} {"picture",8} {"open",6} {"settled",9} {"allocating",11} {"most",8} {"paused",7} {"gen 0",6} {"pause",6}  {"allocated KiB: game",20} {"renderer",8} {"player",8} {"elsewhere",9}");
        Console.WriteLine($"{"",-15} {"",6} {"≤ 1 ms",9} {"≤ 3×",7} {"ms",8} {"≤ 100",6} {"frames",9} {"= 0",11} {"bytes",8} {"frames",7} {"≤ 1",6} {"≤ 1 ms",6}");
        foreach (var key in keys) allMet &= PlayLevel(key, print: true);

        var resident = ResidentMiB();
        allMet &= Judge("sound: on", !speakers.IsSilent, "there is no sound server");
        allMet &= Judge($"resident after one round: {resident:0} MiB", resident <= MostResidentMiB, $"at most {MostResidentMiB} MiB");
        for (var round = 0; round < LaterRounds; round++)
            foreach (var key in keys) allMet &= PlayLevel(key, print: false);
        var later = ResidentMiB();
        allMet &= Judge(
            $"resident after {LaterRounds} more: {later:0} MiB", Math.Abs(later / resident - 1) <= MostGrowth, $"within {MostGrowth:P0}");
        return allMet ? 0 : 1;

        bool PlayLevel(string key, bool print)
        {
            try
            {
                var figures = Level(play, meter, baseline, key);
                return !print || figures.Print();
            }
            catch (PlaytestFailure failure)
            {
                Console.WriteLine($"{key}: {failure.Message}");
                play.GoToLevelScreen();
                return false;
            }
        }
    }

    static Figures Level(GamePlay play, FrameMeter meter, Baseline baseline, string key)
    {
        var pictureMs = baseline.Time();
        play.Wait(1);
        meter.Read();

        var tile = play.Home.LevelScreen.Tiles.Single(tile => tile.Name == key);
        var pressed = Stopwatch.GetTimestamp();
        play.Tap(tile);
        play.Until($"{key} is open", () => play.Home.Cycle.Current_Level is not null, seconds: 1);
        var openMs = Stopwatch.GetElapsedTime(pressed).TotalMilliseconds;

        // The child finishes the pages in a few strokes, where a player stays a while and tries every brush.
        new Painter(play).TryEachBrush();
        new Child(play).Finish();
        var reading = meter.Read();
        play.GoToLevelScreen();
        return new Figures(key, reading, pictureMs, openMs);
    }

    static bool Judge(string figure, bool isMet, string limit)
    {
        Console.WriteLine(isMet ? figure : $"{figure}, missed: {limit}");
        return isMet;
    }

    static double ResidentMiB()
    {
        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    /// <param name="PictureMs">The median frame that draws one full-screen picture, timed just before the level.</param>
    /// <param name="OpenMs">From the press on the level's tile to the end of its first frame.</param>
    sealed record Figures(string Key, FrameMeter.Reading Reading, double PictureMs, double OpenMs)
    {
        /// <returns>Whether every limit is met.</returns>
        public bool Print()
        {
            var (game, frame, watching) = (Reading.GameMs, Reading.FrameMs, Reading.WatchingBytes);
            var allocating = watching.Count(bytes => bytes > 0);
            var missed = new[]
            {
                game > MostGameMs ? "game" : null,
                frame > MostTimesBaseline * PictureMs ? "frame" : null,
                OpenMs > MostOpenMs ? "open" : null,
                allocating > 0 ? "allocation" : null,
                Reading.Collections > MostCollections ? "collections" : null,
                Reading.LongestPauseMs > MostPauseMs ? "pause" : null,
            }.OfType<string>().ToList();
            Console.WriteLine(
                $"{Key,-15} {Reading.Frames,6} {game,9:0.00} {frame,7:0.00} {PictureMs,8:0.00} {OpenMs,6:0} {watching.Length,9} "
                + $"{allocating,11} {watching.DefaultIfEmpty().Max(),8} {Reading.Unweighed,7} {Reading.Collections,6} {Reading.LongestPauseMs,6:0.00}  {Reading.Allocated.Game / 1024,20} {Reading.Allocated.Renderer / 1024,8} {Reading.Allocated.Player / 1024,8} {Reading.Allocated.Elsewhere / 1024,9}{(missed.Count > 0 ? "  missed: " + string.Join(", ", missed) : "")}");
            return missed.Count == 0;
        }
    }

    /// <summary>A stage that shows one full-screen picture, the least that a frame can draw.</summary>
    /// <param name="game">
    /// The game's stage, which the renderer is told it draws for. The renderer keeps the pictures of the stage that it
    /// draws for, and would otherwise let go of all the game's, to make them again when the game comes back: work that
    /// real play never does, and that would fall on the press on the next tile.
    /// </param>
    sealed class Baseline(Studio studio, Stage game)
    {
        readonly FrameMeter meter = new(studio, drawsFor: game);
        readonly Play play = new(log => new Stage(
            [new Scene("picture", () => new Picture(Sprite.Load("shell/boot")))], log, new Preferences(), seed: 1));

        /// <returns>The median frame, in milliseconds.</returns>
        public double Time()
        {
            play.RunFrame = meter.Run;
            play.Wait(0.5f);
            meter.Read();
            play.Wait(1);
            return meter.Read().FrameMs;
        }
    }
}
