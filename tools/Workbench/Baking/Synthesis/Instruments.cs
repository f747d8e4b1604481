using static Tabbivo.Workbench.Baking.Wave;

namespace Tabbivo.Workbench.Baking;

/// <summary>What the music and the jingles are played on. Notes are named as in "C5", the C above middle C.</summary>
static class Instruments
{
    public static double Hertz(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + 12 * (note[1] - '0');
        return 440 * Math.Pow(2, (semitone - 57) / 12.0);
    }

    /// <summary>Plays the notes, which spaces set apart, one after another.</summary>
    public static Wave Run(string notes, double every, Func<string, Wave> play)
    {
        string[] names = notes.Split(' ');
        return Repeat(names.Length, every, i => play(names[i]));
    }

    /// <summary>A struck thing: each partial has its ratio to the pitch, its strength and how long it rings.</summary>
    public static Wave Partials(double hertz, params (double Ratio, double Strength, double Seconds)[] partials) =>
        Mix(partials.Select(partial => Tone(partial.Seconds, hertz * partial.Ratio).Struck() * partial.Strength));

    public static Wave Marimba(string note) => Partials(Hertz(note), (1, 1, 0.9), (2, 0.1, 0.4), (4, 0.22, 0.18));

    public static Wave Bell(string note) => Partials(
        Hertz(note), (1, 1, 1.1), (1.003, 0.25, 1.1), (2, 0.22, 0.7), (2.76, 0.2, 0.45), (5.4, 0.06, 0.2));

    public static Wave Twinkle(string note) => Partials(Hertz(note), (1, 1, 0.45), (3, 0.08, 0.15));

    public static Wave Ukulele(string note) => Partials(
        Hertz(note), (1, 1, 0.55), (2, 0.55, 0.4), (3, 0.3, 0.28), (4, 0.12, 0.2), (5, 0.08, 0.12));

    // Rich in overtones, because a laptop's speakers cannot play the fundamental.
    public static Wave Bass(string note) =>
        Partials(Hertz(note), (1, 1, 1.1), (2, 0.6, 0.8), (3, 0.3, 0.5), (4, 0.12, 0.3));

    public static Wave Flute(string note, double seconds) =>
        (Tone(seconds, Hertz(note) * Curve.Wobble(5, 0.004), 1, 0.22, 0.09, 0.02)
            + Noise(seconds).BandPass(Hertz(note) * 2, 6) * 0.1).Fade(0.035, 0.09) * Curve.Settle(1, 0.7, 0.4);

    public static Wave Horn(string note, double seconds) =>
        Buzz(seconds, Hertz(note) * Curve.Wobble(5.5, 0.003))
            .LowPass(Curve.Glide((0, 700), (0.05, 2400), (0.7, 1200))).Fade(0.015, seconds * 0.5);

    public static Wave Shaker(int seed) => Noise(0.08, seed).BandPass(6500, 2) * Curve.Swell(0.08);

    public static Wave Tom(double hertz) =>
        Tone(0.45, Curve.Settle(hertz * 1.5, hertz, 0.03), 1, 0.25).Struck()
        + Tone(0.2, hertz * 1.59).Struck() * 0.35
        + Noise(0.04).BandPass(1800, 1).Struck() * 0.5;

    public static Wave Snare() =>
        Tone(0.16, Curve.Settle(300, 196, 0.015), 1, 0.4).Struck() + Noise(0.28).BandPass(3000, 0.7).Struck() * 1.3;

    public static Wave Cymbal() =>
        Mix(new[] { 4100, 5900, 7700 }.Select(hertz => Noise(1, seed: hertz).BandPass(hertz, 5))).Struck();
}
