namespace Tabbivo.Tests.Shell;

/// <summary>Small children double-tap: the second press must not act on whatever the first has just opened.</summary>
public class DoubleTapTests
{
    /// <param name="Open">Brings the game to the moment before the first tap, and says where it lands.</param>
    /// <param name="Second">Where the second press lands, at the moment when it comes.</param>
    /// <param name="State">What the second press would change, if it acted.</param>
    public sealed record Case(
        string Name, Func<GamePlay> Start, Func<GamePlay, Node> Open, Func<GamePlay, Vec2> Second,
        Func<GamePlay, object> State)
    {
        public override string ToString() => Name;
    }

    static readonly Case[] Cases =
    [
        // The tile of the X-ray level lies under the play button.
        new("play", () => GamePlay.AtHome(Setup.WithAds), play => play.Home.HomeScreen.PlayButton,
            SamePlace, play => (play.Home.Cycle.Current_Level is null, play.Stage.Covering is null)),
        new("a level tile", AtLevelScreen, play => Tile(play, "cat-food"), SamePlace,
            play => string.Join(' ', play.Level<ChoiceLevel>().Panels.Select(panel => panel.IsShown))),
        new("next", () => WonIn("cat-food"), play => play.Home.Win.Panel.NextButton, SamePlace,
            play => play.Praised),
        new("the rating popup's close", () => WonIn("tail", presses: 8),
            play => play.Home.Win.Panel.NextButton,
            play => Play.PointOf(play.Home.RatusPopUp.CloseButton), play => play.Home.RatusPopUp.IsShown),
        new("the no-internet popup's ok", () => InCatFood(Setup.WithAds with { Online = false }),
            play => play.Level<ChoiceLevel>().Panels[0].Buttons[^1],
            play => Play.PointOf(play.Home.No_internet_popup.CloseButton),
            play => play.Home.No_internet_popup.IsShown),
        new("an ad card's close", () => AtLevelScreen(Setup.WithAds), play => Tile(play, "check-up"),
            play => AdCardClose, play => play.Stage.Covering is null),
    ];

    // Where the card's close button stands, whichever card it is.
    static readonly Vec2 AdCardClose = (0, -640);

    public static TheoryData<Case, float, bool> SecondTaps()
    {
        var taps = new TheoryData<Case, float, bool>();
        foreach (var @case in Cases)
        {
            taps.Add(@case, 0.1f, false);
            taps.Add(@case, 0.25f, false);
            taps.Add(@case, 0.6f, true);
        }

        return taps;
    }

    [Theory, MemberData(nameof(SecondTaps))]
    public void A_second_tap_acts_only_once_what_the_first_opened_has_been_there_a_moment(
        Case @case, float secondsAfter, bool acts)
    {
        var play = @case.Start();
        play.Tap(@case.Open(play));
        play.Frame();
        var before = @case.State(play);

        play.Wait(secondsAfter);
        play.TapAtOnce(@case.Second(play));
        play.Wait(1.5f);

        Assert.Equal(acts, !Equals(before, @case.State(play)));
    }

    static Vec2 SamePlace(GamePlay play) => play.Stage.Pointer.StagePosition;

    static Button Tile(GamePlay play, string key) => play.Home.LevelScreen.Tiles.Single(tile => tile.Name == key);

    static GamePlay AtLevelScreen() => AtLevelScreen(new Setup());

    static GamePlay AtLevelScreen(Setup setup)
    {
        var play = GamePlay.AtHome(setup);
        play.GoToLevelScreen();
        return play;
    }

    static GamePlay InCatFood(Setup setup)
    {
        var play = GamePlay.InLevel("cat-food", setup);
        play.Wait(2);
        return play;
    }

    /// <param name="presses">Presses of next that have already been made, each opening a level.</param>
    static GamePlay WonIn(string key, int presses = 0)
    {
        var play = GamePlay.InLevel("cat-food");
        for (var press = 0; press < presses; press++)
        {
            play.Home.BtnClick("NextLevel");
            WayOut.Take(play);
        }

        play.Home.Cycle.Back_BtnClick();
        play.Wait(1);
        play.OpenLevel(key);
        play.Home.Win.LevelCompleteAnimation();
        play.UntilWon();
        play.Wait(1);
        return play;
    }
}
