namespace Tabbivo.Game.Levels.Tools;

/// <summary>Swings a pinned tool to and fro, as if it were scrubbing.</summary>
public static class Wiggles
{
    // A leg is one way. There and back is one loop.
    const float LegSeconds = 0.5f;
    const int Loops = 3;

    extension(Node tool)
    {
        /// <summary>Starts in the next frame, once the tool is where it is held.</summary>
        /// <param name="reach">
        /// The tool's world x, a small number, is used as an anchored x. So it swings between its anchor and this far
        /// to the right of it: its anchor must lie on the zone.
        /// </param>
        /// <param name="turns">It also rocks, by angles that are drawn anew for each wiggle.</param>
        public void Wiggle(float reach, bool turns = false) => tool.After(0, () => Swing(tool, reach, turns));
    }

    static void Swing(Node tool, float reach, bool turns)
    {
        var x0 = tool.Position.X;
        Leg(tool, Channel.X, () => tool.At.X, x0 + reach, x0, x => tool.At = tool.At with { X = x });
        if (!turns) return;

        var dice = tool.Stage.Dice;
        var (far, near) = (dice.Between(-40, 40), dice.Whole(-10, 10));
        Leg(tool, Channel.Rotation, () => tool.Angle, far, near, angle => tool.Angle = angle);
    }

    // Out to the far end and back to the near one, easing at each, a few times over.
    static void Leg(Node tool, Channel channel, Func<float> read, float far, float near, Action<float> write) =>
        tool.Animate(channel, 2 * LegSeconds, Ease.Linear, read, (from, t) => write(t < 0.5f
            ? float.Lerp(from, far, Ease.InOutSine.At(2 * t))
            : float.Lerp(far, near, Ease.InOutSine.At(2 * t - 1)))).Yoyo(Loops);
}
