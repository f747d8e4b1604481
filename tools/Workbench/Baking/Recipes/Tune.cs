using static Tabbivo.Workbench.Baking.Instruments;
using static Tabbivo.Workbench.Baking.Wave;

namespace Tabbivo.Workbench.Baking;

/// <summary>The music: 32 strolling bars in C major for marimba, flute, ukulele, bass and shaker.</summary>
static class Tune
{
    // In seconds. Every second eighth comes a little late, which makes the tune skip.
    const double Eighth = 0.28, Swing = 0.05;

    // A chord for each half of a bar, and a sign for each eighth: a note, "-" to hold it, or "." to rest.
    static readonly Bar[] Theme =
    [
        new("C  C ", "E5 -  G5 -  G5 E5 C5 - "),
        new("Am Am", "E5 -  A5 -  A5 -  -  . "),
        new("F  F ", "A5 G5 F5 -  F5 E5 D5 C5"),
        new("G  G ", "D5 -  G5 -  G5 -  -  . "),
        new("C  C ", "E5 -  G5 -  G5 E5 C5 - "),
        new("Am Am", "E5 -  A5 -  C6 -  B5 A5"),
    ];

    static readonly Bar[] Question =
    [
        new("F  F ", "A5 -  F5 -  C5 -  F5 E5"),
        new("G  G ", "D5 -  -  -  .  .  C5 D5"),
    ];

    static readonly Bar[] Answer =
    [
        new("Dm G ", "F5 A5 F5 D5 G5 -  B4 D5"),
        new("C  C ", "C5 -  -  -  .  .  .  . "),
    ];

    static readonly Bar[] Bridge =
    [
        new("F  F ", "A5 -  -  -  C6 -  A5 - "),
        new("C  C ", "G5 -  -  -  E5 -  G5 - "),
        new("Dm G ", "F5 -  E5 F5 D5 -  G5 F5"),
        new("C  C ", "E5 -  -  -  C5 D5 E5 G5"),
        new("F  F ", "A5 -  -  -  C6 -  A5 - "),
        new("Em Am", "B5 -  G5 -  A5 -  E5 - "),
        new("Dm Dm", "F5 -  A5 -  D5 -  E5 F5"),
        new("G  G ", "G5 -  -  -  D5 -  .  . "),
    ];

    static readonly Dictionary<string, (string Root, string Fifth, string Strings)> Chords = new()
    {
        ["C"] = ("C3", "G2", "C4 E4 G4"),
        ["Dm"] = ("D3", "A2", "D4 F4 A4"),
        ["Em"] = ("E3", "B2", "B3 E4 G4"),
        ["F"] = ("F2", "C3", "C4 F4 A4"),
        ["G"] = ("G2", "D3", "B3 D4 G4"),
        ["Am"] = ("A2", "E3", "C4 E4 A4"),
    };

    public static Wave Play()
    {
        Func<Wave>[] verses =
        [
            () => Verse([.. Theme, .. Question], (note, _) => Marimba(note)),
            () => Verse([.. Theme, .. Answer], (note, _) => Marimba(note) * 0.9 + Twinkle(OctaveUp(note)) * 0.2),
            () => Verse(Bridge, (note, seconds) => Flute(note, seconds) * 0.5),
            () => Verse([.. Theme, .. Answer], (note, seconds) => Marimba(note) * 0.7 + Flute(note, seconds) * 0.25),
        ];
        double verseSeconds = 8 * 8 * Eighth;
        var played = verses.AsParallel().AsOrdered().Select((verse, i) => verse().InRoom().At(i * verseSeconds));
        return Looped(Mix(played), verses.Length * verseSeconds);
    }

    static Wave Verse(Bar[] bars, Func<string, double, Wave> lead) =>
        Repeat(bars.Length, 8 * Eighth, i => Melody(bars[i], lead) + Band(bars[i]));

    static Wave Melody(Bar bar, Func<string, double, Wave> lead)
    {
        string[] signs = Words(bar.Melody);
        return Mix(signs.Index().Where(sign => sign.Item is not ("-" or ".")).Select(sign =>
        {
            var (eighth, note) = sign;
            int end = eighth + 1 + signs.Skip(eighth + 1).TakeWhile(next => next == "-").Count();
            return lead(note, Time(end) - Time(eighth)).At(Time(eighth)) * (eighth % 2 == 0 ? 1 : 0.8);
        }));
    }

    // Oom-pah: the bass on the first and third beats, a strum on the second and fourth.
    static Wave Band(Bar bar)
    {
        string[] names = Words(bar.Chords);
        return Repeat(2, 4 * Eighth, half =>
        {
            var chord = Chords[names[half]];
            var strum = Run(chord.Strings, every: 0.014, Ukulele);
            return Mix(
                Bass(half == 1 && names[0] == names[1] ? chord.Fifth : chord.Root) * 0.55,
                strum.At(Time(2)) * 0.24,
                strum.At(Time(3)) * (half == 0 ? 0.12 : 0),
                Mix(Enumerable.Range(0, 4).Select(eighth => Shaker(eighth).At(Time(eighth)))) * 0.07);
        });
    }

    // What rings on past the end is laid under the beginning, so that the loop has no seam.
    static Wave Looped(Wave wave, double seconds)
    {
        int length = SamplesIn(seconds);
        return new Wave(wave.Samples[..length]) + new Wave(wave.Samples[length..]);
    }

    static double Time(int eighth) => eighth * Eighth + eighth % 2 * Swing;

    static string OctaveUp(string note) => $"{note[0]}{note[1] - '0' + 1}";

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    readonly record struct Bar(string Chords, string Melody);
}
