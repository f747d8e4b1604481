namespace Tabbivo.Engine;

/// <summary>How much a log line matters. The levels' chatter is <see cref="Trace"/>.</summary>
public enum LogLevel { Trace, Info, Warning, Error }

/// <summary>The engine's log: hands each line to a sink, from any thread, one at a time.</summary>
/// <param name="least">Lines of lower levels are dropped, and code that builds a line can ask first.</param>
public sealed class Log(Action<LogLevel, string> sink, LogLevel least = LogLevel.Trace)
{
    readonly Lock gate = new();

    /// <summary>Whether lines of this level are kept. A line that takes work to build is built only then.</summary>
    public bool Keeps(LogLevel level) => level >= least;

    public void Trace(string line) => Write(LogLevel.Trace, line);

    public void Info(string line) => Write(LogLevel.Info, line);

    public void Warning(string line) => Write(LogLevel.Warning, line);

    public void Error(string line) => Write(LogLevel.Error, line);

    void Write(LogLevel level, string line)
    {
        if (!Keeps(level)) return;
        lock (gate) sink(level, line);
    }
}
