/*
 * Drives one game, set up as shipped, from its first dialogs to the native ad, adding photos to
 * the album that HomeTour later saves. Each step relies on what the last one left on screen, so
 * WayOut.Take comes between those whose dialog or card must go before the next tap.
 */
using Tabbivo.Game.Levels.Choices;
using Tabbivo.Game.Services;
using Tabbivo.Platform;

namespace Tabbivo.Workbench.Touring;

/// <summary>The home sheet's second half: the dialogs of a first start, the banner, the cards and the popups.</summary>
static class ServicesTour
{
    public static void Take(Album album)
    {
        var play = new GamePlay(Setup.AsShipped);
        Look(() => play.Until("the push dialog shows", () => play.Stage.IsPaused));
        WayOut.Take(play);
        Look(() => play.Until("the consent popup shows", () => play.Shown<UserConsentManager>().Any()));

        var home = play.Home;
        WayOut.Take(play);
        // Until waits for the state itself, not a fixed time, and the banner gets a limit of its
        // own, 45 s.
        Look(() => play.Until("the banner shows", () => AdaptiveBannerScript.Instance.isBannerShowing, seconds: 45));
        play.Tap(home.HomeScreen.SettingsButton);
        play.Tap(home.SettingScreen.AgeButton);
        play.Wait(0.5f);
        Look(() => play.Tap(home.AgePopup.ageButtons[1]));
        WayOut.Take(play);
        play.Tap(home.SettingScreen.BackButton);
        Look(() => play.Tap(home.HomeScreen.PlayButton));
        Look(() => play.Tap(home.LevelScreen.Tiles.Single(tile => tile.Name == "cat-food")));

        WayOut.Take(play);
        Look(() => play.Tap(play.Level<ChoiceLevel>().Panels[0].Buttons[^1]));
        // With the 0.8 s of both Looks, this photo comes SecondsToReward + 1.6 s after the tap.
        Look(() => play.Wait(AdCard.SecondsToReward));
        WayOut.Take(play);
        Look(home.No_internet_popup.Open);
        WayOut.Take(play);
        Look(home.RatusPopUp.Open);
        Look(() => play.Tap(home.RatusPopUp.StarButtons[2]));
        Look(() => play.Tap(home.RatusPopUp.RateBtn));

        // Loading comes first, with a second to finish before the ad is shown.
        AdsManager.Instance.LoadNativeAd();
        play.Wait(1);
        Look(AdsManager.Instance.ShowNativeAd);

        void Look(Action after)
        {
            after();
            play.Wait(0.8f);
            album.Snap(play);
        }
    }
}
