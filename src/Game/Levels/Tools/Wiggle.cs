namespace Tabbivo.Game.Levels.Tools;

/// <summary>Swings a pinned tool to and fro, as if it were scrubbing.</summary>
public static class Wiggle
{
    // A leg is one way. There and back is one loop.
    const float LegSeconds = 0.5f;
    const int Loops = 3;

    /// <summary>
    /// The tool's world x, a small number, is used as an anchored x. So it swings between its anchor and
    /// <paramref name="reach"/> to the right of it: its anchor must lie on the zone.
    /// </summary>
    /// <param name="turns">It also rocks, by angles that are drawn anew for each wiggle.</param>
    public static void Start(Node tool, float reach, bool turns = false) =>
        tool.After(0, () =>
        {
            var x0 = tool.Position.X;
            Swing(Channel.X, () => tool.At.X, x0 + reach, x0, x => tool.At = tool.At with { X = x });
            if (!turns) return;

            var dice = tool.Stage.Dice;
            var (farAngle, nearAngle) = (dice.Between(-40, 40), dice.Whole(-10, 10));
            Swing(Channel.Rotation, () => tool.Angle, farAngle, nearAngle, angle => tool.Angle = angle);

            void Swing(Channel channel, Func<float> read, float far, float near, Action<float> write) =>
                tool.Animate(channel, 2 * LegSeconds, Ease.Linear, read, (from, t) => write(t < 0.5f
                    ? float.Lerp(from, far, Ease.InOutSine.At(2 * t))
                    : float.Lerp(far, near, Ease.InOutSine.At(2 * t - 1)))).Yoyo(Loops);
        });
}
