/*
 * Follows the banner from loading to removal, together with the strip that SafeAreaAdjuster gives
 * up for it. The tests find the banner by the name of its sprite through Strip, which returns null
 * while none is shown, and compare that with the height the banner reserves and the size left to
 * the screens. As a banner takes a while to appear, UntilItShows lets the game run until it does.
 */
using Tabbivo.Game.Services;

namespace Tabbivo.Tests.Services;

/// <summary>The banner, and the space that is kept for it.</summary>
public class BannerTests
{
    /// <summary>
    /// The banner takes 8 percent of the 1920 units of stage height, which is 153.6 and leaves
    /// 1766.4 for the screens.
    /// </summary>
    const float Height = 0.08f * 1920;

    static AdaptiveBannerScript Banner => AdaptiveBannerScript.Instance;

    [Fact]
    public void It_shows_only_once_a_fresh_load_has_reserved_its_space()
    {
        var play = GamePlay.AtHome(Setup.WithAds);
        play.Tap(play.Home.HomeScreen.SettingsButton);
        Assert.Null(Strip(play));
        Assert.Equal(1920, SafeAreaAdjuster.Instasce!.Size.Y);

        // However long the settings stay open, no banner appears there. Going back brings it and
        // shrinks the safe area in the same step.
        play.Wait(20);
        Assert.Null(Strip(play));
        play.Tap(play.Home.SettingScreen.BackButton);
        Assert.Equal(Height, Strip(play)!.Value.Size.Y, tolerance: 0.1);
        Assert.Equal(1920 - Height, SafeAreaAdjuster.Instasce.Size.Y, tolerance: 0.1);

        SafeAreaAdjuster.Instasce.RemoveBannerfromSafeArea();
        Assert.Equal((0, 1920), (Banner.bannerHeightforSafeArea, SafeAreaAdjuster.Instasce.Size.Y));
    }

    [Fact]
    public void It_covers_nothing_to_press_on_the_screens()
    {
        var play = GamePlay.AtHome(Setup.WithAds);
        UntilItShows(play);
        // The presses lead to the settings, back home and on to the levels, so the strip is held
        // against the buttons of each screen in turn.
        foreach (var button in (string[])["SettingBtn", "SettingBtnBack", "PlayBtn"])
        {
            play.Home.BtnClick(button);
            play.Wait(1);
            var strip = Strip(play)!.Value;
            Assert.DoesNotContain(play.Shown<Pressable>(), thing => thing.HitArea.Overlaps(strip));
        }
    }

    [Fact]
    public void The_colouring_pages_hide_it_and_their_back_button_brings_it_back_at_once()
    {
        var play = GamePlay.AtHome(Setup.WithAds);
        // The home is replaced by one whose only level is a blank colouring page, so that
        // LevelSelection(0) is sure to open that kind.
        play.Home.Destroy();
        LevelTemplate blankPages = new(LevelState.ColorPagesLevel, "colouring", () => new Node());
        var home = play.Stage.Root.Insert(0, new HomeManager([blankPages], cat: new Node()));
        UntilItShows(play);

        home.Cycle.LevelSelection(0);
        WayOut.Take(play);
        Assert.Null(Strip(play));
        // Hidden is not removed: the height stays reserved while the pages are open.
        Assert.Equal(Height, Banner.bannerHeightforSafeArea, tolerance: 0.1);

        home.Cycle.Back_BtnClick();
        WayOut.Take(play);
        Assert.NotNull(Strip(play));
    }

    [Fact]
    public void It_needs_no_safe_area_adjuster()
    {
        var play = new GamePlay(Setup.WithAds);
        play.Wait(1);
        // Confirms the premise: this early in the start there is no adjuster yet, so ShowAd has to
        // manage without.
        Assert.Null(SafeAreaAdjuster.Instasce);

        Banner.ShowAd();
        Assert.NotNull(Strip(play));
        Banner.DestroyBanner();
        Assert.Null(Strip(play));
    }

    [Fact]
    public void A_load_that_always_fails_is_retried_about_once_a_second()
    {
        var play = new GamePlay(new Setup { Ads = new(Banner: "") }) { ExpectsErrors = true };
        play.Wait(10);
        // One try a second would give ten in ten seconds; the range leaves room for the time each
        // load takes.
        Assert.InRange(play.Count("Banner view failed to load"), 8, 10);
        Assert.Null(Strip(play));
    }

    static void UntilItShows(Play play) => play.Until("the banner shows", () => Strip(play) is not null, seconds: 45);

    /// <summary>
    /// Gives the banner's box in stage coordinates, fit to compare with a HitArea. SingleOrDefault
    /// throws on two banners, so a doubled one fails the test.
    /// </summary>
    static Box? Strip(Play play) =>
        play.Shown<Picture>().SingleOrDefault(picture => picture.Sprite?.Name == "services/banner") is { } strip
            ? strip.Rect.Through(strip.ToStage)
            : null;
}
