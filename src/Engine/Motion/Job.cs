namespace Tabbivo.Engine;

/// <summary>Something that takes time, and that a routine can wait for: a tween or another routine.</summary>
public abstract class Job
{
    Action? completed;

    /// <summary>It ran to its end.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>It has neither completed nor been cut short.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Cuts it short. It never completes, and a routine that waits for it ends there.</summary>
    public void Kill() => IsRunning = false;

    internal void OnComplete(Action action)
    {
        if (IsComplete) action();
        else completed += action;
    }

    private protected void Complete()
    {
        if (!IsRunning) return;
        IsRunning = false;
        IsComplete = true;
        completed?.Invoke();
    }
}
