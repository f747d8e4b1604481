using Microsoft.Xna.Framework.Audio;

namespace Tabbivo.Host;

/// <summary>One playing of a clip, from the command that starts it to its end.</summary>
sealed class Playback(SoundCommand start) : IDisposable
{
    float volume = start.Volume;
    bool loops = start.Loop;

    // Null while the clip is not yet decoded, which happens only in the first moments of a run.
    SoundEffectInstance? instance;

    public int Channel => start.Channel;

    /// <summary>Whether it is its channel's held clip rather than a one-shot.</summary>
    public bool IsHeld => start.Action == SoundAction.Play;

    public bool IsPaused { get; set; }

    public bool IsWaitingOneShot(AudioClip? clip) => !IsHeld && instance is null && start.Clip == clip;

    public void Adjust(float newVolume, bool loop)
    {
        (volume, loops) = (newVolume, loop);
        instance?.Volume = volume;
        instance?.IsLooped = loops && IsHeld;
    }

    /// <summary>Starts, pauses or resumes it on the device, as is due.</summary>
    /// <returns>False once it is over.</returns>
    public bool Update(SoundBank bank, bool allPaused)
    {
        bool shouldSound = !IsPaused && !allPaused;
        if (instance is null) return !shouldSound || Start(bank);

        var state = instance.State;
        if (state == SoundState.Playing && !shouldSound) instance.Pause();
        if (state == SoundState.Paused && shouldSound) instance.Resume();
        return state != SoundState.Stopped;
    }

    public void Dispose()
    {
        instance?.Stop();
        instance?.Dispose();
    }

    bool Start(SoundBank bank)
    {
        if (!bank.TryGet(start.Clip!.AssetPath, out var sound)) return true;
        if (sound is null) return false;
        instance = sound.CreateInstance();
        instance.Pitch = MathF.Log2(start.Speed);
        Adjust(volume, loops);
        instance.Play();
        return true;
    }
}
