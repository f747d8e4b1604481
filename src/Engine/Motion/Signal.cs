namespace Tabbivo.Engine;

/// <summary>
/// A job that completes when it is told to, not after a time: what a routine waits on for something that the child
/// does. It is made once and set waiting again as often as needed.
/// </summary>
public sealed class Signal : Job
{
    /// <summary>Makes it, but not waiting: a routine must not wait on it before <see cref="Await"/>.</summary>
    public Signal() => Kill();

    /// <summary>Sets it waiting again, whether or not it was given. Whoever waited before has had its answer.</summary>
    public Signal Await()
    {
        Rerun();
        return this;
    }

    /// <summary>Completes it, once: the routines that wait for it go on at once.</summary>
    public void Give() => Complete();

    /// <summary>Calls it off. A routine that waits for it ends there.</summary>
    public void Cancel() => Kill();
}
