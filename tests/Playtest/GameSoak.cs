namespace Tabbivo.Playtest;

/// <summary>Tries to break the whole game: screens, popups, cards, the back button, and the window's focus.</summary>
public static class GameSoak
{
    /// <exception cref="PlaytestFailure">The game logged an error, froze, or could not be won afterwards.</exception>
    public static void Run(int seed)
    {
        var dice = new Dice(seed);
        var play = new GamePlay(Setup.AsShipped with { Seed = seed, Online = dice.Chance(0.7f) });
        var toddler = new Toddler(play, dice, mayPress: _ => true);
        var steadyFrames = play.FrameSeconds;

        play.FrameSeconds = () => 1 / dice.Between(20, 144);
        while (play.Stage.Find<HomeManager>() is null) toddler.Mash();
        for (var turns = dice.Whole(50, 500); turns > 0; turns--)
        {
            switch (dice.Whole(0, 30))
            {
                case 0:
                    play.PressKey(Key.Escape);
                    break;
                case 1:
                    LookAway(play, dice);
                    break;
                case 2 when play.Shown<LevelBackBtn>().LastOrDefault() is { } back:
                    play.Tap(back);
                    break;
                case 3 or 4:
                    HurryOn(play, dice);
                    break;
                default:
                    toddler.Mash();
                    break;
            }
        }

        play.FrameSeconds = steadyFrames;
        play.GoToLevelScreen();
        play.OpenLevel(dice.Pick(LevelList.Templates).Key);
        new Child(play).Finish();

        var time = play.Stage.Time;
        play.Wait(1);
        if (play.Stage.Time < time + 0.9) throw new PlaytestFailure("Time stands still.");
    }

    // Another window comes to the front, half of the time in the middle of a press.
    static void LookAway(GamePlay play, Dice dice)
    {
        if (dice.Chance(0.5f) && play.Shown<Pressable>().ToList() is [_, ..] things) play.Press(Play.PointOf(dice.Pick(things)));
        play.Stage.SetWindowInFront(false);
        play.Wait(dice.Between(0, 3));
        play.Stage.SetWindowInFront(true);
    }

    // Mashing alone seldom wins, and would never get to the ninth press of the next button.
    static void HurryOn(GamePlay play, Dice dice)
    {
        if (play.Home.Cycle.levelState is LevelState.none or LevelState.ColorPagesLevel || WayOut.IsBlocked(play)) return;
        play.Home.Win.LevelCompleteAnimation();
        if (play.Within(dice.Between(1, 4), () => play.IsWon)) play.Tap(play.Home.Win.Panel.NextButton);
    }
}
