namespace Tabbivo.Engine;

/// <summary>
/// A moment of game time to wait for, as a routine's wait does: it falls in a later frame than the one that set it,
/// even when it is no time away.
/// </summary>
public readonly struct Deadline
{
    // Frame times are floats, so thirty sixtieths can fall a hair short of a half.
    const double Slack = 1e-5;

    readonly double time;
    readonly long frame;

    Deadline(double time, long frame) => (this.time, this.frame) = (time, frame);

    /// <param name="seconds">Scaled seconds from now.</param>
    public static Deadline After(Stage stage, double seconds) => new(stage.Time + seconds, stage.FrameCount);

    public bool HasPassed(Stage stage) => stage.FrameCount > frame && stage.Time + Slack >= time;
}
