namespace Tabbivo.Tests.Host;

/// <summary>The game as it ships, played with the mouse up to the start of the level that follows a win.</summary>
public abstract class RealLevelTest
{
    // A player who has seen the first start's dialogs before.
    const string Returning = """{ "HasConsent": 1, "pushprompt": 3 }""";

    // A click too many must open no level, so this point of the button lies between two columns of tiles.
    static readonly Vec2 PlayButton = (0, -60);

    // Where both an ad card's close button and the win panel's next button stand.
    static readonly Vec2 WayOn = (0, -640);

    /// <param name="moves">All that the level asks for, as drags; one that ends where it begins is a tap.</param>
    protected static void Win(string key, string nextLevelsEvent, params (Vec2 From, Vec2 To)[] moves)
    {
        var tile = Play.PointOf(GamePlay.AtHome().Home.LevelScreen.Tiles.Single(tile => tile.Name == key));
        using var game = new RealGame("Tabbivo", Returning);

        game.Until("an ad is ready", () => Logged("Interstitial ad loaded"));
        game.Until("the tile brings an ad", () => Logged("Interstitial ad opened"), Click(PlayButton), Click(tile));
        game.Until("the ad is closed", () => Logged("Interstitial ad closed"), Click(WayOn));
        game.Until(
            "the next level starts",
            () => game.Read("events.txt").Contains(nextLevelsEvent),
            [.. moves.Select(Drag), Click(WayOn)]);

        Assert.DoesNotContain("Error", game.Read("log.txt"));

        bool Logged(string text) => game.Read("log.txt").Contains(text);

        Action Click(Vec2 point) => () => game.Click(point);

        Action Drag((Vec2 From, Vec2 To) move) => () => game.Drag(move.From, move.To);
    }
}

/// <summary>Like the next two, a class of its own, so that they run side by side.</summary>
public class RealToolLevelTests : RealLevelTest
{
    [Fact]
    public void The_mouse_wins_the_check_up()
    {
        var play = GamePlay.InLevel("check-up");
        List<(Vec2, Vec2)> moves = [];

        // The simulated child shows where things stand, so the level can be laid out anew without a change here.
        new Child(play) { Trusts = hint => moves.Add((hint.From, hint.To)) }.Finish();

        Win("check-up", nextLevelsEvent: "A_Tabbivo_FancydressLevel", [.. moves]);
    }
}

/// <summary>A choice level in the real window.</summary>
public class RealChoiceLevelTests : RealLevelTest
{
    [Fact]
    public void The_mouse_serves_the_cat_its_food()
    {
        var level = GamePlay.InLevel("cat-food").Level<ChoiceLevel>();
        var (card, tick) = (Play.PointOf(level.Panels[0].Buttons[0]), Play.PointOf(level.clsoebutton));

        Win("cat-food", nextLevelsEvent: "A_Tabbivo_DressupLevel", (card, card), (tick, tick));
    }
}

/// <summary>The jumping game in the real window.</summary>
public class RealJumpTests
{
    [Fact]
    public void Always_jumping_left_loses_the_game_and_the_one_after_it()
    {
        // On the left half of the stage, and on the button for another go.
        Vec2 left = (-40, -720);
        using var game = new RealGame("TabbivoJump");

        game.Until(
            "the cat has fallen twice",
            () => game.Read("jump-log.txt").Split("Game Over!").Length > 2,
            () => game.Click(left));

        Assert.DoesNotContain("Error", game.Read("jump-log.txt"));
    }
}
