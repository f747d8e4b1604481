using System.Diagnostics;

namespace Tabbivo.Tests.Host;

/// <summary>The window itself: its size, its end, and the want of a display.</summary>
public class RealWindowTests
{
    internal const int Bars = 0x2B1B40, Filled = 0x5AD186, Track = 0xEFDBBD;

    // A player who has answered the first start's popups, with the music loud.
    internal const string Returning = """{ "HasConsent": 1, "pushprompt": 3, "Music": 1 }""";

    // The cream of the second copy's card, where no letter lies, and its tick.
    const int Card = 0xFFF4E2;
    static readonly Vec2 AtTheCard = (0, -230), Tick = (0, -400);

    // Nothing lies at this point of the settings screen, so a click too many does no harm.
    internal static readonly Vec2 SettingsButton = (420, -52);

    // Along the music slider.
    internal static readonly Vec2 Quiet = (-150, 226), Middle = (85, 226), Loud = (320, 226);

    [Fact]
    public void A_drag_outlives_resizing_ends_outside_the_window_and_is_saved_on_SIGTERM()
    {
        using var game = new RealGame("Tabbivo", Returning);
        game.Until("the settings show", () => game.Shows(Filled, Middle), () => game.Click(SettingsButton));

        // A screen that has just opened lets a press go by, as the second of a double tap.
        Thread.Sleep(TimeSpan.FromSeconds(Pointer.OpeningSeconds * 2));
        game.Press(Quiet);
        game.Until("the slider is held", () => game.Shows(Track, Middle));

        game.Resize(1, 1);
        game.Resize(470, 300);
        game.Until("there are bars on both sides", () => game.Shows(Bars, (-600, 0)) && game.Shows(Bars, (600, 0)));
        game.Until(
            "the slider follows",
            () => game.Shows(Filled, Middle),
            () => game.MoveTo(Loud),
            () => game.MoveTo(Loud + (20, 0)));

        // Left of the window the slider is at 0. If the press went on, it would follow the pointer back.
        game.ReleaseOutsideWindow();
        game.Until("the slider is empty", () => game.Shows(Track, Middle));
        game.MoveTo(Loud);
        game.Click(Quiet with { Y = 36 });
        game.Until("the sound slider takes a press of its own", () => game.Shows(Track, Middle with { Y = 36 }));

        Assert.Equal(0, game.Terminate());
        Assert.Contains("\"Music\": 0,", game.Read("preferences.json"));
        Assert.Contains("\"Sound\": 0.", game.Read("preferences.json"));
    }

    // The second signal, to the whole group a moment after the first, is what a desktop or `timeout` sends.
    [Theory]
    [InlineData("INT", false)]
    [InlineData("HUP", false)]
    [InlineData("TERM", true)]
    public void A_ctrl_c_a_closed_terminal_or_a_second_signal_ends_it_in_good_order(string signal, bool andToGroup)
    {
        // Started in the background by a shell, the tests and the game that they start ignore Ctrl+C.
        Assert.SkipWhen(signal == "INT" && IgnoresInterrupts(), "This process ignores SIGINT.");
        using var game = WithTheMusicTurnedDown();

        Assert.Equal(0, game.Terminate(signal, andToGroup));
        Assert.Matches("\"Music\": 0[.,]", game.Read("preferences.json"));
    }

    [Fact]
    public void A_second_copy_says_that_the_game_is_open_and_leaves_the_first_ones_files_alone()
    {
        using var game = WithTheMusicTurnedDown();
        game.Until("the change is saved", () => game.Read("preferences.json").Contains("\"Music\": 0"));

        // Stopped, the first copy writes nothing, so whatever changes is the second copy's doing.
        game.Pause();
        var before = game.DataFolder();
        using var second = game.StartAnother("Tabbivo");
        game.Until("the second copy's card shows", () => game.Shows(Card, AtTheCard));
        game.Click(Tick);
        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(60)), "The second copy would not end.");
        Assert.Equal(0, second.ExitCode);
        Assert.Equal(before, game.DataFolder());

        game.GoOn();
        Assert.Equal(0, game.Terminate());
        Assert.Contains("\"Music\": 0", game.Read("preferences.json"));
    }

    [Fact]
    public void Without_a_display_it_says_so_and_fails()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can a desktop be without a display.");
        using var folder = new ScratchFolder();
        var start = new ProcessStartInfo(RealGame.PathOf("Tabbivo")) { RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_RUNTIME_DIR"] = folder.Path;

        using var game = Process.Start(start)!;
        var ended = game.WaitForExit(TimeSpan.FromSeconds(60));
        game.Kill();

        Assert.True(ended);
        Assert.NotEqual(0, game.ExitCode);
        Assert.Equal("Tabbivo needs a display to open its window on, and found none.", game.StandardError.ReadToEnd().Trim());
    }

    // A change for the game to save.
    static RealGame WithTheMusicTurnedDown()
    {
        var game = new RealGame("Tabbivo", Returning);
        try
        {
            TurnTheMusicDown(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Opens the settings and empties the music slider, clicking again while the screen is still opening.</summary>
    internal static void TurnTheMusicDown(RealGame game)
    {
        game.Until("the settings show", () => game.Shows(Filled, Middle), () => game.Click(SettingsButton));
        game.Until("the slider is empty", () => game.Shows(Track, Middle), () => game.Click(Quiet));
    }

    static bool IgnoresInterrupts() =>
        OperatingSystem.IsLinux()
        && File.ReadLines("/proc/self/status").First(line => line.StartsWith("SigIgn:", StringComparison.Ordinal)) is var line
        && (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & 1 << 1) != 0;
}
