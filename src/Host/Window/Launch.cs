namespace Tabbivo.Host;

/// <summary>What either game takes from the machine that it is started on.</summary>
public sealed record Launch(DataFolder Data, Log Log, Preferences Preferences, int Seed)
{
    // Kept for the rest of the process, since letting go of the lock would let a second copy in.
    static readonly List<FileStream> Held = [];

    /// <summary>A log that writes to the error output alone, for a copy that must leave the data folder alone.</summary>
    public static Log ErrorOutput { get; } = new((level, line) => Console.Error.WriteLine($"{level}: {line}"), LogLevel.Warning);

    /// <param name="logName">A file in the user's data folder.</param>
    /// <param name="lockName">A file in the user's data folder that the running copy holds.</param>
    /// <returns>Null if another copy of the game holds the lock: it has written nothing.</returns>
    public static Launch? ForUser(string logName, string lockName)
    {
        var data = DataFolder.OfUser();
        if (!data.TryHold(lockName, out var held)) return null;
        if (held is not null) Held.Add(held);
        var log = data.OpenLog(logName, Console.Error);
        return new(data, log, data.OpenPreferences(log), Random.Shared.Next());
    }
}
