namespace Tabbivo.Tests.Levels.Tools;

/// <summary>Plays a step as a child does who taps, and never just once.</summary>
static class Drumming
{
    /// <summary>Waits for the line and for the thing to slide in, and taps it three times.</summary>
    public static void DrumOn(this Play play, Node thing, string afterLine)
    {
        play.UntilHeard(afterLine);
        play.Wait(2.5f);
        for (var taps = 0; taps < 3; taps++) play.Tap(thing);
    }
}
