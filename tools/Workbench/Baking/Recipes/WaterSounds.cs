/*
 * Mixes water clips from filtered noise and short rising tones, which Bubble makes and Scatter
 * strews.
 */
using static Tabbivo.Workbench.Baking.Curve;
using static Tabbivo.Workbench.Baking.Wave;

namespace Tabbivo.Workbench.Baking;

/// <summary>Water. Nearly all that it says is bubbles, each ringing higher as it rises.</summary>
static class WaterSounds
{
    public static Wave Drop() => (Bubble(0.16, 700, rise: 2.3) + Bubble(0.1, 1200, rise: 1.6).At(0.11) * 0.15).InRoom();

    public static Wave Pop() => Bubble(0.11, 380, rise: 4) + Noise(0.012).BandPass(2200, 1).Struck() * 0.6;

    /// <summary>
    /// Larger sizes sound lower and louder: 0 is silent, 1 starts at 1100 Hz at half strength.
    /// </summary>
    public static Wave Shower() =>
        (Noise(3.2).BandPass(2800, 0.6).LowPass(6000) * Wobble(1.7, 0.1)
            + Scatter(420, 3.15, size => Bubble(0.025, 3800 - 2700 * size, rise: 1.4) * (0.5 * size))).Fade(0.06, 0.1);

    /// <summary>
    /// Scatter seeds its randomness with the count, so changing 130 or 27 also moves the bubbles.
    /// </summary>
    public static Wave Running() =>
        (Noise(2.5).BandPass(1100, 0.7).LowPass(3500) * Wobble(5.3, 0.2) * 0.55
            + Scatter(130, 2.45, size => Bubble(0.04, 1900 - 1200 * size, rise: 1.6) * 0.3)
            + Scatter(27, 2.4, size => Bubble(0.11, 560 - 280 * size, rise: 2) * 0.6)).Fade(0.05, 0.12);

    /// <summary>
    /// The index seeds the noise, so the puffs differ; 0.06 s of silence parts them.
    /// </summary>
    public static Wave Spray() => Repeat(3, every: 0.48, puff =>
        Noise(0.42, puff).BandPass(Settle(3000, 5200, 0.05), 1.3).LowPass(7500).Fade(0.02, 0.25));

    /// <summary>
    /// Pitch climbs linearly to hertz times rise: Pop goes from 380 to 1520 Hz.
    /// </summary>
    static Wave Bubble(double seconds, double hertz, double rise) =>
        Tone(seconds, new Curve(t => hertz * double.Lerp(1, rise, t / seconds))).Struck();
}
