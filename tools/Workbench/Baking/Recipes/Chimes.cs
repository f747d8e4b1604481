using static Tabbivo.Workbench.Baking.Curve;
using static Tabbivo.Workbench.Baking.Instruments;
using static Tabbivo.Workbench.Baking.Wave;

namespace Tabbivo.Workbench.Baking;

/// <summary>Buttons, magic and rewards. All are in C major, as the music is, so that none clashes with it.</summary>
static class Chimes
{
    public static Wave Click() => Tone(0.12, Settle(420, Hertz("G5"), 0.012), 1, 0.15).Struck();

    public static Wave OffWeGo() => Run("C5 G5 C6", every: 0.07, Marimba).InRoom();

    public static Wave Sweep() => Run("G4 C5 D5 E5 G5 A5 C6", every: 0.035, Ukulele).InRoom(0.3);

    public static Wave MagicBell() => (Bell("G5") * 0.6 + Bell("C6").At(0.07)).InRoom();

    public static Wave Spell() =>
        (Tone(0.55, Glide((0, 520), (0.5, 1570)) * Wobble(16, 0.03)) * Swell(0.55) * 0.5
            + Run("C6 E6 G6 C7", every: 0.07, Twinkle).At(0.2) * 0.6).InRoom(0.3);

    public static Wave Glitter() => Run("E7 C7 G6 D7 A6 E7 G6 C7", every: 0.06, Twinkle).InRoom(0.3);

    public static Wave Beep() => Tone(0.13, Hertz("E6"), 1, 0, 0.05).Fade(0.008, 0.04);

    public static Wave Success() => (Run("C5 E5 G5", every: 0.1, Marimba) + Bell("C6").At(0.3)).InRoom();

    // The two jingles of a win start together. They share this beat, and land on the same chord at the same moment.
    const double Beat = 0.13, Landing = 7 * Beat;

    public static Wave Fanfare() => Mix(
        Run("G4 C5 E5", Beat, note => Horn(note, Beat)),
        Run("E5 G5", every: 0, note => Horn(note, 2.5 * Beat)).At(3 * Beat) * 0.75,
        Run("D5 G5", every: 0, note => Horn(note, Beat)).At(6 * Beat) * 0.7,
        Run("C5 E5 G5 C6", every: 0, note => Horn(note, 1.1)).At(Landing) * 0.6,
        Bass("C3"),
        Bass("G2").At(4 * Beat),
        Bass("C3").At(Landing)).InRoom();

    public static Wave Sparkle() => Mix(
        Run("G5 C6 E6 G6 E6 G6 D7", Beat, Twinkle) * 0.6,
        Run("C6 G6 C7", every: 0.02, Bell).At(Landing) * 0.5,
        (Run("E7 C7 G6 E7 C7 G6 E6 C7", Beat, Twinkle) * Settle(0.6, 0, 0.9)).At(Landing + 2 * Beat),
        Cymbal().At(Landing) * 0.25).InRoom(0.3);
}
