/*
 * Plays the full-screen ads as a player meets them: what brings a card up, what waits behind it,
 * what closing it gives back, and what happens when an ad is missing, fails or is switched off. A
 * test starts a simulated game, moves its clock with Wait and presses with Tap, then reads the
 * stage, the log and the spoken lines. Stage.IsPaused serves as the sign that a card holds the
 * game. AdsManager.Instance and DDOL.Instance are static, so they are read only after the game
 * under test has started.
 */
using Tabbivo.Game.Services;

namespace Tabbivo.Tests.Services;

/// <summary>The full-screen ads, played through the real cards.</summary>
public class AdTests
{
    public static TheoryData<string> Keys => Levels.EveryLevelTests.Keys;

    /// <summary>
    /// Sorting out the choice levels starts a game in every level, because the type of a level is
    /// only known once it is open.
    /// </summary>
    public static TheoryData<string> ChoiceKeys => [.. Keys.Select(row => row.Data).Where(IsChoiceLevel)];

    [Theory, MemberData(nameof(Keys))]
    public void A_level_waits_behind_its_interstitial_and_then_speaks_as_it_would_without_one(string key)
    {
        // The same level without ads is the yardstick: its first eight seconds must match the
        // eight seconds after the card closes.
        var plain = GamePlay.InLevel(key);
        plain.Wait(8);

        var play = GamePlay.AtHome(Setup.WithAds);
        play.Tap(play.Home.HomeScreen.PlayButton);
        play.Tap(play.Home.LevelScreen.Tiles.Single(tile => tile.Name == key));
        play.Wait(10);
        Assert.Single(play.Shown<AdCard>());
        Assert.False(DDOL.Instance.BG.IsPlaying);

        // Cleared while the card is still up, so that only what is spoken after its closing
        // counts.
        play.Spoken.Clear();
        play.Tap(play.Shown<CloseButton>().Single());
        play.Wait(8);
        Assert.Equal(plain.Prompts, play.Prompts);
        Assert.True(DDOL.Instance.BG.IsPlaying);
        Assert.False(play.Stage.IsPaused, "An app-open card followed the interstitial.");
    }

    [Fact]
    public void A_line_spoken_as_the_level_opens_outlives_the_hush_of_the_card()
    {
        var play = GamePlay.AtHome(Setup.WithAds);
        AdsManager.Instance.ShowInterstitialAd();
        DDOL.Instance.StartTTS("Choose food for the cat");
        WayOut.Take(play);
        // Clearing after the way out means that the line must be spoken from here on; having been
        // heard under the card is not enough.
        play.Spoken.Clear();
        play.UntilHeard("Choose food for the cat");
    }

    /// <summary>
    /// A negative interval works like its positive twin, and zero brings no cards. With -3 the
    /// multiples up to twelve are 3, 6, 9 and 12, but the ninth press belongs to the rating popup,
    /// so 9 is missing. With 2 nothing collides, and all six even presses bring a card.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 2, 4, 6, 8, 10, 12 })]
    [InlineData(-3, new[] { 3, 6, 12 })]
    [InlineData(0, new int[0])]
    public void Next_brings_an_interstitial_on_the_interval_but_not_with_the_rating(int interval, int[] expected)
    {
        var remote = new RemoteValues(Consent: false, Interval: interval);
        var play = GamePlay.InLevel("cat-food", Setup.WithAds with { Analytics = new() { Remote = remote } });
        List<int> withCard = [], withRating = [];
        for (var press = 1; press <= 12; press++)
        {
            play.Wait(1);
            play.Home.BtnClick("NextLevel");
            play.Wait(0.1f);
            // Card and popup are looked for before the way out is taken, since that clears the
            // stage for the next press.
            if (play.Shown<AdCard>().Any()) withCard.Add(press);
            if (play.Home.RatusPopUp.IsShown) withRating.Add(press);
            WayOut.Take(play);
        }

        Assert.Equal(expected, withCard);
        Assert.Equal([9], withRating);
    }

    [Fact]
    public void Each_return_to_the_window_shows_exactly_one_card()
    {
        var play = GamePlay.AtHome(Setup.WithAds);
        for (var returns = 0; returns < 3; returns++)
        {
            play.LeaveAndReturn();
            Assert.Single(play.Shown<AdCard>());
            // Leaving again while the card is up must not stack a second one: Single fails below
            // if there are two close buttons.
            play.LeaveAndReturn();
            play.Tap(play.Shown<CloseButton>().Single());
            // Closing the card must not count as another return, so the stage has to stay unpaused
            // for three seconds.
            Assert.False(play.Within(3, () => play.Stage.IsPaused));
            Assert.Equal(1, play.Stage.TimeScale);
        }
    }

    [Theory, MemberData(nameof(ChoiceKeys))]
    public void A_locked_item_is_placed_after_a_rewarded_card_but_not_if_it_is_closed_early(string key)
    {
        var play = GamePlay.InLevel(key, Setup.WithAds);
        var level = play.Level<ChoiceLevel>();
        play.Until("a category is open", () => level.OpenPanel is not null);
        play.Wait(2);
        var panel = level.OpenPanel!;
        var item = panel.Buttons.Last(button => button.Islocked);

        // The same item is tried twice, 0.2 seconds short of the reward and then 0.2 seconds past
        // it. The first try must leave it locked, yet still able to bring up a card.
        Watch(AdCard.SecondsToReward - 0.2f);
        Assert.True(item.Islocked);
        Assert.False(panel.HasPick);

        Watch(AdCard.SecondsToReward + 0.2f);
        Assert.False(item.Islocked);
        Assert.True(panel.HasPick);

        void Watch(float seconds)
        {
            play.Tap(item);
            play.Wait(seconds);
            play.Tap(Assert.Single(play.Shown<CloseButton>()));
            // Besides ruling out a card that follows the first, these two seconds give the reward
            // time to arrive before the item is checked.
            Assert.False(play.Within(2, () => play.Stage.IsPaused));
        }
    }

    [Fact]
    public void The_plain_rewarded_card_pays_too_and_leaves_the_music_alone()
    {
        var play = GamePlay.InLevel("cat-food", Setup.WithAds);
        var level = play.Level<ChoiceLevel>();
        play.Until("a category is open", () => level.OpenPanel is not null);
        var item = level.OpenPanel!.Buttons.Last(button => button.Islocked);
        // ShowRewardedAd takes no item, so the one to unlock has to be named here before the call.
        play.Home.Unlock.Locked_Items = item;
        var ads = AdsManager.Instance;

        ads.ShowRewardedAd();
        play.Wait(AdCard.SecondsToReward + 0.2f);
        // Checked while the card is still up. The interstitial in the first test silences the
        // music at this point, whereas this card must not.
        Assert.True(DDOL.Instance.BG.IsPlaying);
        play.Tap(Assert.Single(play.Shown<CloseButton>()));
        play.Wait(1.1f);

        Assert.Equal((false, true, false), (item.Islocked, level.OpenPanel.HasPick, ads.isAdShowing));
    }

    /// <summary>
    /// In both cases the item stays locked and play goes on; saysSo marks the one in which the
    /// player is also told that there are no ads.
    /// </summary>
    [Theory]
    [InlineData("", "a unit", false)]
    [InlineData("a unit", "", true)]
    public void With_a_format_missing_a_locked_item_stays_locked(string rewarded, string interstitial, bool saysSo)
    {
        var play = new GamePlay(new Setup { Ads = new(Rewarded: rewarded, RewardedInterstitial: interstitial) })
        {
            ExpectsErrors = true,
        };
        play.Wait(3);
        play.Tap(play.Home.HomeScreen.PlayButton);
        play.OpenLevel("cat-food");
        var item = play.Level<ChoiceLevel>().Panels[0].Buttons[^1];
        play.Tap(item);
        play.Wait(0.7f);

        Assert.True(item.Islocked);
        Assert.False(play.Stage.IsPaused);
        Assert.Equal(saysSo, play.Shown<Label>().Any(label => label.Text == "ADS ARE NOT AVAILABLE"));
    }

    [Fact]
    public void An_ad_that_fails_to_show_is_loaded_again()
    {
        var play = GamePlay.AtHome(Setup.WithAds);
        play.ExpectsErrors = true;
        var ads = AdsManager.Instance;
        ads.ShowRewardedAd();
        // Asked for while the first card is still up, so this one fails to open. Each of the two
        // ads must then report loading twice, once at the start and once after its use or its
        // failure.
        ads.ShowRewardedInterstitialAd();
        WayOut.Take(play);
        play.Wait(1.5f);

        Assert.Equal(1, play.Count("Rewarded interstitial ad failed to open with error: "));
        Assert.Equal(2, play.Count("Rewarded interstitial ad loaded."));
        Assert.Equal(2, play.Count("Rewarded ad loaded."));
        Assert.False(ads.isAdShowing);
    }

    [Fact]
    public void A_clicked_native_ad_keeps_the_app_open_card_away_until_it_is_hidden()
    {
        var play = GamePlay.AtHome(Setup.WithAds);
        var ads = AdsManager.Instance;
        ads.LoadNativeAd();
        play.Wait(1);
        ads.ShowNativeAd();
        play.Frame();
        play.Tap(play.Shown<Button>().Last());
        play.Frame();
        play.LeaveAndReturn();
        // The click on the native ad explains the absence, so this return brings no card. Once the
        // ad is hidden, the same leaving and returning brings one again.
        Assert.False(play.Stage.IsPaused);

        ads.HideNativeAd();
        Assert.Null(ads._nativeOverlayAd);
        play.LeaveAndReturn();
        Assert.Single(play.Shown<AdCard>());
    }

    [Fact]
    public void With_ads_switched_off_the_network_never_reports_ready()
    {
        var play = GamePlay.InLevel("cat-food", new Setup { Ads = new(Enabled: false) });
        // As long as the banner tests allow for a banner to show, so one that was merely slow
        // would have come by now.
        play.Wait(45);
        play.LeaveAndReturn();

        // Count compares the start of each log line exactly. The spelling must stay that of the
        // log, or the count would be zero whatever the network did.
        Assert.Equal(0, play.Count("Initilized"));
        Assert.Null(AdaptiveBannerScript.Instance._bannerView);
        Assert.False(play.Stage.IsPaused);
    }

    static bool IsChoiceLevel(string key) => GamePlay.InLevel(key).Home.Cycle.Current_Level is ChoiceLevel;
}
