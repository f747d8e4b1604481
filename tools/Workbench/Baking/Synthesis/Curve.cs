namespace Tabbivo.Workbench.Baking;

/// <summary>A value that moves with the seconds since a sound began: a pitch, a loudness, a filter's centre.</summary>
sealed class Curve(Func<double, double> valueAt)
{
    public double this[double seconds] => valueAt(seconds);

    public static implicit operator Curve(double constant) => new(_ => constant);

    public static Curve operator *(Curve a, Curve b) => new(t => a[t] * b[t]);

    /// <summary>Eases from each point to the next, and holds the last.</summary>
    public static Curve Glide(params (double Time, double Value)[] points) => new(t =>
    {
        int next = 0;
        while (next < points.Length && points[next].Time <= t) next++;
        if (next == 0) return points[0].Value;
        if (next == points.Length) return points[^1].Value;
        var (from, to) = (points[next - 1], points[next]);
        double x = (t - from.Time) / (to.Time - from.Time);
        return double.Lerp(from.Value, to.Value, x * x * (3 - 2 * x));
    });

    /// <summary>Rushes towards a value, covering two thirds of what is left in each <paramref name="lag"/>.</summary>
    public static Curve Settle(double from, double to, double lag) => new(t => to + (from - to) * Math.Exp(-t / lag));

    /// <summary>Sways about 1: a vibrato when it multiplies a pitch, a tremolo as a loudness.</summary>
    public static Curve Wobble(double hertz, double depth) => new(t => 1 + depth * Math.Sin(Math.Tau * hertz * t));

    /// <summary>Rises from 0 to 1 and falls back, once.</summary>
    public static Curve Swell(double seconds) => Glide((0, 0), (seconds * 0.4, 1), (seconds, 0));
}
