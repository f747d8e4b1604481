/*
 * Walks through the questions of a first start, the push permission and then the consent, and
 * checks that answers are remembered. A Setup holds the preferences, so building another GamePlay
 * from the same one acts as the next start of the same installation. Answers are given by tapping
 * the dialogs, and the results are read from preferences, opened pages and ad consent flags.
 */
using Tabbivo.Game.Services;

namespace Tabbivo.Tests.Services;

/// <summary>The push dialog and the consent popup, over several starts.</summary>
public class FirstStartTests
{
    [Fact]
    public void The_dialogs_come_one_after_the_other_and_no_card_follows()
    {
        var play = new GamePlay(Setup.AsShipped);
        play.Wait(30);
        // Half a minute without an answer, and still no home: the start waits for the dialog.
        Assert.Null(play.Stage.Find<HomeManager>());

        play.Tap(play.Shown<PermissionDialog>().Single().AllowButton);
        Assert.False(play.Within(5, () => play.Stage.IsPaused));
        Assert.IsType<UserConsentManager>(Assert.Single(play.Shown<Popup>()));
        Assert.Equal(1, play.Count("Notification permission accepeted"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void Permission_is_asked_for_until_granted_but_at_most_three_times(bool allows, int prompts)
    {
        var setup = new Setup { AsksAboutPush = true };
        var asked = 0;
        for (var start = 0; start < 5; start++)
        {
            var play = new GamePlay(setup);
            play.Wait(1.5f);
            // A start that does not ask is passed over. Of five starts, one asks if permission is
            // granted at once, and three if it is always declined.
            if (play.Shown<PermissionDialog>().SingleOrDefault() is not { } dialog) continue;
            asked++;
            play.Tap(allows ? dialog.AllowButton : play.Shown<CloseButton>().Single());
        }

        Assert.Equal((prompts, prompts), (asked, setup.Preferences.GetInt("pushprompt")));
    }

    [Theory]
    [InlineData(true, 26, 3)]
    [InlineData(false, 10, 0)]
    public void Only_accepting_gives_consent_and_the_popup_never_returns(bool accepts, float catScale, int flags)
    {
        var setup = Setup.AsShipped with { AsksAboutPush = false };
        var play = new GamePlay(setup);
        play.Wait(3);
        var popup = UserConsentManager.Instance;
        play.Tap(popup.PrivacyButton);
        play.Tap(popup.TermsButton);
        play.Tap(accepts ? popup.AcceptButton : popup.CloseButton);
        play.Wait(1);

        Assert.False(popup.IsShown);
        // Both links are followed before the answer, so reading them must neither close the popup
        // nor count as consenting.
        Assert.Equal([setup.Pages.Privacy, setup.Pages.Terms], play.World.OpenedPages);
        Assert.Equal(catScale, play.Home.cat_3d.Scale);
        Assert.Equal(flags, play.World.Ads.Consent.Count(flag => flag.Value));

        // The second start shares the stored preferences, and neither answer may let the popup
        // return.
        var again = new GamePlay(setup);
        again.Wait(3);
        Assert.Empty(again.Shown<Popup>());
    }
}
