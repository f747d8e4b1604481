namespace Tabbivo.Engine;

/// <summary>How much a log line matters. The levels' chatter is <see cref="Trace"/>.</summary>
public enum LogLevel { Trace, Info, Warning, Error }

/// <summary>The engine's log: hands each line to a sink, from any thread, one at a time.</summary>
public sealed class Log(Action<LogLevel, string> sink)
{
    readonly Lock gate = new();

    public void Trace(string line) => Write(LogLevel.Trace, line);

    public void Info(string line) => Write(LogLevel.Info, line);

    public void Warning(string line) => Write(LogLevel.Warning, line);

    public void Error(string line) => Write(LogLevel.Error, line);

    void Write(LogLevel level, string line)
    {
        lock (gate) sink(level, line);
    }
}
