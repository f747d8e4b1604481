/*
 * Checks the popups that interrupt play, and the pages that the game opens outside itself. Several
 * of these popups stop the clock by setting Stage.TimeScale to 0, so the tests look at whether it
 * stops, and whether it runs again on each way out, even when openings and closings overlap.
 * Opened pages are recorded in World.OpenedPages instead of being seen in a browser.
 */
using Tabbivo.Game.Services;

namespace Tabbivo.Tests.Services;

/// <summary>The rating, no-internet and age popups, and the links.</summary>
public class PopupTests
{
    const string FirstLine = "Choose food for the cat";

    [Theory]
    [InlineData("close", 0.2f)]
    [InlineData("close", 3)]
    [InlineData("submit", 0.2f)]
    [InlineData("submit", 3)]
    [InlineData("five stars", 0.2f)]
    [InlineData("five stars", 3)]
    public void Each_way_out_of_the_rating_popup_resumes_play_however_early(string way, float afterSeconds)
    {
        var play = GamePlay.InLevel("cat-food");
        var popup = play.Home.RatusPopUp;
        popup.Open();
        play.Wait(afterSeconds);
        // The popup stops time only a while after opening: at 0.2 seconds it still runs, at 3 it
        // stands still.
        Assert.Equal(afterSeconds > 0.5f ? 0 : 1, play.Stage.TimeScale);

        play.Spoken.Clear();
        // The second star only marks a rating and needs the submit button. The fifth acts by
        // itself and opens the store.
        if (way != "close") play.Tap(popup.StarButtons[way == "submit" ? 1 : 4]);
        if (way != "five stars") play.Tap(way == "submit" ? popup.RateBtn : popup.CloseButton);
        // Long enough for a freeze still pending from an early exit to strike, which the check of
        // TimeScale would then catch.
        play.Wait(2);

        Assert.False(popup.IsShown);
        Assert.Equal(1, play.Stage.TimeScale);
        Assert.True(play.Heard(FirstLine));
        Assert.Equal(way == "close" ? 0 : 1, popup.RateDone);
        Assert.Equal(way == "five stars" ? [new PageSettings().Store] : [], play.World.OpenedPages);
    }

    /// <summary>
    /// The popup comes at every ninth press of next, so 18 presses open it twice, or not at all
    /// once a rating is stored.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    public void The_rating_popup_returns_until_the_player_has_rated(int rated, int openings)
    {
        var setup = new Setup();
        setup.Preferences.SetInt("ratedone", rated);
        var play = GamePlay.InLevel("cat-food", setup);
        for (var press = 0; press < 18; press++)
        {
            play.Home.BtnClick("NextLevel");
            WayOut.Take(play);
        }

        Assert.Equal(openings, play.Count("****---REVIEW POPUP SHOW---****"));
    }

    [Fact]
    public void A_frozen_game_stays_frozen_through_a_return_and_then_says_what_it_refused()
    {
        var play = GamePlay.AtHome(Setup.WithAds);
        play.Home.RatusPopUp.Open();
        play.Wait(1);
        // Time stands still under the rating popup, so this line is refused for now. It may be
        // heard only when play resumes.
        DDOL.Instance.StartTTS(FirstLine);
        play.LeaveAndReturn();
        play.Tap(play.Shown<CloseButton>().Single());
        play.Wait(1);
        // Closing the ad card must not restart the clock, because the popup beneath it still holds
        // it.
        Assert.Equal(0, play.Stage.TimeScale);
        Assert.False(play.Heard(FirstLine));

        WayOut.Take(play);
        Assert.True(play.Heard(FirstLine));
    }

    /// <summary>
    /// The three delays put the thanks at different points in the life of the earlier message,
    /// while it is up and after it should have gone. The leftovers of that message must neither
    /// fade the new one nor close it early.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.2f)]
    [InlineData(3)]
    public void The_thanks_can_be_seen_whatever_an_earlier_message_left(float sinceEarlier)
    {
        var play = GamePlay.AtHome();
        var message = play.Home.Message;
        play.Home.Run(message.OpenEmptypopup("ADS ARE NOT AVAILABLE"));
        play.Wait(sinceEarlier);
        play.Home.RatusPopUp.Submitbtn();
        play.Frame();

        Assert.Equal("Thank you for review", message.EmptyPopupTxt.Text);
        // The thanks must be fully visible for 0.95 seconds and then vanish within another 0.1, so
        // they last about one second.
        Assert.False(play.Within(0.95f, () => message.EmptyPopup_bg is not { IsShown: true, Scale: 1, Opacity: 1 }));
        play.Until("the message goes", () => !message.EmptyPopup.IsShown, seconds: 0.1f);
    }

    [Fact]
    public void Offline_a_locked_item_freezes_play_until_ok_even_if_its_closing_and_opening_overlap()
    {
        var play = GamePlay.InLevel("cat-food", Setup.WithAds with { Online = false });
        var (popup, item) = (play.Home.No_internet_popup, play.Level<ChoiceLevel>().Panels[0].Buttons[^1]);
        play.Tap(item);
        // Pressed at once, while the popup is still opening. It must not close it: a second later
        // the popup stands and time is stopped.
        play.Home.BtnClick("OKbtn");
        play.Wait(1);
        Assert.Equal((true, 0), (popup.IsShown, play.Stage.TimeScale));

        play.Tap(popup.CloseButton);
        play.Wait(0.1f);
        // Opens the popup again 0.1 seconds into its closing. The opening has to win, or play
        // would run on behind a popup or freeze without one.
        item.ButtonClick();
        play.Wait(1);
        Assert.Equal((true, 0), (popup.IsShown, play.Stage.TimeScale));

        play.Tap(popup.CloseButton);
        play.Wait(1);
        Assert.Equal((false, 1), (popup.IsShown, play.Stage.TimeScale));
        Assert.True(item.Islocked);
    }

    [Fact]
    public void The_age_popup_confirms_only_a_choice_and_keeps_the_last()
    {
        var play = GamePlay.AtHome();
        var popup = play.Home.AgePopup;
        // Confirming without a chosen age leaves the popup open.
        Press(play.Home.HomeScreen.SettingsButton, play.Home.SettingScreen.AgeButton, popup.confirmButton);
        Assert.True(popup.IsShown);

        // Two ages are pressed before confirming, and the log must name only the later one, the
        // third button's 5-6.
        Press(popup.ageButtons[0], popup.ageButtons[2], popup.confirmButton);
        Assert.False(popup.IsShown);
        Assert.Equal(1, play.Count("Confirmed age selection: 5-6"));

        void Press(params Button[] buttons)
        {
            foreach (var button in buttons)
            {
                play.Tap(button);
                play.Wait(0.5f);
            }
        }
    }

    [Fact]
    public void Two_minutes_of_drumming_on_the_privacy_link_open_its_page_three_times()
    {
        var play = GamePlay.AtHome();
        play.Tap(play.Home.HomeScreen.SettingsButton);
        // Up to 400 taps in 120 seconds may open only three pages. If the pause between openings
        // is fixed, it must lie between 40 and 60 seconds.
        for (var end = play.Clock + 120; play.Clock < end; play.Wait(0.3f))
            play.Tap(play.Home.SettingScreen.PrivacyLink);
        Assert.Equal(Enumerable.Repeat(new PageSettings().PrivacyLink, 3), play.World.OpenedPages);
    }

    [Theory]
    [InlineData("https://example.com/store", 0)]
    [InlineData("", 1)]
    public void The_review_flow_opens_the_store_or_says_why_not(string store, int errors)
    {
        var play = GamePlay.AtHome(new Setup { Pages = new(Store: store) });
        // Set for both cases, though only the one that cannot open the store logs an error.
        play.ExpectsErrors = true;
        InAppReviewHandler.instance.ReviewApp();
        play.Wait(1);

        Assert.Equal(errors, play.Count("Error requesting review flow: StoreNotFound"));
        Assert.Equal(errors == 0 ? [store] : [], play.World.OpenedPages);
    }

    /// <summary>
    /// A null from Resolve means refusal. Existing is not enough, as settings.json shows, and
    /// neither is looking like a page, as missing.html shows. A web address may hold a space and a
    /// semicolon, but another scheme or something that reads like a command-line option is turned
    /// down.
    /// </summary>
    [Theory]
    [InlineData("assets/pages/privacy.html", true)]
    [InlineData("assets/pages/terms.html", true)]
    [InlineData("assets/pages/thank-you.html", true)]
    [InlineData("https://example.com/a b;c", true)]
    [InlineData("assets/pages/missing.html", false)]
    [InlineData("settings.json", false)]
    [InlineData("--help", false)]
    [InlineData("ssh://example.com", false)]
    public void Only_pages_are_handed_to_the_system(string address, bool isPage) =>
        Assert.Equal(isPage, SystemBrowser.Resolve(address) is not null);
}
