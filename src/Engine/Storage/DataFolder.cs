namespace Tabbivo.Engine;

/// <summary>The user's folder for the game's preferences and logs. The game plays on if it cannot be written.</summary>
public sealed class DataFolder(string path)
{

    /// <summary>Below XDG_DATA_HOME if that is set, and otherwise where the system keeps such things.</summary>
    public static DataFolder OfUser()
    {
        var home = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!Path.IsPathRooted(home))
        {
            home = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        }

        return new DataFolder(Path.Combine(home, "Tabbivo"));
    }

    public string PathOf(string name) => Path.Combine(path, name);

    /// <summary>A log that keeps all but the chatter in this folder, and shows warnings and errors.</summary>
    public Log OpenLog(string name, TextWriter errorOutput)
    {
        var file = new CappedFile(PathOf(name));
        return new Log(
            (level, line) =>
            {
                file.AppendLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {line}");
                if (level >= LogLevel.Warning) errorOutput.WriteLine($"{level}: {line}");
            },
            least: LogLevel.Info);
    }

    public Preferences OpenPreferences(Log log) => new(PathOf("preferences.json"), log);

    /// <summary>
    /// Holds a file of this folder for as long as the process lives, so that a second copy of the game can tell that it
    /// is not the first. The system lets go of it when the process ends, however it ends, so a crash leaves nothing held.
    /// </summary>
    /// <param name="held">To be kept until the process ends. Null where the folder cannot be written: nothing is held.</param>
    /// <returns>False if another process holds it.</returns>
    public bool TryHold(string name, out FileStream? held)
    {
        held = null;
        try
        {
            Directory.CreateDirectory(path);
            held = new FileStream(PathOf(name), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (IsHeldElsewhere(fault))
        {
            return false;
        }
        catch (Exception fault) when (IsRefusal(fault))
        {
        }

        return true;
    }

    // Windows tells of a sharing violation, and the others of a lock that would have to wait.
    static bool IsHeldElsewhere(IOException fault) =>
        fault.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);

    /// <summary>The file system said no: a full disk, a read-only folder, a file in use.</summary>
    internal static bool IsRefusal(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
