namespace Tabbivo.Game.Levels.Tools;

/// <summary>
/// A fade of a picture to an alpha that is named only as it plays, as <c>FadeTo</c> does. It is made once, so that
/// fading again, as a scrub does in every contact step, makes nothing.
/// </summary>
public sealed class Fade
{
    float to;

    public Fade(Picture picture, float seconds, Ease ease = default) =>
        Move = picture.Animate(Channel.Alpha, seconds, ease, () => picture.Alpha,
            (from, t) => picture.Alpha = float.Lerp(from, to, t)).Stopped();

    public Tween Move { get; }

    public Tween To(float alpha)
    {
        to = alpha;
        return Move.Restart();
    }
}
