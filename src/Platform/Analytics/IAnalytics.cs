namespace Tabbivo.Platform;

/// <summary>An analytics, crash-report and remote-configuration service. Its tasks end on a worker thread.</summary>
public interface IAnalytics
{
    string Name { get; }

    Task CheckAndFixDependencies();

    void EnableCollection();

    void LogEvent(string name);

    void LogException(Exception exception);

    /// <param name="cacheExpiry">Values fetched more recently than this may be used again.</param>
    Task Fetch(TimeSpan cacheExpiry);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    Task Activate();

    /// <returns>False for a key that the active values lack.</returns>
    bool ReadBoolean(string key);

    /// <returns>0 for a key that the active values lack.</returns>
    long ReadInteger(string key);
}
