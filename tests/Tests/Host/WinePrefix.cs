namespace Tabbivo.Tests.Host;

/// <summary>A Wine prefix of one test's own, in which the Windows build starts as on a Windows that never ran it.</summary>
sealed class WinePrefix
{
    readonly Func<string, string[], string> run;

    /// <param name="environment">Of every program that the test starts; the prefix adds to it.</param>
    /// <param name="run">Runs a program in that environment to its end.</param>
    public WinePrefix(string path, Dictionary<string, string?> environment, Func<string, string[], string> run)
    {
        this.run = run;
        environment["WINEPREFIX"] = path;
        environment["WINEDEBUG"] = "-all";

        // Wine hands the variables on as they stand, and the game would keep its data where this one says.
        environment["XDG_DATA_HOME"] = null;

        // The runtime maps each page of the code that it compiles twice, once to write and once to run. Wine 8 cannot
        // run such pages, and the Windows build stops with an internal error of the runtime. Only this test turns the
        // double mapping off: the game as shipped keeps it, as Windows runs it.
        environment["DOTNET_EnableWriteXorExecute"] = "0";

        // A new prefix would otherwise offer to download Wine's own .NET and browser, and wait for an answer. Only
        // while it is made: the game needs Wine's mscoree to load the assemblies that hold no native code.
        environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        run(Program, ["wineboot", "--init"]);
        environment.Remove("WINEDLLOVERRIDES");

        var user = Directory.GetDirectories(Path.Combine(path, "drive_c", "users")).Single(folder => !folder.EndsWith("Public"));
        LocalAppData = Path.Combine(user, "AppData", "Local");
    }

    /// <summary>Wine's 64-bit loader, which Debian's wine64 puts outside the path.</summary>
    public static string Program => RealGame.OnPath("wine64") ?? "/usr/lib/wine/wine64";

    /// <summary>The Windows build, which publish.sh puts beside the Linux one that TABBIVO_PUBLISHED names.</summary>
    public static string? WindowsBuild =>
        Environment.GetEnvironmentVariable("TABBIVO_PUBLISHED") is { } linux ? Path.Combine(linux, "..", "win-x64") : null;

    /// <summary>What %LOCALAPPDATA% is to the programs in the prefix.</summary>
    public string LocalAppData { get; }

    public static void Require() =>
        RealGame.Require(
            File.Exists(Program) && WindowsBuild is { } build && File.Exists(Path.Combine(build, "Tabbivo.exe")),
            "Wine and the Windows build (./publish.sh linux-x64 win-x64, then TABBIVO_PUBLISHED) are needed to start it.");

    /// <summary>Ends whatever still runs in the prefix, such as its server.</summary>
    public void End() => run(Path.Combine(Path.GetDirectoryName(Program)!, "wineserver"), ["-k"]);
}
