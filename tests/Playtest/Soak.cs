namespace Tabbivo.Playtest;

/// <summary>Tries to break a level: mashing, mixed with good moves so that it reaches every step, then an honest finish.</summary>
public static class Soak
{
    /// <exception cref="PlaytestFailure">The game logged an error, or the level could not be finished.</exception>
    public static void Level(string key, int seed)
    {
        var dice = new Dice(seed);
        var setup = dice.Chance(0.5f) ? Setup.Unlocked : new Setup();

        // A locked card brings a rewarded ad or, in every fourth game, the no-internet popup.
        var play = GamePlay.InLevel(key, setup with { Seed = seed, Ads = new(), Online = seed % 4 != 0 });
        var child = new Child(play);
        var toddler = new Toddler(
            play, dice, mayPress: thing => thing is not (LevelBackBtn or PlayAgainButton) && !play.IsWon);
        var steadyFrames = play.FrameSeconds;

        for (var rounds = dice.Whole(2, 40); rounds > 0 && !play.IsWon; rounds--)
        {
            play.FrameSeconds = () => 1 / dice.Between(20, 144);
            for (var mashes = dice.Whole(1, 12); mashes > 0 && !play.IsWon; mashes--) toddler.Mash();
            play.FrameSeconds = steadyFrames;
            if (dice.Chance(0.6f)) child.Move();
        }

        child.Finish();
    }
}
