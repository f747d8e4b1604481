namespace Tabbivo.Game.Shell;

/// <summary>The two stored volumes, each from 0 to 1.</summary>
public sealed class StaticData(Node LevelParent)
{
    public static float MusicVolume
    {
        get => Stage.Current.Preferences.GetFloat("Music") ?? 0.12f;
        set => Stage.Current.Preferences.SetFloat("Music", value);
    }

    /// <summary>Of the effects and of the voice.</summary>
    public static float SoundVolume
    {
        get => Stage.Current.Preferences.GetFloat("Sound") ?? 1;
        set => Stage.Current.Preferences.SetFloat("Sound", value);
    }

    public void ClearAll()
    {
        foreach (var child in LevelParent.Children) child.Destroy();
    }
}
