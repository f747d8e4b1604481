namespace Tabbivo.Game.Levels.Tools;

/// <summary>
/// Swings a pinned tool to and fro, as if it were scrubbing. It is made with the level, since a tool may start to
/// scrub as it lands by itself, while the child only watches.
/// </summary>
public sealed class Wiggle
{
    // A leg is one way. There and back is one loop.
    const float LegSeconds = 0.5f;
    const int Loops = 3;

    readonly Node tool;
    readonly Delay starting;
    readonly Tween sideways, rocking;
    bool turns;

    // Where the swings go, drawn anew for each wiggle.
    float x0, farAngle, nearAngle;

    /// <param name="reach">
    /// The tool's world x, a small number, is used as an anchored x. So it swings between its anchor and this far to
    /// the right of it: its anchor must lie on the zone.
    /// </param>
    public Wiggle(Node tool, float reach)
    {
        this.tool = tool;
        starting = new Delay(tool, Swing);
        sideways = Leg(Channel.X, () => tool.At.X, () => x0 + reach, () => x0, x => tool.At = tool.At with { X = x });
        rocking = Leg(Channel.Rotation, () => tool.Angle, () => farAngle, () => nearAngle, angle => tool.Angle = angle);
    }

    /// <summary>Starts in the next frame, once the tool is where it is held.</summary>
    /// <param name="turns">It also rocks, by angles that are drawn anew for each wiggle.</param>
    public void Start(bool turns = false)
    {
        this.turns = turns;
        starting.Start(0);
    }

    void Swing()
    {
        x0 = tool.Position.X;
        sideways.Restart();
        if (!turns) return;

        var dice = tool.Stage.Dice;
        (farAngle, nearAngle) = (dice.Between(-40, 40), dice.Whole(-10, 10));
        rocking.Restart();
    }

    // Out to the far end and back to the near one, easing at each, a few times over.
    Tween Leg(Channel channel, Func<float> read, Func<float> far, Func<float> near, Action<float> write) =>
        tool.Animate(channel, 2 * LegSeconds, Ease.Linear, read, (from, t) => write(t < 0.5f
            ? float.Lerp(from, far(), Ease.InOutSine.At(2 * t))
            : float.Lerp(far(), near(), Ease.InOutSine.At(2 * t - 1)))).Yoyo(Loops).Stopped();
}
