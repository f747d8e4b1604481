namespace Tabbivo.Engine;

/// <summary>Holds and plays one clip, and any number of one-shots on top of it, all at one volume.</summary>
public sealed class AudioSource
{
    enum State { Stopped, Playing, Paused }

    readonly Mixer mixer;
    readonly int channel;
    State state;
    float secondsLeft;

    internal AudioSource(Mixer mixer, int channel) => (this.mixer, this.channel) = (mixer, channel);

    /// <summary>The held clip. Taking another, or none, ends the one that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (state != State.Stopped) Send(SoundAction.Eject);
            state = State.Stopped;
        }
    }

    /// <summary>From 0 to 1. A change reaches what already sounds.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Level(value);
            Send(SoundAction.Adjust);
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            Send(SoundAction.Adjust);
        }
    }

    /// <summary>True while the held clip plays. One-shots do not count.</summary>
    public bool IsPlaying => state == State.Playing;

    /// <summary>Goes on where it was paused, or else starts the held clip from its beginning.</summary>
    public void Play()
    {
        if (Clip is not { } clip) return;
        bool resumes = state == State.Paused;
        state = State.Playing;
        if (resumes) Send(SoundAction.Resume);
        else
        {
            secondsLeft = clip.Length;
            Send(SoundAction.Play, clip);
            mixer.Announce(clip);
        }
    }

    /// <summary>Halts the held clip where it is.</summary>
    public void Pause()
    {
        if (!IsPlaying) return;
        state = State.Paused;
        Send(SoundAction.Pause);
    }

    /// <summary>Ends the held clip, which stays held, and every one-shot.</summary>
    public void Stop()
    {
        state = State.Stopped;
        Send(SoundAction.Stop);
    }

    public void PlayOneShot(AudioClip clip)
    {
        Send(SoundAction.PlayOneShot, clip);
        mixer.Announce(clip);
    }

    /// <summary>Brings a volume into range, whatever a damaged saved game held.</summary>
    internal static float Level(float volume) => volume > 0 ? Math.Min(volume, 1) : 0;

    internal void Advance(float seconds)
    {
        if (!IsPlaying) return;
        secondsLeft -= seconds;
        if (secondsLeft > 0) return;
        if (Loop) secondsLeft = Clip!.Length + secondsLeft % Clip.Length;
        else state = State.Stopped;
    }

    void Send(SoundAction action, AudioClip? clip = null) => mixer.Send(new(action, channel, clip, Volume, Loop));
}
