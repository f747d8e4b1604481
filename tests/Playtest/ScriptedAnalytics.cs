/*
 * Answers analytics calls with tasks and values fixed at construction. A test that passes in a
 * task it completes itself decides when a step ends, or whether it fails; the defaults are
 * complete already and give no consent.
 */
namespace Tabbivo.Playtest;

/// <summary>Analytics that answer at once, or however and whenever a test says.</summary>
public sealed class ScriptedAnalytics : IAnalytics
{
    public RemoteValues Remote { get; init; } = new(Consent: false);

    public Task Check { get; init; } = Task.CompletedTask;

    public Task Fetching { get; init; } = Task.CompletedTask;

    public Task Activation { get; init; } = Task.CompletedTask;

    public List<string> Events { get; } = [];

    public string Name => "scripted analytics";

    public Task CheckAndFixDependencies() => Check;

    public void EnableCollection() { }

    public void LogEvent(string name) => Events.Add(name);

    /// <summary>
    /// Only the message is kept, in order among the event names.
    /// </summary>
    public void LogException(Exception exception) => Events.Add(exception.Message);

    public Task Fetch(TimeSpan cacheExpiry) => Fetching;

    public Task Activate() => Activation;

    public bool ReadBoolean(string key) => Remote.Boolean(key);

    public long ReadInteger(string key) => Remote.Integer(key);
}
