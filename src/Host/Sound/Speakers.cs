using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace Tabbivo.Host;

/// <summary>Carries out the mixer's commands on the sound device. Without a device it does nothing.</summary>
public sealed class Speakers : IDisposable
{
    // More than anyone can tell apart. Beyond it, a child who drums on a button cuts off the oldest one-shot.
    const int MostAtOnce = 16;

    readonly SoundBank<SoundEffect> bank;
    readonly List<Playback> playbacks = new(MostAtOnce);
    bool isPaused;

    // The game's time, in microseconds, by which the bank keeps its clips, so that a game played faster than the clock,
    // as on the workbench, keeps what a child's play would.
    long played;

    public Speakers(Log log) =>
        bank = SoundBank<SoundEffect>.OfDevice(log, seconds: () => Interlocked.Read(ref played) / 1e6);

    /// <summary>There is no sound device, or it has not opened yet.</summary>
    public bool IsSilent => !bank.HasDevice;

    /// <summary>Call it once a frame, even with no commands.</summary>
    /// <param name="seconds">The frame's time, as the game played it.</param>
    public void Play(List<SoundCommand> commands, float seconds)
    {
        Interlocked.Add(ref played, (long)(seconds * 1e6));
        if (bank.HasNoDevice) return;
        foreach (var command in commands) CarryOut(command);
        UpdateDevice();
    }

    /// <summary>Halts all sound where it is.</summary>
    public void Pause()
    {
        isPaused = true;
        UpdateDevice();
    }

    /// <summary>Lets it go on, save for what the game itself has paused.</summary>
    public void Resume()
    {
        isPaused = false;
        UpdateDevice();
    }

    public void Dispose()
    {
        while (playbacks.Count > 0) End(0);
        bank.Dispose();
    }

    void CarryOut(SoundCommand command)
    {
        for (int i = playbacks.Count - 1; i >= 0; i--)
        {
            var playback = playbacks[i];
            if (playback.Channel != command.Channel) continue;
            switch (command.Action)
            {
                case SoundAction.Stop:
                case SoundAction.Play or SoundAction.Eject when playback.IsHeld:
                // Two of a clip that start together would only be one, twice as loud.
                case SoundAction.PlayOneShot when playback.IsWaitingOneShot(command.Clip):
                    End(i);
                    break;
                case SoundAction.Pause or SoundAction.Resume when playback.IsHeld:
                    playback.IsPaused = command.Action == SoundAction.Pause;
                    break;
                case SoundAction.Adjust:
                    playback.Adjust(command.Volume, command.Loop);
                    break;
            }
        }

        if (command.Action is not (SoundAction.Play or SoundAction.PlayOneShot)) return;
        if (playbacks.Count >= MostAtOnce && playbacks.FindIndex(p => !p.IsHeld) is >= 0 and var oldest) End(oldest);
        playbacks.Add(new Playback(command, bank));
    }

    void UpdateDevice()
    {
        for (int i = playbacks.Count - 1; i >= 0; i--)
            if (!playbacks[i].Update(isPaused)) End(i);
        // MonoGame takes back the device's voices here.
        FrameworkDispatcher.Update();
    }

    void End(int index)
    {
        playbacks[index].Dispose();
        playbacks.RemoveAt(index);
    }
}
