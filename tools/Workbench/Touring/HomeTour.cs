/*
 * Leads one game from the home screen through its popups to a won level, with a photo after each
 * step. The order matters, since each tap needs the screen that the step before left. CatTour
 * saves and so empties the album first, while the photos of ServicesTour join this sheet.
 */
using Tabbivo.Game.Cat;

namespace Tabbivo.Workbench.Touring;

/// <summary>The sheet of the shell: every screen and popup.</summary>
static class HomeTour
{
    public static void Take(Album album)
    {
        CatTour.Take(album);

        var boot = new GamePlay(new Setup());
        boot.Wait(0.8f);
        album.Snap(boot);

        var play = GamePlay.AtHome();
        var home = play.Home;
        Look();
        Look(() => play.Tap(home.HomeScreen.SettingsButton));
        play.Tap(home.SettingScreen.BackButton);
        Look(() => play.PressKey(Key.Escape));
        play.Tap(home.ExitPopup.NoButton);
        Look(() => play.Tap(home.HomeScreen.PlayButton));
        Look(() => home.Run(home.Message.OpenEmptypopup("ADS ARE NOT AVAILABLE")));
        play.OpenLevel("cat-food");
        Look(home.Win.LevelCompleteAnimation);
        Look(() => play.Wait(2));
        album.Snap(WithTheCatDressed());
        ServicesTour.Take(album);
        album.Save("home");

        // Acts, then lets 0.8 s pass before the photo, so Look with Wait(2) comes 2.8 s after the
        // one before.
        void Look(Action? after = null)
        {
            after?.Invoke();
            play.Wait(0.8f);
            album.Snap(play);
        }
    }

    static GamePlay WithTheCatDressed()
    {
        var play = GamePlay.AtHome();
        Wardrobe.Clothes.Choose(3);
        Wardrobe.Socks.Choose(2);
        Wardrobe.Ribbons.Choose(1);
        play.Wait(0.8f);
        return play;
    }
}
