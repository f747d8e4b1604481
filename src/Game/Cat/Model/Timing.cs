namespace Tabbivo.Game.Cat;

/// <summary>The curves from which the cat's movements are put together. Times are in seconds.</summary>
static class Timing
{
    /// <summary>From 0 to 1, with a soft start and a soft end.</summary>
    public static float Smooth(float share)
    {
        share = Math.Clamp(share, 0, 1);
        return share * share * (3 - 2 * share);
    }

    public static float Rise(float time, float from, float to) => Smooth((time - from) / (to - from));

    /// <summary>Rises to 1 after <paramref name="from"/>, and is back at 0 by <paramref name="to"/>.</summary>
    public static float During(float time, float from, float to, float ease = 0.4f) =>
        Rise(time, from, from + ease) - Rise(time, to - ease, to);

    public static float Wave(float time, float perSecond) => float.SinPi(2 * time * perSecond);
}
