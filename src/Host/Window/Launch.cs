namespace Tabbivo.Host;

/// <summary>What either game takes from the machine that it is started on.</summary>
public sealed record Launch(DataFolder Data, Log Log, Preferences Preferences, int Seed)
{
    /// <param name="logName">A file in the user's data folder.</param>
    public static Launch ForUser(string logName)
    {
        var data = DataFolder.OfUser();
        var log = data.OpenLog(logName, Console.Error);
        return new(data, log, data.OpenPreferences(log), Random.Shared.Next());
    }
}
