using static Tabbivo.Tests.Host.RealWindowTests;

namespace Tabbivo.Tests.Host;

/// <summary>The Windows build, started under Wine, which is as near to Windows as the tests come.</summary>
public class WindowsBuildTests
{
    // The boot picture's cat, on its forehead, where the home screen has its pale wall.
    const int Fur = 0xFDB563;
    static readonly Vec2 Forehead = (0, 400);

    [Fact]
    public void Under_Wine_it_shows_its_first_picture_reaches_home_and_keeps_its_preferences_in_local_app_data()
    {
        using var game = RealGame.OnWindows(Returning);
        game.Until("the first picture appears", () => game.Shows(Fur, Forehead));
        TurnTheMusicDown(game);

        Assert.Equal(0, game.Close());
        Assert.Matches("\"Music\": 0[.,]", game.Read("preferences.json"));
    }
}
