using System.Diagnostics;

namespace Tabbivo.Tests.Host;

public class RealWindowTests
{
    // A player who has seen the first start's dialogs before.
    const string Returning = """{ "HasConsent": 1, "pushprompt": 3 }""";

    static readonly Vec2 PlayButton = (60, -60);

    [Fact]
    public void A_click_leads_from_the_home_screen_to_the_level_screen()
    {
        using var game = new RealGame(RealGame.Built("Tabbivo"), Returning);
        game.Until("the home scene starts", () => game.Read("events.txt").Contains("Tabbivo_start"));
        game.Until("the play button shows", () => IsGreen(game.ColourAt(PlayButton - (0, 100))));

        game.Click(PlayButton);

        game.Until("the level screen shows", () => game.ColourAt((425, 655)) is { R: > 0.7f, B: < 0.4f });
        Assert.DoesNotContain("Error", game.Read("log.txt"));
    }

    [Fact]
    public void Without_a_display_it_says_so_and_fails()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can a desktop be without a display.");
        using var folder = new ScratchFolder();
        var start = new ProcessStartInfo(RealGame.Built("Tabbivo")) { RedirectStandardError = true };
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

    static bool IsGreen(Colour colour) => colour is { R: < 0.45f, G: > 0.6f, B: < 0.6f };
}
