/*
 * Builds its pictures and buttons once, in the constructor; the home manager makes both buttons by
 * name, and a UiAnimation under each keeps it or its gear moving.
 */
namespace Tabbivo.Game.Shell;

/// <summary>The living room, with the title and the play and settings buttons.</summary>
public sealed class HomeScreen : Picture
{
    public HomeScreen(HomeManager home) : base(ShellArt.Shell["home"])
    {
        Children =
        [
            new Picture(ShellArt.Shell["title"]) { At = (0, 620) },
            new Picture(ShellArt.Shell["cat-frame"]) { At = (-340, 190) },
            FramedCat = new HomeScreenCatManager { At = (-328, 182), Scale = 0.36f },
            PlayButton = home.NamedButton("PlayBtn", ShellArt.Shell["play"], at: (60, -60)),
            SettingsButton = home.NamedButton("SettingBtn", ShellArt.Shell["settings"], at: (400, -60)),
        ];
        // Four passes of 0.4 s pulse the button for 1.6 s, then four more wiggle it by up to 10
        // degrees.
        PlayButton.Add(new UiAnimation("PlayBtn") { Turn = (0, 0, 10), Speed = 0.4f, _ease = Ease.InOutSine });
        var gear = SettingsButton.Add(new Picture(ShellArt.Shell["gear"]) { At = (0, 5) });
        // UiAnimation moves its parent, so hanging it on the gear leaves the button itself still.
        gear.Add(new UiAnimation("SettingBtn") { Turn = (0, 0, -90), Speed = 2.5f });
    }

    public HomeScreenCatManager FramedCat { get; }

    public Button PlayButton { get; }

    public Button SettingsButton { get; }
}
