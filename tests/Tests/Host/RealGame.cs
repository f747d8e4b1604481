using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using Tabbivo.Host;

namespace Tabbivo.Tests.Host;

/// <summary>A real executable on a virtual display of its own, played with real mouse events.</summary>
sealed class RealGame : IDisposable
{
    // Small, because the frames are drawn in software.
    const int ScreenSide = 480;

    const string FindWindow = "search --onlyvisible --limit 1 --name Tabbivo";
    const string MeasureWindow = $"{FindWindow} getwindowgeometry --shell";

    // Only a failing test waits this long, so it can allow for a very busy machine.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    // The game takes one press or release a frame, so gestures without a pause would pile up.
    static readonly TimeSpan BetweenGestures = TimeSpan.FromSeconds(0.2);

    readonly ScratchFolder folder = new();
    readonly Process screen;
    readonly Process game;
    readonly Dictionary<string, string?> environment = [];
    readonly ConcurrentQueue<string?> output = [];

    readonly string executable;
    readonly WinePrefix? wine;
    readonly string dataFolder;

    /// <param name="preferences">What the preferences file holds at the start.</param>
    /// <param name="changeGame">Changes a copy of the game's folder, which is then played in place of the game.</param>
    public RealGame(string name, string preferences = "{}", Action<string>? changeGame = null)
        : this(name, preferences, underWine: false, changeGame)
    {
    }

    RealGame(string name, string preferences, bool underWine, Action<string>? changeGame = null)
    {
        executable = name;
        RequireVirtualDisplay();
        if (underWine) WinePrefix.Require();

        // Left to itself, the server resets whenever its last client leaves, and turns the next one away meanwhile.
        var shape = $"{ScreenSide}x{ScreenSide}x24";
        screen = Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", shape, "-fbdir", folder.Path);
        environment["DISPLAY"] = $":{screen.StandardOutput.ReadLine()}";
        environment["WAYLAND_DISPLAY"] = null;

        if (underWine)
        {
            wine = new WinePrefix(folder["wine"], environment, Run);
            dataFolder = Path.Combine(wine.LocalAppData, "Tabbivo");
        }
        else
        {
            environment["XDG_DATA_HOME"] = folder.Path;
            dataFolder = folder["Tabbivo"];
        }

        Directory.CreateDirectory(dataFolder);
        File.WriteAllText(Path.Combine(dataFolder, "preferences.json"), preferences);
        if (wine is not null) game = Start(WinePrefix.Program, Path.Combine(WinePrefix.WindowsBuild!, name));
        else
        {
            var path = PathOf(name);
            if (changeGame is not null)
            {
                Copy(Path.GetDirectoryName(path)!, folder["game"]);
                changeGame(folder["game"]);
                path = Path.Combine(folder["game"], name);
            }

            // In a process group of its own, as a desktop starts it, so that a signal can be sent to the group.
            game = Start("setsid", path);
        }

        game.OutputDataReceived += (_, line) => output.Enqueue(line.Data);
        game.BeginOutputReadLine();
    }

    /// <summary>The game's Windows build, under Wine in a prefix of its own.</summary>
    public static RealGame OnWindows(string preferences) => new("Tabbivo.exe", preferences, underWine: true);

    /// <summary>An executable in the folder that TABBIVO_PUBLISHED names, or else beside the tests.</summary>
    public static string PathOf(string name) =>
        Path.Combine(Environment.GetEnvironmentVariable("TABBIVO_PUBLISHED") ?? AppContext.BaseDirectory, name);

    /// <summary>One of the game's files in its data folder; empty if it has not been written.</summary>
    public string Read(string name) =>
        Path.Combine(dataFolder, name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <param name="what">Completes "waited in vain until …".</param>
    /// <param name="gestures">Made in turn, over and over. None may do harm if it comes early or late.</param>
    public void Until(string what, Func<bool> condition, params Action[] gestures)
    {
        var watch = Stopwatch.StartNew();
        for (var turn = 0; !condition(); turn++)
        {
            if (game.HasExited) Fail($"The game ended before {what}.");
            if (watch.Elapsed > Patience) Fail($"Waited in vain until {what}.");
            if (gestures.Length > 0) gestures[turn % gestures.Length]();
            Thread.Sleep(BetweenGestures);
        }
    }

    public void Click(Vec2 point) => Xdotool($"mousemove {OnScreen(point)} click 1");

    public void Drag(Vec2 from, Vec2 to) =>
        Xdotool($"mousemove {OnScreen(from)} mousedown 1 mousemove {OnScreen(to)} mouseup 1");

    public void Press(Vec2 point) => Xdotool($"mousemove {OnScreen(point)} mousedown 1");

    public void MoveTo(Vec2 point) => Xdotool($"mousemove {OnScreen(point)}");

    public void ReleaseOutsideWindow() => Xdotool($"mousemove 0 {ScreenSide - 1} mouseup 1");

    /// <summary>Gives the window a size, in the display's top left corner.</summary>
    public void Resize(int width, int height) =>
        Xdotool($"{FindWindow} windowmove %1 0 0 windowsize %1 {width} {height}");

    /// <summary>Whether the display shows a colour, written 0xRRGGBB, at a point on or beside the stage.</summary>
    public bool Shows(int colour, Vec2 point)
    {
        var (x, y) = PixelOf(point);

        // The frame buffer is an X window dump: a header, a colour map of 12 bytes an entry, then BGRX pixels.
        using var dump = new FileStream(folder["Xvfb_screen0"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[80];
        dump.ReadExactly(bytes);
        var pixelsBegin =
            BinaryPrimitives.ReadInt32BigEndian(bytes) + 12 * BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(76));
        dump.Position = pixelsBegin + 4 * (y * ScreenSide + x);
        dump.ReadExactly(bytes, 0, 3);
        return Enumerable.Range(0, 3).All(channel => Math.Abs(bytes[channel] - (byte)(colour >> 8 * channel)) < 24);
    }

    /// <summary>Sends a signal: by default SIGTERM, as a desktop does when its user logs out.</summary>
    /// <param name="andToGroup">And at once again to its group, as `timeout` does.</param>
    /// <returns>The exit code.</returns>
    public int Terminate(string signal = "TERM", bool andToGroup = false)
    {
        Run("sh", "-c", andToGroup ? $"kill -{signal} {game.Id}; kill -{signal} -{game.Id}" : $"kill -{signal} {game.Id}");
        if (!game.WaitForExit(Patience)) Fail("The game would not end.");
        return game.ExitCode;
    }

    /// <summary>Under Wine, closes the window as its close button does, with the message that Windows sends for it.</summary>
    /// <returns>The exit code.</returns>
    public int Close()
    {
        if (wine is null) throw new InvalidOperationException("Only a window under Wine is closed by message.");
        Run(WinePrefix.Program, "taskkill", "/im", executable);
        if (!game.WaitForExit(Patience)) Fail("The game would not close.");
        return game.ExitCode;
    }

    /// <summary>Starts a second copy of the game, on the same display and with the same data folder.</summary>
    public Process StartAnother(string name) => Start(PathOf(name));

    /// <summary>Stops the game where it is, so that it writes nothing until it goes on.</summary>
    public void Pause() => Run("kill", "-STOP", $"{game.Id}");

    public void GoOn() => Run("kill", "-CONT", $"{game.Id}");

    /// <summary>The name, size and time of each file in the data folder.</summary>
    public string[] DataFolder() =>
    [
        .. Directory.GetFiles(dataFolder).Order().Select(path =>
            $"{path} {new FileInfo(path).Length} {File.GetLastWriteTimeUtc(path):O}"),
    ];

    public void Dispose()
    {
        End(game);
        wine?.End();
        End(screen);
        folder.Dispose();

        static void End(Process process)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    static void Copy(string from, string to)
    {
        foreach (var directory in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, directory)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    /// <summary>Skips a test whose tools are missing, unless in CI, which has them all.</summary>
    public static void Require(bool isMet, string reason)
    {
        if (isMet) return;
        Assert.SkipUnless(Environment.GetEnvironmentVariable("CI") == "true", reason);
        Assert.Fail(reason);
    }

    /// <summary>Where a program lies on the path; null if it is not there.</summary>
    public static string? OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);

    static void RequireVirtualDisplay() =>
        Require(OnPath("Xvfb") is not null && OnPath("xdotool") is not null, "Xvfb and xdotool are needed to play in a real window.");

    void Fail(string reason) =>
        Assert.Fail(string.Join('\n', [reason, .. output, Read("log.txt"), Read("jump-log.txt"), Read("events.txt")]));

    string OnScreen(Vec2 point) => PixelOf(point) is var (x, y) ? $"{x} {y}" : "";

    (int X, int Y) PixelOf(Vec2 point)
    {
        // Sought afresh each time, because the window is made anew while the game starts.
        var geometry = "";
        Until("its window opens", () => (geometry = Xdotool(MeasureWindow)).Contains("HEIGHT"));
        var place = geometry
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var box = new Letterbox(place["WIDTH"], place["HEIGHT"]);
        var (x, y) = (point * (1, -1) + Stage.Size / 2) * box.PixelsPerUnit;
        return (OnDisplay(place["X"] + box.Left + x), OnDisplay(place["Y"] + box.Top + y));

        static int OnDisplay(float pixel) => Math.Clamp((int)MathF.Round(pixel), 0, ScreenSide - 1);
    }

    string Xdotool(string arguments) => Run("xdotool", arguments.Split(' '));

    string Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        var answer = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return answer;
    }

    Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder.Path,
        };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        var process = Process.Start(start)!;

        // A process whose pipe nobody reads stands still once the pipe is full.
        process.ErrorDataReceived += (_, line) => output.Enqueue(line.Data);
        process.BeginErrorReadLine();
        return process;
    }
}
