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

    /// <param name="preferences">What the preferences file holds at the start.</param>
    /// <param name="changeGame">Changes a copy of the game's folder, which is then played in place of the game.</param>
    public RealGame(string name, string preferences = "{}", Action<string>? changeGame = null)
    {
        RequireVirtualDisplay();

        // Left to itself, the server resets whenever its last client leaves, and turns the next one away meanwhile.
        var shape = $"{ScreenSide}x{ScreenSide}x24";
        screen = Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", shape, "-fbdir", folder.Path);
        environment["DISPLAY"] = $":{screen.StandardOutput.ReadLine()}";
        environment["WAYLAND_DISPLAY"] = null;
        environment["XDG_DATA_HOME"] = folder.Path;

        Directory.CreateDirectory(folder["Tabbivo"]);
        File.WriteAllText(folder["Tabbivo/preferences.json"], preferences);
        var executable = PathOf(name);
        if (changeGame is not null)
        {
            Copy(Path.GetDirectoryName(executable)!, folder["game"]);
            changeGame(folder["game"]);
            executable = Path.Combine(folder["game"], name);
        }

        // In a process group of its own, as a desktop starts it, so that a signal can be sent to the group.
        game = Start("setsid", executable);
        game.OutputDataReceived += (_, line) => output.Enqueue(line.Data);
        game.BeginOutputReadLine();
    }

    /// <summary>An executable in the folder that TABBIVO_PUBLISHED names, or else beside the tests.</summary>
    public static string PathOf(string name) =>
        Path.Combine(Environment.GetEnvironmentVariable("TABBIVO_PUBLISHED") ?? AppContext.BaseDirectory, name);

    /// <summary>One of the game's files in its data folder; empty if it has not been written.</summary>
    public string Read(string name) =>
        File.Exists(folder[$"Tabbivo/{name}"]) ? File.ReadAllText(folder[$"Tabbivo/{name}"]) : "";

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

    /// <summary>Starts a second copy of the game, on the same display and with the same data folder.</summary>
    public Process StartAnother(string name) => Start(PathOf(name));

    /// <summary>Stops the game where it is, so that it writes nothing until it goes on.</summary>
    public void Pause() => Run("kill", "-STOP", $"{game.Id}");

    public void GoOn() => Run("kill", "-CONT", $"{game.Id}");

    /// <summary>The name, size and time of each file in the data folder.</summary>
    public string[] DataFolder() =>
    [
        .. Directory.GetFiles(folder["Tabbivo"]).Order().Select(path =>
            $"{path} {new FileInfo(path).Length} {File.GetLastWriteTimeUtc(path):O}"),
    ];

    public void Dispose()
    {
        foreach (var process in (Process[])[game, screen])
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        folder.Dispose();
    }

    static void Copy(string from, string to)
    {
        foreach (var directory in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, directory)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    static void RequireVirtualDisplay()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        if (new[] { "Xvfb", "xdotool" }.All(tool => folders.Any(path => File.Exists(Path.Combine(path, tool))))) return;

        const string Reason = "Xvfb and xdotool are needed to play in a real window.";
        Assert.SkipUnless(Environment.GetEnvironmentVariable("CI") == "true", Reason);
        Assert.Fail(Reason);
    }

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
