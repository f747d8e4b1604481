namespace Tabbivo.Engine;

/// <summary>What a <see cref="SoundCommand"/> asks of its channel.</summary>
public enum SoundAction
{
    /// <summary>Starts the clip from its beginning, in place of the clip that the channel held.</summary>
    Play,

    /// <summary>Starts the clip on top of whatever the channel plays.</summary>
    PlayOneShot,

    /// <summary>Ends the held clip and lets the one-shots ring on.</summary>
    Eject,

    Pause,
    Resume,

    /// <summary>Ends the held clip and the one-shots.</summary>
    Stop,

    /// <summary>Gives the volume to all that sounds on the channel, and the loop flag to its held clip.</summary>
    Adjust,
}

/// <summary>One order from the game to the speakers. Each source, and the voice, has a channel of its own.</summary>
/// <param name="Speed">1 plays the clip as recorded; more is both faster and higher.</param>
public readonly record struct SoundCommand(
    SoundAction Action, int Channel, AudioClip? Clip = null, float Volume = 1, bool Loop = false, float Speed = 1);
