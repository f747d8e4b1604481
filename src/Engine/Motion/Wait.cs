namespace Tabbivo.Engine;

/// <summary>What a routine yields: a time to wait, or a tween or routine to wait for.</summary>
public readonly struct Wait
{
    Wait(float duration, Job? job) => (Duration, Job) = (duration, job);

    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal Job? Job { get; }

    /// <summary>Scaled seconds. A wait of 0 resumes in the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>The routine goes on at the very moment at which the job completes.</summary>
    public static implicit operator Wait(Job job) => new(0, job);
}
