namespace Tabbivo.Engine;

/// <summary>The sound of one running game: knows what plays, with or without a device, and lists its orders.</summary>
public sealed class Mixer
{
    readonly Log log;
    readonly List<AudioSource> sources = [];
    readonly HashSet<string> reportedMissing = [];

    public Mixer(Log log)
    {
        this.log = log;
        Speech = new SpeechEngine(this, log, channel: 0);
    }

    /// <summary>Raised whenever an effect or the music starts from its beginning.</summary>
    public event Action<AudioClip>? Played;

    public SpeechEngine Speech { get; }

    /// <summary>Whoever runs the game hands these to the host after each frame, and clears them.</summary>
    public List<SoundCommand> Commands { get; } = new(capacity: 32);

    public AudioSource NewSource()
    {
        var source = new AudioSource(this, channel: sources.Count + 1);
        sources.Add(source);
        return source;
    }

    /// <param name="realSeconds">The frame's unscaled time: sound plays on while the time scale is 0.</param>
    public void Advance(float realSeconds)
    {
        foreach (var source in sources) source.Advance(realSeconds);
        Speech.Advance(realSeconds);
    }

    internal void Send(SoundCommand command)
    {
        if (command.Clip is not { IsMissing: true } clip) Commands.Add(command);
        else
        {
            if (reportedMissing.Add(clip.AssetPath)) log.Warning($"The clip {clip.AssetPath} is missing or damaged.");
            // Silence takes the place of the held clip, just as the clip would have.
            if (command.Action == SoundAction.Play) Commands.Add(new(SoundAction.Eject, command.Channel));
        }
    }

    internal void Announce(AudioClip clip) => Played?.Invoke(clip);
}
