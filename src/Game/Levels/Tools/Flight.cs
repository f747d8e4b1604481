namespace Tabbivo.Game.Levels.Tools;

/// <summary>
/// A move to a world position that is named only as it plays. It is made once, with the level, so that playing it
/// again while the child watches makes nothing.
/// </summary>
public sealed class Flight
{
    Vec2 to;

    public Flight(Node node, float seconds, Ease ease = default) =>
        Move = node.Animate(Channel.Place, seconds, ease, () => node.Position,
            (from, t) => node.Position = Vec2.Lerp(from, to, t)).Stopped();

    /// <summary>The tween itself, to be given its loops or its completion as the level is made.</summary>
    public Tween Move { get; }

    public Tween To(Vec2 position)
    {
        to = position;
        return Move.Restart();
    }
}
