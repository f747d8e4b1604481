using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Audio;

namespace Tabbivo.Host;

/// <summary>Opens the device and decodes every clip ahead, on a thread of its own, so that no frame waits.</summary>
sealed class SoundBank : IDisposable
{
    static readonly string[] Folders = ["sound", "voice"];

    readonly Log log;
    readonly Thread worker;
    readonly ConcurrentDictionary<string, SoundEffect?> sounds = [];
    readonly HashSet<string> reported = [];
    volatile string? wanted;
    volatile bool isClosing, isComplete, hasNoDevice;

    public SoundBank(Log log)
    {
        this.log = log;
        worker = new Thread(Load) { Name = "Sound bank", IsBackground = true };
        worker.Start();
    }

    public bool HasNoDevice => hasNoDevice;

    /// <summary>False while the clip is not yet decoded; it is then the next to be.</summary>
    /// <param name="sound">Null if the clip cannot be played at all.</param>
    public bool TryGet(string assetPath, out SoundEffect? sound)
    {
        bool noneToCome = isComplete;
        if (!sounds.TryGetValue(assetPath, out sound) && !noneToCome)
        {
            wanted = assetPath;
            return false;
        }
        if (sound is null && reported.Add(assetPath)) log.Warning($"The clip {assetPath} cannot be decoded.");
        return true;
    }

    public void Dispose()
    {
        isClosing = true;
        // A sound server that hangs must not keep the game from closing.
        if (!worker.Join(TimeSpan.FromSeconds(1))) return;
        foreach (var sound in sounds.Values) sound?.Dispose();
    }

    void Load()
    {
        try
        {
            SoundEffect.Initialize();
        }
        catch (Exception e)
        {
            hasNoDevice = true;
            log.Warning($"There is no sound device, so the game is silent. ({e.Message})");
            return;
        }

        var waiting = ListClips();
        var decoder = new OggDecoder();
        while (waiting.Count > 0 && !isClosing)
        {
            string next = wanted is { } urgent && waiting.Contains(urgent) ? urgent : waiting[0];
            waiting.Remove(next);
            sounds[next] = Decode(decoder, next);
        }
        isComplete = true;
    }

    static List<string> ListClips() =>
    [
        .. from folder in Folders
           where Directory.Exists(Assets.PathOf(folder))
           from file in Directory.GetFiles(Assets.PathOf(folder), "*.ogg", new EnumerationOptions())
           select $"{folder}/{Path.GetFileName(file)}",
    ];

    static SoundEffect? Decode(OggDecoder decoder, string assetPath)
    {
        try
        {
            return decoder.Decode(Assets.PathOf(assetPath));
        }
        catch (Exception)
        {
            // A damaged file can make the decoder throw anything. It is reported if the game ever asks for it.
            return null;
        }
    }
}
