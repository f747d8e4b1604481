using System.Collections.Concurrent;

namespace Tabbivo.Engine;

/// <summary>A recording that ships with the game. It never changes, so games that run side by side share it.</summary>
public sealed class AudioClip
{
    /// <summary>How long a missing clip counts as playing, in seconds.</summary>
    public const float NominalLength = 1;

    // Every clip that has been made, so that their lengths can be read ahead of play.
    static readonly ConcurrentQueue<AudioClip> made = [];
    static int readAhead;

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
        made.Enqueue(this);
    }

    public string Name { get; }

    /// <summary>Where it lies below the assets folder.</summary>
    public string AssetPath { get; }

    /// <summary>In seconds.</summary>
    public float Length => length.Value ?? NominalLength;

    public bool IsMissing => length.Value is null;

    /// <summary>
    /// Reads, on a worker, the length of every clip made so far, so that none opens its file in the middle of play
    /// the first time that it sounds. A clip that is needed before the worker gets to it is read then, as before.
    /// </summary>
    public static void ReadAhead()
    {
        // Games side by side share their clips, so each clip needs reading only once in a run.
        var count = made.Count;
        if (Interlocked.Exchange(ref readAhead, count) == count) return;
        _ = Task.Run(() =>
        {
            foreach (var clip in made) _ = clip.length.Value;
        });
    }

    public override string ToString() => Name;
}
