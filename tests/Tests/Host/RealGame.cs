using System.Buffers.Binary;
using System.Diagnostics;
using Tabbivo.Host;

namespace Tabbivo.Tests.Host;

/// <summary>A real executable on a virtual display of its own, played with real mouse events.</summary>
sealed class RealGame : IDisposable
{
    const int ScreenWidth = 1000, ScreenHeight = 1000;

    readonly ScratchFolder folder = new();
    readonly Process screen;
    readonly Process game;
    readonly Dictionary<string, string?> environment = [];
    string window = "";

    /// <param name="preferences">What the preferences file holds at the start.</param>
    public RealGame(string executable, string preferences = "{}")
    {
        RequireVirtualDisplay();
        screen = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{ScreenWidth}x{ScreenHeight}x24", "-fbdir", folder.Path);
        environment["DISPLAY"] = $":{screen.StandardOutput.ReadLine()}";
        environment["WAYLAND_DISPLAY"] = null;
        environment["XDG_DATA_HOME"] = folder.Path;

        Directory.CreateDirectory(folder["Tabbivo"]);
        File.WriteAllText(folder["Tabbivo/preferences.json"], preferences);
        game = Start(executable);
    }

    public static string Built(string name) => Path.Combine(AppContext.BaseDirectory, name);

    /// <summary>One of the game's files in its data folder; empty if it has not been written.</summary>
    public string Read(string name) => File.Exists(folder[$"Tabbivo/{name}"]) ? File.ReadAllText(folder[$"Tabbivo/{name}"]) : "";

    /// <param name="what">Completes "waited in vain until …".</param>
    public void Until(string what, Func<bool> condition, int seconds = 60)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (game.HasExited) Assert.Fail($"The game ended before {what}: {game.StandardError.ReadToEnd()}");
            if (watch.Elapsed.TotalSeconds > seconds) Assert.Fail($"Waited in vain until {what}. The log:\n{Read("log.txt")}");
        }
    }

    public void Click(Vec2 point) => Xdotool($"mousemove {OnScreen(point)} click 1");

    /// <summary>The colour that the display shows at a point of the stage.</summary>
    public Colour ColourAt(Vec2 point)
    {
        // The frame buffer is an X window dump: a header, a colour map of 12 bytes an entry, then BGRX pixels.
        using var dump = new FileStream(folder["Xvfb_screen0"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        Span<byte> bytes = stackalloc byte[80];
        dump.ReadExactly(bytes);
        var pixelsBegin = BinaryPrimitives.ReadInt32BigEndian(bytes) + 12 * BinaryPrimitives.ReadInt32BigEndian(bytes[76..]);
        var (x, y) = PixelOf(point);
        dump.Position = pixelsBegin + 4 * (y * ScreenWidth + x);
        dump.ReadExactly(bytes[..4]);
        return Colour.Hex(BinaryPrimitives.ReadInt32LittleEndian(bytes));
    }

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

    static void RequireVirtualDisplay()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        if (new[] { "Xvfb", "xdotool" }.All(tool => folders.Any(path => File.Exists(Path.Combine(path, tool))))) return;

        const string Reason = "Xvfb and xdotool are needed to play in a real window.";
        Assert.SkipUnless(Environment.GetEnvironmentVariable("CI") == "true", Reason);
        Assert.Fail(Reason);
    }

    string OnScreen(Vec2 point) => PixelOf(point) is var (x, y) ? $"{x} {y}" : "";

    (int X, int Y) PixelOf(Vec2 point)
    {
        if (window == "") Until("its window opens", () => (window = Xdotool("search --onlyvisible --name Tabbivo").Trim()) != "");
        var place = Xdotool($"getwindowgeometry --shell {window}")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var box = new Letterbox(place["WIDTH"], place["HEIGHT"]);
        var (x, y) = (point * (1, -1) + Stage.Size / 2) * box.PixelsPerUnit;
        return (place["X"] + box.Left + (int)x, place["Y"] + box.Top + (int)y);
    }

    string Xdotool(string arguments)
    {
        using var process = Start("xdotool", arguments.Split(' '));
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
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
        return Process.Start(start)!;
    }
}
