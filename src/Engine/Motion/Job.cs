namespace Tabbivo.Engine;

/// <summary>Something that takes time, and that a routine can wait for: a tween or another routine.</summary>
public abstract class Job
{
    Action? completed;

    // Nearly always one routine waits, if any does; a second or third is rare, and only they need the list.
    Routine? waiting;
    List<Routine>? alsoWaiting;

    /// <summary>It ran to its end.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>It has neither completed nor been cut short.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Cuts it short. It never completes, and a routine that waits for it ends there.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Something to do at every completion, however often the job is played again.</summary>
    internal void OnComplete(Action action)
    {
        if (IsComplete) action();
        else completed += action;
    }

    /// <summary>Resumes a routine at the next completion, once.</summary>
    internal void Resumes(Routine routine)
    {
        if (IsComplete) routine.Resume();
        else if (waiting is null) waiting = routine;
        else (alsoWaiting ??= []).Add(routine);
    }

    private protected void Complete()
    {
        if (!IsRunning) return;
        IsRunning = false;
        IsComplete = true;
        completed?.Invoke();

        var first = waiting;
        waiting = null;
        first?.Resume();
        if (alsoWaiting is not { Count: > 0 } others) return;
        Routine[] resumed = [.. others];
        others.Clear();
        foreach (var routine in resumed) routine.Resume();
    }

    /// <summary>Makes it run again, as if it had just been made. Whoever waited for it has had its answer.</summary>
    private protected void Rerun()
    {
        (IsRunning, IsComplete) = (true, false);
        waiting = null;
        alsoWaiting?.Clear();
    }
}
