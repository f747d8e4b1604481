namespace Tabbivo.Game.Levels.Tools;

/// <summary>
/// A tween that is made once and played again and again, each time towards an end that is named as it plays: the place
/// for what a level does over and over, such as a tool's flight home, or a rub's fade in every contact step.
/// </summary>
public sealed class Heading<T>
{
    T end = default!;

    internal Heading(Node node, Channel channel, float seconds, Ease ease, Func<T> read, Action<T> write, Func<T, T, float, T> lerp) =>
        Move = node.Animate(channel, seconds, ease, read, (from, t) => write(lerp(from, end, t))).Stopped();

    /// <summary>The tween itself, to be given its loops or its completion as it is made.</summary>
    public Tween Move { get; }

    /// <summary>Plays it again from the start, towards a new end.</summary>
    public Tween To(T end)
    {
        this.end = end;
        return Move.Restart();
    }
}

/// <summary>The two kinds of <see cref="Heading{T}"/>: a move to a place, and a fade to an alpha.</summary>
public static class Heading
{
    /// <summary>A move to a world position.</summary>
    public static Heading<Vec2> Flight(Node node, float seconds, Ease ease = default) =>
        new(node, Channel.Place, seconds, ease, () => node.Position, position => node.Position = position, Vec2.Lerp);

    /// <summary>A fade of the picture alone, and not its children.</summary>
    public static Heading<float> Fade(Picture picture, float seconds, Ease ease = default) =>
        new(picture, Channel.Alpha, seconds, ease, () => picture.Alpha, alpha => picture.Alpha = alpha, float.Lerp);
}
