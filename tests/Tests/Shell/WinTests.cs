namespace Tabbivo.Tests.Shell;

public class WinTests
{
    readonly GamePlay play = GamePlay.InLevel("check-up");

    HomeManager Home => play.Home;

    public WinTests()
    {
        play.UntilHeard("Check the heartbeat");
        Cues.WinLevel();
    }

    [Fact]
    public void The_panel_and_the_silence_come_after_two_seconds_and_next_opens_the_following_level()
    {
        play.Wait(1.9f);
        Assert.False(play.IsWon);
        play.Wait(0.2f);
        Assert.True(play.IsWon);
        play.Spoken.Clear();
        play.Wait(10);
        Assert.Empty(play.Spoken);

        var finished = Home.Cycle.Current_Level!;
        play.Tap(Home.Win.Panel.NextButton);

        Assert.True(finished.IsDestroyed);
        Assert.False(play.IsWon);
        Assert.NotNull(Home.Cycle.Current_Level);
    }

    [Fact]
    public void With_no_level_open_next_only_closes_the_panel()
    {
        LeaveLevel();
        play.UntilWon();
        play.Wait(0.5f);

        play.Tap(Home.Win.Panel.NextButton);

        Assert.False(play.IsWon);
        Assert.Null(Home.Cycle.Current_Level);
        Assert.True(Home.LevelScreen.IsShown);
    }

    [Fact]
    public void A_celebration_that_still_waits_neither_covers_nor_silences_the_next_level()
    {
        LeaveLevel();
        play.OpenLevel("cat-food");

        Assert.False(play.Within(6, () => play.IsWon));
        Assert.Equal(2, play.Spoken.Count(line => line == "Choose food for the cat"));
    }

    void LeaveLevel() => play.Tap(play.Shown<LevelBackBtn>().Single());
}
