/*
 * Plays the shipped setup from the first level to the last, then runs the soak with five fixed
 * seeds.
 */
namespace Tabbivo.Tests;

public class WholeGameTests
{
    [Fact]
    public void The_next_button_leads_from_boot_through_every_level_and_round_to_the_first()
    {
        var play = GamePlay.InLevel("first-aid", Setup.AsShipped);
        List<LevelState> visited = [];
        List<int> pressesWithAd = [], pressesWithRating = [];

        // Twenty-three presses join 24 levels; the last level is finished after the loop, without
        // a press.
        for (var press = 1; press < 24; press++)
        {
            visited.Add(play.Home.Cycle.levelState);
            new Child(play).Finish();
            play.Tap(play.Home.Win.Panel.NextButton);
            play.Wait(0.1f);
            if (play.Stage.Covering is not null) pressesWithAd.Add(press);
            if (play.Home.RatusPopUp.IsShown) pressesWithRating.Add(press);
        }

        visited.Add(play.Home.Cycle.levelState);
        new Child(play).Finish();
        // Cleared so that the same line from an earlier level cannot end the wait.
        play.Spoken.Clear();
        play.UntilHeard("Tap On Dustbin");

        int[] listOrder = [2, 3, 6, 5, 10, 7, 8, 15, 9, 21, 12, 11, 22, 17, 19, 16, 20, 18, 23, 14, 24, 13, 4, 1];
        Assert.Equal(listOrder, visited.Select(state => (int)state));
        // An ad follows every second press except the 18th, where the rating popup is due as well
        // and comes alone.
        Assert.Equal([2, 4, 6, 8, 10, 12, 14, 16, 20, 22], pressesWithAd);
        Assert.Equal([9, 18], pressesWithRating);
    }

    [Fact]
    public void A_toddler_cannot_break_the_game_as_a_whole()
    {
        for (var seed = 1; seed <= 5; seed++) GameSoak.Run(seed);
    }
}
