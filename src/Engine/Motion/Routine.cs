namespace Tabbivo.Engine;

/// <summary>A timed sequence: steps that read from top to bottom, with waits between them.</summary>
public sealed class Routine : Job
{
    readonly Node host;
    readonly int hostHidings;
    readonly IEnumerator<Wait> steps;
    Job? awaited;
    Deadline due;

    internal Routine(Node host, IEnumerable<Wait> steps)
    {
        this.host = host;
        this.steps = steps.GetEnumerator();
        hostHidings = host.Hidings;
    }

    bool HostIsGone => !host.IsShown || host.Hidings != hostHidings;

    internal void Advance(Stage stage)
    {
        if (HostIsGone || awaited is { IsRunning: false, IsComplete: false }) Kill();
        else if (awaited is null && due.HasPassed(stage)) RunToNextWait();
    }

    internal void RunToNextWait()
    {
        try
        {
            if (steps.MoveNext()) Begin(steps.Current);
            else Complete();
        }
        catch (Exception fault)
        {
            Kill();
            host.Stage.Report(fault);
        }
    }

    void Begin(Wait wait)
    {
        awaited = wait.Job;
        due = Deadline.After(host.Stage, wait.Duration);
        awaited?.Resumes(this);
    }

    internal void Resume()
    {
        if (HostIsGone) Kill();
        else if (IsRunning) RunToNextWait();
    }
}

/// <summary>Keeps a stage's routines going, in the order in which they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Node host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        routines.Add(routine);
        routine.RunToNextWait();
        return routine;
    }

    public void Advance(Stage stage)
    {
        for (var i = 0; i < routines.Count; i++)
            if (routines[i].IsRunning) routines[i].Advance(stage);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
