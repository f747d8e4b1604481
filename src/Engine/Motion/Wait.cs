namespace Tabbivo.Engine;

/// <summary>What a routine yields: a time to wait, a tween or routine to wait for, or steps to run inline.</summary>
public readonly struct Wait
{
    Wait(float duration, Job? job, IEnumerable<Wait>? steps) => (Duration, Job, Steps) = (duration, job, steps);

    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal Job? Job { get; }

    internal IEnumerable<Wait>? Steps { get; }

    /// <summary>Scaled seconds. A wait of 0 resumes in the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null, null);

    /// <summary>
    /// Runs the steps in the routine that yields this, as if they were written in its place: the routine goes on
    /// where it left off, at the very moment at which they are done, and ends with them if its node is hidden.
    /// </summary>
    public static Wait For(IEnumerable<Wait> steps) => new(0, null, steps);

    /// <summary>The routine goes on at the very moment at which the job completes.</summary>
    public static implicit operator Wait(Job job) => new(0, job, null);
}
