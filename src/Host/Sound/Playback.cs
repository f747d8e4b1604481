using Microsoft.Xna.Framework.Audio;

namespace Tabbivo.Host;

/// <summary>One playing of a clip, from the command that starts it to its end.</summary>
sealed class Playback(SoundCommand start, SoundBank<SoundEffect> bank) : IDisposable
{
    // A clip longer than this, in seconds, as the music is, plays from its file as it goes rather than decoded whole.
    const float StreamedFrom = 10;

    // Buffers of a stream queued on the device at once, besides those that the stream holds read ahead.
    const int Queued = 4;

    float volume = start.Volume;
    bool loops = start.Loop;

    // Null until the clip is decoded, or its stream has read its first buffer, which takes a moment after it is asked for.
    SoundEffectInstance? instance;
    OggStream? stream;
    bool holdsClip;

    public int Channel => start.Channel;

    /// <summary>Whether it is its channel's held clip rather than a one-shot.</summary>
    public bool IsHeld => start.Action == SoundAction.Play;

    public bool IsPaused { get; set; }

    public bool IsWaitingOneShot(AudioClip? clip) => !IsHeld && instance is null && start.Clip == clip;

    bool IsStreamed => start.Clip!.Length > StreamedFrom;

    public void Adjust(float newVolume, bool loop)
    {
        (volume, loops) = (newVolume, loop);
        instance?.Volume = volume;
        if (stream is not null) stream.Loops = loops && IsHeld;
        else instance?.IsLooped = loops && IsHeld;
    }

    /// <summary>Starts, pauses or resumes it on the device, as is due.</summary>
    /// <returns>False once it is over.</returns>
    public bool Update(bool allPaused)
    {
        bool shouldSound = !IsPaused && !allPaused;
        if (instance is null) return !shouldSound || Start();
        if (stream is not null && !Feed()) return false;

        var state = instance.State;
        if (state == SoundState.Playing && !shouldSound) instance.Pause();
        if (state == SoundState.Paused && shouldSound) instance.Resume();
        return state != SoundState.Stopped;
    }

    public void Dispose()
    {
        instance?.Stop();
        instance?.Dispose();
        stream?.Close();
        if (holdsClip) bank.GiveBack(start.Clip!.AssetPath);
    }

    bool Start()
    {
        if (IsStreamed) return StartStream();
        if (!bank.TryTake(start.Clip!.AssetPath, out var sound)) return true;
        if (sound is null) return false;
        holdsClip = true;
        Play(sound.CreateInstance());
        return true;
    }

    bool StartStream()
    {
        stream ??= bank.Stream(start.Clip!.AssetPath);
        stream.Loops = loops && IsHeld;
        if (!stream.IsReady) return !stream.IsBroken;
        if (stream.IsOver) return false;
        Play(new DynamicSoundEffectInstance(stream.SampleRate, (AudioChannels)stream.Channels));
        return true;
    }

    void Play(SoundEffectInstance made)
    {
        instance = made;
        instance.Pitch = MathF.Log2(start.Speed);
        Adjust(volume, loops);
        if (stream is not null) Feed();
        instance.Play();
    }

    /// <summary>Hands the device what the stream has read, up to a few buffers ahead.</summary>
    /// <returns>False once the stream has ended and the device has played all of it.</returns>
    bool Feed()
    {
        var dynamic = (DynamicSoundEffectInstance)instance!;
        while (dynamic.PendingBufferCount < Queued && stream!.TryPeek(out var bytes, out var count))
        {
            dynamic.SubmitBuffer(bytes, 0, count);
            stream.Advance();
        }

        return !(stream!.IsOver && dynamic.PendingBufferCount == 0);
    }
}
