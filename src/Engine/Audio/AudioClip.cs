namespace Tabbivo.Engine;

/// <summary>A recording that ships with the game. It never changes, so games that run side by side share it.</summary>
public sealed class AudioClip
{
    /// <summary>How long a missing clip counts as playing, in seconds.</summary>
    public const float NominalLength = 1;

    readonly Lazy<float?> length;

    /// <summary>The effect or music in assets/sound/<paramref name="name"/>.ogg.</summary>
    public AudioClip(string name) : this("sound", name)
    {
    }

    internal AudioClip(string folder, string name)
    {
        Name = name;
        AssetPath = $"{folder}/{name}.ogg";
        length = new(() => OggPages.ReadLength(Assets.PathOf(AssetPath)));
    }

    public string Name { get; }

    /// <summary>Where it lies below the assets folder.</summary>
    public string AssetPath { get; }

    /// <summary>In seconds.</summary>
    public float Length => length.Value ?? NominalLength;

    public bool IsMissing => length.Value is null;

    public override string ToString() => Name;
}
