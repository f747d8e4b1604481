/*
 * Checks the two seconds between a win and its panel, and what the panel's buttons do afterwards.
 * xUnit makes a new instance for each test, so every one starts in the check-up level with a win
 * just cued. The tests then differ in what happens while that celebration is still waiting.
 */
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
    public void A_second_win_in_the_celebration_does_not_put_the_panel_off()
    {
        play.Wait(1.5f);
        Cues.WinLevel();

        // This makes 2.1 s since the first win but only 0.6 s since the second, so a countdown
        // that began again would fail.
        play.Wait(0.6f);

        Assert.True(play.IsWon);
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
        // Hearing the line twice shows that the old win's silence did not stop its repetition.
        Assert.Equal(2, play.Spoken.Count(line => line == "Choose food for the cat"));
    }

    [Fact]
    public void A_line_that_comes_after_the_panel_is_heard_neither_there_nor_on_the_colouring_pages()
    {
        LeaveLevel();
        play.OpenLevel("dress-up");
        // Opening a level drops the win cued by the constructor, so this one needs its own.
        Cues.WinLevel();
        // The tab is tapped 0.2 s before the panel is due, so that its line falls after it.
        play.Wait(1.8f);
        play.Tap(play.Level<ChoiceLevel>().Panels[1].Tab);
        play.UntilWon();
        play.Spoken.Clear();

        play.Wait(1);
        play.Tap(Home.Win.Panel.NextButton);
        play.Wait(10);

        Assert.Equal(LevelState.ColorPagesLevel, Home.Cycle.levelState);
        Assert.Empty(play.Spoken);
    }

    [Fact]
    public void Over_the_home_screen_the_panels_back_button_only_closes_it()
    {
        LeaveLevel();
        play.Tap(Home.LevelScreen.HomeButton);
        play.UntilWon();

        // The level is long gone: the one back button shown now is the panel's.
        LeaveLevel();

        Assert.False(play.IsWon);
        Assert.True(Home.HomeScreen.IsShown);
    }

    void LeaveLevel() => play.Tap(play.Shown<LevelBackBtn>().Single());
}
