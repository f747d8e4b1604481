/*
 * Events reach the file only once collection is enabled, and remote values must be fetched, then
 * activated, before a read sees them.
 */
namespace Tabbivo.Platform;

/// <summary>Analytics that never leave this computer: events go to a file, and remote values are settings.</summary>
public sealed class LocalAnalytics(CappedFile events, RemoteValues served) : IAnalytics
{
    volatile bool isCollecting;
    /// <summary>
    /// Volatile, because Fetch writes it on one pool thread and Activate may read it on another.
    /// </summary>
    volatile RemoteValues? fetched;
    volatile RemoteValues? active;

    public string Name => "local analytics";

    public Task CheckAndFixDependencies() => Task.Run(static () => { });

    public void EnableCollection() => isCollecting = true;

    public void LogEvent(string name)
    {
        if (isCollecting) events.AppendLine($"{DateTime.UtcNow:s}Z {name}");
    }

    /// <summary>
    /// Dropped, like other events, while collection is off.
    /// </summary>
    public void LogException(Exception exception) => LogEvent($"exception {exception}");

    public Task Fetch(TimeSpan cacheExpiry) => Task.Run(() => fetched = served);

    /// <summary>
    /// Before any fetch has ended this copies null, so reads still give false and 0.
    /// </summary>
    public Task Activate() => Task.Run(() => active = fetched);

    public bool ReadBoolean(string key) => active?.Boolean(key) ?? false;

    public long ReadInteger(string key) => active?.Integer(key) ?? 0;
}
