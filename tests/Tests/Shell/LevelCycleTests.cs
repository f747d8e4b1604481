/*
 * Plays a simulated game through GamePlay and checks what is left behind when a level is left,
 * replaced or started again. Each test builds its own game, acts by taps or by direct calls on the
 * level cycle, lets game time pass with Wait, and then reads sounds, state and positions. Records
 * such as Spoken and Sounds pile up over the whole run, so a test clears them just before the
 * stretch that it judges.
 */
using Tabbivo.Game.Services;

namespace Tabbivo.Tests.Shell;

/// <summary>Leaving a level, lowering its panel, playing again, and the sparkles of lifted fingers.</summary>
public class LevelCycleTests
{
    [Fact]
    public void Back_stops_the_tools_sound_but_not_its_own_click_and_leaves_the_level_silent()
    {
        var play = GamePlay.InLevel("check-up");
        play.UntilHeard("Check the heartbeat");
        List<SoundCommand> commands = [];
        // The hook takes over the running of a frame, so it has to step the stage itself. Commands
        // are copied after each step, because the verdict below needs their order over the whole
        // run.
        play.RunFrame = (stage, seconds) =>
        {
            stage.Step(seconds);
            commands.AddRange(stage.Mixer.Commands);
        };
        Sound.KeepPlaying(Clips.HairBrush);

        play.Tap(play.Shown<LevelBackBtn>().Single());
        play.Spoken.Clear();
        play.Wait(10);

        var effects = DDOL.Instance.Clips_AudiosSource;
        Assert.Equal((false, null), (effects.IsPlaying, effects.Clip));
        // Order is the point here: a Stop that came after the click would cut the click off, so
        // the last of these two kinds must be the click.
        var last = commands.Last(command => command.Action is SoundAction.Stop or SoundAction.PlayOneShot);
        Assert.Equal((SoundAction.PlayOneShot, Clips.ButtonClick), (last.Action, last.Clip));
        Assert.Empty(play.Spoken);

        var home = play.Home;
        Assert.Equal((LevelState.none, null), (home.Cycle.levelState, home.Cycle.Current_Level));
        Assert.True(home.LevelScreen.IsShown && home.cat_3d.IsShown);
    }

    [Fact]
    public void Only_going_back_to_the_level_screen_says_that_a_level_was_let_go_of()
    {
        var play = GamePlay.InLevel("first-aid");
        Assert.False(play.Stage.TakeLetGoOfMuch());

        // Next opens a level in the same frame, which is no moment to tidy in.
        play.Home.BtnClick("NextLevel");
        WayOut.Take(play);
        Assert.Equal(LevelState.BathLevel, play.Home.Cycle.levelState);
        Assert.False(play.Stage.TakeLetGoOfMuch());

        play.Home.Cycle.Back_BtnClick();
        // Reading the flag also resets it, so one way back is reported once and the second call
        // gets false.
        Assert.True(play.Stage.TakeLetGoOfMuch());
        Assert.False(play.Stage.TakeLetGoOfMuch());
    }

    [Fact]
    public void The_sparkles_pool_grows_only_as_far_as_quick_fingers_need_and_never_while_time_stands_still()
    {
        var play = GamePlay.AtHome();
        var sparkles = play.Home.Subtree().OfType<TouchSparkles>().Single();
        // A lazy query, not a list: each Count looks at the children afresh, which is how growth
        // beyond the first ten shows.
        var pool = sparkles.Children.OfType<ParticleEffect>();
        Vec2 wall = (0, 420);

        play.Stage.TimeScale = 0;
        for (var tap = 0; tap < 30; tap++) play.Tap(wall);
        Assert.Equal((10, 0), (pool.Count(), pool.Count(sparkle => sparkle.IsShown)));

        // Eleven releases within the 0.2 s that a sparkle lasts, twice.
        play.Stage.TimeScale = 1;
        // Eleven taps must fit into 0.2 s, which is 40 of these frames and leaves each tap about
        // three.
        play.FrameSeconds = () => 1 / 200f;
        for (var round = 0; round < 2; round++)
        {
            for (var tap = 0; tap < 11; tap++) play.Tap(wall);
            Assert.Equal(11, pool.Count(sparkle => sparkle.IsShown));
            play.Wait(0.3f);
            Assert.DoesNotContain(pool, sparkle => sparkle.IsShown);
        }

        // Twenty-two releases needed only one sparkle more than the first ten, so the second round
        // reused those of the first.
        Assert.Equal(11, pool.Count());
    }

    [Theory]
    [InlineData("first-aid", 2)]
    [InlineData("dentist", 5)]
    [InlineData("house-making", 11)]
    [InlineData("house-cleaning", 14)]
    [InlineData("cat-food", 1)]
    public void Lowering_a_panel_moves_the_levels_own_child_or_the_one_that_next_noted(string key, int child)
    {
        var play = GamePlay.InLevel(key);
        var cycle = play.Home.Cycle;
        var panel = cycle.Current_Level!.Children[child];

        // For the level's own panel, true takes it away from -300 and false brings it there. After
        // Next the same true brings the noted child to -300.
        cycle.DownTopAnimation(IsDirect: true);
        play.Wait(0.2f);
        Assert.NotEqual(-300, panel.At.Y);

        cycle.DownTopAnimation(IsDirect: false);
        play.Wait(0.2f);
        Assert.Equal(-300, panel.At.Y);

        play.Home.BtnClick("NextLevel");
        WayOut.Take(play);
        // Child 1 of whichever level Next opened, in all five cases; the index from the test data
        // counts only for the level before it.
        var noted = cycle.Current_Level!.Children[1];
        cycle.DownTopAnimation(IsDirect: true);
        play.Wait(0.2f);
        Assert.Equal(-300, noted.At.Y);
    }

    [Fact]
    public void The_colouring_pages_sparkle_at_no_lifted_finger_and_play_again_starts_the_list_quietly()
    {
        var play = GamePlay.InLevel("colouring", Setup.WithAds);
        var banner = AdaptiveBannerScript.Instance;
        // Taken before play again, so that the comparison at the end shows that the restart left
        // the banner alone.
        var bannerBefore = (banner.isBannerShowing, banner.bannerHeightforSafeArea);
        play.Wait(0.3f);
        play.Tap((0, 420));
        Assert.DoesNotContain(play.Home.Subtree().OfType<TouchSparkles>().Single().Children, sparkle => sparkle.IsShown);

        play.Sounds.Clear();
        play.Home.Cycle.playagainbtn();
        play.Wait(1);

        Assert.Equal(LevelState.FirstAidKitLevel, play.Home.Cycle.levelState);
        Assert.Empty(play.Sounds);
        Assert.False(play.Stage.IsPaused);
        Assert.Equal(bannerBefore, (banner.isBannerShowing, banner.bannerHeightforSafeArea));
    }
}
