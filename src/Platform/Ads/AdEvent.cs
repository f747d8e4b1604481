namespace Tabbivo.Platform;

/// <summary>Something that has happened to an ad.</summary>
public abstract record AdEvent
{
    /// <summary>A banner has something new to show.</summary>
    public sealed record Loaded : AdEvent;

    /// <summary>A banner has not.</summary>
    public sealed record FailedToLoad(string Error) : AdEvent;

    /// <summary>It is about to cover the game.</summary>
    public sealed record Opened : AdEvent;

    /// <summary>It will neither open nor close.</summary>
    public sealed record FailedToShow(string Error) : AdEvent;

    /// <summary>It counts as seen.</summary>
    public sealed record Impression : AdEvent;

    /// <summary>What showing it has earned.</summary>
    public sealed record Paid(long Value, string Currency) : AdEvent;

    /// <summary>Its picture was pressed.</summary>
    public sealed record Clicked : AdEvent;

    /// <summary>It has gone, and the game has the focus again.</summary>
    public sealed record Closed : AdEvent;
}
