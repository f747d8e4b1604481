/*
 * Checks the home screen and the sound services that run beneath it: greeting, music, exit
 * question, volume sliders, repeated prompts, tool sounds and praise. xUnit creates the class anew
 * for each test, so each one begins with its own game, already at home. The tests act by taps and
 * keys or through the static Cues and Sound, then read the spoken lines and the audio sources.
 */
namespace Tabbivo.Tests.Shell;

public class HomeTests
{
    readonly GamePlay play = GamePlay.AtHome();

    HomeManager Home => play.Home;

    [Fact]
    public void It_greets_once_and_keeps_the_music_going()
    {
        play.Wait(100);

        Assert.Equal(["Welcome to the game!"], play.Spoken);
        Assert.True(DDOL.Instance.BG.IsPlaying);
        Assert.Equal(0.12f, DDOL.Instance.BG.Volume);
    }

    [Fact]
    public void Escape_asks_to_exit_only_once_the_player_has_come_back_home()
    {
        play.PressKey(Key.Escape);
        play.Tap(Home.HomeScreen.SettingsButton);
        play.PressKey(Key.Escape);
        // Covers both presses so far: the one on the first home screen and the one in the
        // settings.
        Assert.False(Home.ExitPopup.IsShown);

        play.Tap(Home.SettingScreen.BackButton);
        play.PressKey(Key.Escape);
        play.Wait(0.5f);
        play.Tap(Home.ExitPopup.YesButton);

        Assert.True(play.Stage.IsQuitting);
    }

    [Fact]
    public void Each_slider_sets_and_stores_its_own_volume()
    {
        play.Tap(Home.HomeScreen.SettingsButton);
        var (music, sound) = (Home.SettingScreen.MusicSlider, Home.SettingScreen.SoundSlider);

        // A tap lands on the middle of the slider and sets 0.5. Dragging the other one 540 to the
        // left from its middle takes it to its end, 0.
        play.Tap(music);
        play.Drag(Play.PointOf(sound), (-540, 0));

        Assert.Equal((0.5f, 0f), (DDOL.Instance.BG.Volume, DDOL.Instance.Clips_AudiosSource.Volume));
        Assert.Equal((0.5f, 0f), (play.Stage.Preferences.GetFloat("Music"), play.Stage.Preferences.GetFloat("Sound")));
    }

    [Fact]
    public void A_prompt_repeats_until_it_is_silenced_but_nothing_changes_while_time_stands_still()
    {
        play.Spoken.Clear();
        Cues.Say("feed the cat");
        play.Wait(10.5f);
        // Spoken at once and then about every five seconds: three times within 10.5 seconds.
        Assert.Equal(3, play.Spoken.Count);

        play.Stage.TimeScale = 0;
        // With time stopped the hush is refused, so a fourth prompt still comes. The same call has
        // its effect below, once time runs.
        Cues.Hush();
        play.Stage.TimeScale = 1;
        play.Wait(5);
        Assert.Equal(4, play.Spoken.Count);

        Cues.Hush();
        play.Wait(20);
        Assert.Equal(4, play.Spoken.Count);
    }

    [Fact]
    public void A_tools_sound_waits_for_the_one_that_plays()
    {
        Sound.KeepPlaying(Clips.HairBrush);
        Sound.KeepPlaying(Clips.Spray);
        Assert.Same(Clips.HairBrush, DDOL.Instance.Clips_AudiosSource.Clip);

        // The second request did not interrupt the brush, so the test waits until that clip has
        // run out and asks again.
        play.Wait(Clips.HairBrush.Length + 0.1f);
        Sound.KeepPlaying(Clips.Spray);

        Assert.Same(Clips.Spray, DDOL.Instance.Clips_AudiosSource.Clip);
    }

    [Fact]
    public void Praise_comes_half_of_the_time_and_only_from_the_words_allowed()
    {
        play.Spoken.Clear();

        for (var i = 0; i < 400; i++) Cues.Praise(words: 3);

        // With an even chance, 400 calls give 200 on average with a standard deviation of 10, so
        // the range allows four deviations either way.
        Assert.InRange(play.Spoken.Count, 160, 240);
        Assert.Equal(["Nice", "Ok", "WOW"], play.Spoken.Distinct().Order());
    }
}
