namespace Tabbivo.Game.MiniGame;

/// <summary>Sets the jumping game up on a new stage.</summary>
public static class JumpGame
{
    internal static ArtFolder Art { get; } = new("jump");

    public static Stage Start(Log log, Preferences preferences, int seed)
    {
        var stage = new Stage([new Scene("JumpingCat", () => new JumpingCatManager())], log, preferences, seed);

        // One source for the whole run, however often the scene is loaded.
        var effects = stage.Mixer.NewSource();
        effects.Volume = StaticData.SoundVolume;
        stage.Provide(effects);
        return stage;
    }

    internal static void PlayEffect(AudioClip clip) => Stage.Current.Get<AudioSource>().PlayOneShot(clip);
}
