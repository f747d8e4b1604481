using static Tabbivo.Tests.Host.RealWindowTests;

namespace Tabbivo.Tests.Host;

/// <summary>The game as it ships, with one of its pictures damaged: what lies around the picture plays on.</summary>
public class RealDamageTests
{
    const int Cog = 0xA691F2, HomeButton = 0xFFA25F;

    // The ring of the cog, the back button of the settings and of a level, and the level screen's own.
    static readonly Vec2 Cogwheel = (455, -60), Back = (-425, 700), LevelsHome = (480, 714);

    // A click too many must open no level, so this point of the button lies between two columns of tiles.
    static readonly Vec2 PlayButton = (0, -60);

    /// <param name="svg">What the picture holds; null for none at all.</param>
    /// <param name="levelKey">The level that the picture belongs to; null for one of the home screen.</param>
    [Theory]
    [InlineData("shell/play", null, null)]
    [InlineData("shell/icon", null, null)]
    [InlineData("check-up/screen", """<svg xmlns="http://www.w3.org/2000/svg"><circle r="90"/></svg>""", "check-up")]
    public void A_damaged_picture_is_logged_once_and_its_screen_plays_and_goes_back(string picture, string? svg, string? levelKey)
    {
        using var game = new RealGame("Tabbivo", Returning, changeGame: folder =>
        {
            var path = Path.Combine(folder, "assets", "art", $"{picture}.svg");
            if (svg is null) File.Delete(path);
            else File.WriteAllText(path, svg);
            File.WriteAllText(Path.Combine(folder, "settings.json"), """{ "ads": { "enabled": false } }""");
        });

        if (levelKey is null)
        {
            game.Until("the settings show", () => game.Shows(Filled, Middle), () => game.Click(Cogwheel));
            game.Until("the home screen is back", () => game.Shows(Cog, Cogwheel), () => game.Click(Back));
        }
        else
        {
            var tile = Play.PointOf(GamePlay.AtHome().Home.LevelScreen.Tiles.Single(tile => tile.Name == levelKey));
            game.Until(
                "the level opens",
                () => game.Read("events.txt").Contains("A_Tabbivo_"),
                () => game.Click(PlayButton),
                () => game.Click(tile));
            game.Until("the level screen is back", () => game.Shows(HomeButton, LevelsHome), () => game.Click(Back));
        }

        // With the ads switched off, the ad manager logs errors of its own.
        var log = game.Read("log.txt");
        Assert.Contains($"Error: The picture {picture} ", Assert.Single(log.Split('\n'), line => line.Contains("picture")));
        Assert.DoesNotContain("Exception", log);
    }
}
