using static Tabbivo.Workbench.Baking.Curve;
using static Tabbivo.Workbench.Baking.Wave;

namespace Tabbivo.Workbench.Baking;

/// <summary>The cat's voice and body.</summary>
static class CatSounds
{
    // The two lowest resonances of a kitten's mouth, in hertz, and how far it is open.
    static readonly Vowel M = new(450, 1900, 0.25), Ee = new(750, 3100, 0.7), Ah = new(1450, 2300, 1);
    static readonly Vowel Oh = new(950, 1500, 0.8), Oo = new(600, 1150, 0.35);

    public static Wave Meow() =>
        Call(0.75, Glide((0, 520), (0.18, 740), (0.4, 700), (0.75, 470)), M, Ee, Ah, Ah, Oh, Oo).InRoom(0.1);

    public static Wave Mew() => Call(0.38, Glide((0, 760), (0.13, 980), (0.38, 780)), M, Ee, Ah, Oo).InRoom(0.1);

    public static Wave Asking() =>
        ((Call(0.24, Glide((0, 400), (0.24, 520)), M, Oo, Oh) * Wobble(27, 0.7))
            + Call(0.5, Glide((0, 520), (0.2, 600), (0.5, 880)), M, Ee, Ah, Ah, Oh).At(0.17)).InRoom(0.1);

    // Sorry for itself rather than in pain, and over before the injection is.
    public static Wave Whimper() =>
        (Call(0.85, Glide((0, 680), (0.15, 900), (0.85, 560)) * Wobble(7, 0.02), M, Ee, Ah, Oh, Oh, Oo)
            + Call(0.6, Glide((0, 640), (0.12, 760), (0.6, 520)) * Wobble(7, 0.025), M, Ee, Oh, Oo).At(1) * 0.6)
        .InRoom(0.1);

    public static Wave Munch() => Repeat(4, every: 0.33, bite =>
        Scatter(7 + bite, 0.1, size => Noise(0.03, seed: (int)(size * 999)).BandPass(1400 + 2200 * size, 1.5).Struck())
        + Call(0.17, Glide((0, 440 - 15 * bite), (0.17, 350)), M, Oh, M).At(0.1) * 0.22);

    public static Wave Purr() => Repeat(2, every: 0.8, breath =>
        Repeat(20, every: 0.037 + 0.003 * breath, _ => Buzz(0.04, 110).Struck().BandPass(320, 1)) * Swell(0.75));

    // In and out once a second, in step with the oxygen mask.
    public static Wave Breathing() => Repeat(3, every: 1, breath =>
        Noise(0.5, breath).BandPass(Glide((0, 800), (0.5, 1400)), 2).LowPass(3000) * Swell(0.5) * 0.7
        + (Noise(0.5, breath + 9).BandPass(Glide((0, 900), (0.5, 500)), 2).LowPass(2000) * Swell(0.5)).At(0.48));

    // The stethoscope listens for one second, which has room for two lub-dubs.
    public static Wave Heartbeat() => Repeat(4, every: 0.52, _ => Thump(75) + Thump(95).At(0.18) * 0.75);

    // The overtones are for small speakers, which cannot play the thump itself.
    static Wave Thump(double hertz) =>
        Tone(0.24, Settle(hertz * 1.7, hertz, 0.025), 1, 0.7, 0.4, 0.15).Struck().Fade(0.008, 0.05);

    // A buzzing throat, heard through a mouth that glides through the vowels.
    static Wave Call(double seconds, Curve pitch, params Vowel[] vowels)
    {
        Curve Along(Func<Vowel, double> part) =>
            Glide([.. vowels.Select((vowel, i) => (seconds * i / (vowels.Length - 1), part(vowel)))]);

        var throat = Buzz(seconds, pitch * Wobble(23, 0.004) * Wobble(9, 0.006)) + Noise(seconds) * 0.05;
        var mouth = throat.BandPass(Along(vowel => vowel.First), 3.5)
            + throat.BandPass(Along(vowel => vowel.Second), 5) * 1.1
            + throat.LowPass(700) * 0.2;
        return (mouth.LowPass(5000) * Along(vowel => vowel.Open)).Fade(0.03, seconds * 0.25);
    }

    readonly record struct Vowel(double First, double Second, double Open);
}
