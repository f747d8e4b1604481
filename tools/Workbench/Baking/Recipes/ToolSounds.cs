using static Tabbivo.Workbench.Baking.Curve;
using static Tabbivo.Workbench.Baking.Instruments;
using static Tabbivo.Workbench.Baking.Wave;

namespace Tabbivo.Workbench.Baking;

/// <summary>Tools at work: toy versions, with the harsh highs left out. A rub lasts about three seconds.</summary>
static class ToolSounds
{
    public static Wave Swoosh() =>
        Noise(0.45).BandPass(Glide((0, 350), (0.22, 1700), (0.45, 700)), 2.2).LowPass(3500) * Swell(0.45);

    public static Wave HairBrush() => Strokes(8, seconds: 0.38, hertz: 1900, bristles: 55);

    public static Wave ToothBrush() => Strokes(18, seconds: 0.17, hertz: 2900, bristles: 90);

    public static Wave Chalk() => Repeat(4, every: 0.27, stroke =>
        Noise(0.03).BandPass(1300, 4).Struck() * 2
        + Noise(0.21, stroke).BandPass(2300 + 400 * (stroke % 2), 4).LowPass(5000) * Wobble(70, 0.5) * Swell(0.21));

    public static Wave Trimmer() =>
        (Buzz(3.2, Settle(90, Hertz("C3"), 0.04) * Wobble(1.3, 0.008)).BandPass(800, 0.8)
            + Noise(3.2).BandPass(3600, 2).LowPass(6000) * Wobble(33, 0.9) * 0.25).Fade(0.03, 0.08);

    public static Wave Dryer() =>
        (Noise(3.2).BandPass(Settle(300, 800, 0.15) * Wobble(0.7, 0.15), 0.7).LowPass(3000)
            + Tone(3.2, Settle(150, Hertz("G4"), 0.12), 1, 0.4, 0.15) * 0.045).Fade(0.08, 0.12);

    // In for half a second, and out again.
    public static Wave Drill() =>
        (Buzz(1.05, Glide((0, 110), (0.18, 330), (0.5, 270), (0.68, 350), (1.05, 130))).BandPass(1100, 0.9)
            * Wobble(38, 0.3)
            + Noise(0.7).BandPass(2400, 2).LowPass(4000).At(0.15) * Swell(0.7) * 0.6).Fade(0.03, 0.25);

    public static Wave Hammer() => (Knock(1) + Knock(1.08).At(0.24) * 0.8).InRoom(0.12);

    // A rustle through the air, then a hollow bump and its bounce.
    public static Wave IntoTheBin() => Mix(
        Scatter(9, 0.16, size => Noise(0.04, seed: (int)(size * 999)).BandPass(1800 + 2000 * size, 1.5).Struck()) * 0.7,
        Partials(196, (1, 1, 0.3), (2.3, 0.6, 0.2), (3.9, 0.3, 0.14)).At(0.16),
        Partials(220, (1, 1, 0.2), (2.3, 0.6, 0.14)).At(0.3) * 0.4).InRoom(0.12);

    static Wave Knock(double pitch) =>
        Partials(330 * pitch, (1, 1, 0.14), (2.4, 0.7, 0.09), (4.1, 0.4, 0.05), (7.3, 0.15, 0.16))
        + Noise(0.02).BandPass(2000, 1).Struck();

    // To and fro, the way back a little lower and softer. The bristles flick so many times a second.
    static Wave Strokes(int count, double seconds, double hertz, double bristles) => Repeat(count, seconds, stroke =>
    {
        var (from, to, force) = stroke % 2 == 0 ? (0.8, 1.2, 1) : (1.0, 0.65, 0.8);
        return Noise(seconds, stroke).BandPass(Glide((0, hertz * from), (seconds, hertz * to)), 1.4).LowPass(hertz * 2)
            * Wobble(bristles, 0.3) * Swell(seconds) * force;
    });
}
