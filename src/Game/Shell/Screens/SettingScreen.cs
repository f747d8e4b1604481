/*
 * Lets the player set the volumes: each slider starts from the value in StaticData, and a change
 * to it runs Sound_Music_On_off, which writes the new value both to StaticData and to the audio
 * source that is playing. The other buttons lead away from the screen.
 */
namespace Tabbivo.Game.Shell;

/// <summary>The two volume sliders and, for grown-ups, the way to the age popup and to the privacy page.</summary>
public sealed class SettingScreen : Picture
{
    static readonly ArtFolder Art = ShellArt.Shell;

    /// <summary>
    /// The stored volumes are read here only, so a later change to StaticData from elsewhere does
    /// not move the sliders. AgePopup is looked up at the press, not now.
    /// </summary>
    public SettingScreen(HomeManager home) : base(Art["settings-room"])
    {
        Children =
        [
            new Picture(Art["settings-panel"]) { At = (0, 60) },
            new Picture(Art["music"]) { At = (-320, 235) },
            MusicSlider = VolumeSlider(y: 235, StaticData.MusicVolume, isMusic: true),
            new Picture(Art["sound"]) { At = (-320, 45) },
            SoundSlider = VolumeSlider(y: 45, StaticData.SoundVolume, isMusic: false),
            AgeButton = new WordButton(Art["pill-quiet"], "Age", () => home.AgePopup.ShowPopup())
            {
                At = (-220, -160),
                Scale = 0.75f,
            },
            PrivacyLink = new PrivacyPolicyLink { At = (170, -150) },
            BackButton = home.NamedButton("SettingBtnBack", Art["home-button"], at: (-425, 700)),
        ];
    }

    public Slider MusicSlider { get; }

    public Slider SoundSlider { get; }

    public Button AgeButton { get; }

    public Button PrivacyLink { get; }

    public Button BackButton { get; }

    /// <summary>Stores one slider's value, and gives it to what it governs.</summary>
    public void Sound_Music_On_off(bool Music)
    {
        Stage.Log.Trace($"Sound_Music_On_off method called with parameter: {Music}");
        // Both targets of the chain get the slider's own value; the stored one is not read back.
        if (Music) DDOL.Instance.BG.Volume = StaticData.MusicVolume = MusicSlider.Value;
        else DDOL.Instance.Clips_AudiosSource.Volume = StaticData.SoundVolume = SoundSlider.Value;
    }

    /// <summary>
    /// Value is set before Changed, so the starting volume cannot set off Sound_Music_On_off while
    /// the slider properties are still null.
    /// </summary>
    Slider VolumeSlider(float y, float volume, bool isMusic) =>
        new(Art["slider-track"], Art["slider-fill"], Art["slider-knob"])
        {
            At = (85, y),
            Value = volume,
            Changed = () => Sound_Music_On_off(isMusic),
        };
}
