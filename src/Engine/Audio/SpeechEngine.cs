namespace Tabbivo.Engine;

/// <summary>The voice: speaks one line at a time, from recordings made when the game was built.</summary>
public sealed class SpeechEngine
{
    const float BakedRate = 0.4f, BakedPitch = 1;

    readonly Mixer mixer;
    readonly Log log;
    readonly int channel;
    readonly Queue<(Line Line, float Volume, float Speed)> waiting = new(capacity: 4);
    float secondsLeft;

    internal SpeechEngine(Mixer mixer, Log log, int channel) =>
        (this.mixer, this.log, this.channel) = (mixer, log, channel);

    /// <summary>Raised when a line really starts, so never for one that is dropped while it waits.</summary>
    public event Action<Line>? Spoken;

    public bool IsSpeaking => secondsLeft > 0;

    /// <param name="language">A code such as "en-US". The recordings are English, whatever is asked for.</param>
    public void Initialise(string language)
    {
        if (!language.StartsWith("en", StringComparison.OrdinalIgnoreCase))
            log.Warning($"There is no voice for {language}; the game speaks English.");
    }

    /// <summary>Speaks the line after all that is queued: at once, if nothing is.</summary>
    public void Queue(Line line, float volume, float rate, float pitch)
    {
        if (line.IsSilence) return;
        waiting.Enqueue((line, AudioSource.Level(volume), Speed(rate, pitch)));
        if (!IsSpeaking) SpeakNext();
    }

    /// <summary>Cuts off what is being said, drops the queue and speaks the line.</summary>
    public void SpeakNow(Line line, float volume, float rate, float pitch)
    {
        Stop();
        Queue(line, volume, rate, pitch);
    }

    public void Stop()
    {
        waiting.Clear();
        secondsLeft = 0;
        mixer.Send(new(SoundAction.Stop, channel));
    }

    internal void Advance(float seconds)
    {
        if (!IsSpeaking) return;
        secondsLeft -= seconds;
        if (!IsSpeaking) SpeakNext();
    }

    // A recording played much faster or slower is hard to understand, so both only lean on the speed.
    static float Speed(float rate, float pitch) =>
        Math.Clamp(1 + 0.15f * (rate - BakedRate) + 0.05f * (pitch - BakedPitch), 0.94f, 1.06f);

    void SpeakNext()
    {
        if (!waiting.TryDequeue(out var next)) return;
        var clip = next.Line.Clip;
        secondsLeft = clip.Length / next.Speed;
        mixer.Send(new(SoundAction.Play, channel, clip, next.Volume, Speed: next.Speed));
        Spoken?.Invoke(next.Line);
    }
}
