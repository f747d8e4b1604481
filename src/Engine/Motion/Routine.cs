namespace Tabbivo.Engine;

/// <summary>A timed sequence: steps that read from top to bottom, with waits between them.</summary>
public sealed class Routine : Job, IRunsByFrame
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

    void IRunsByFrame.Advance(Stage stage)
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

/// <summary>A job that the stage looks at once a frame: a routine or a delay.</summary>
interface IRunsByFrame
{
    bool IsRunning { get; }

    void Advance(Stage stage);
}

/// <summary>Keeps a stage's routines and delays going, in the order in which they were started.</summary>
sealed class RoutineRunner
{
    // Room for the routines and delays of the busiest level, so that the list never grows in the middle of one.
    readonly List<IRunsByFrame> running = new(capacity: 128);

    public Routine Start(Node host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        running.Add(routine);
        routine.RunToNextWait();
        return routine;
    }

    /// <summary>Looks at a delay each frame until it has run out, unless it is already looked at.</summary>
    public void Start(Delay delay)
    {
        if (!running.Contains(delay)) running.Add(delay);
    }

    public void Advance(Stage stage)
    {
        for (var i = 0; i < running.Count; i++)
            if (running[i].IsRunning) running[i].Advance(stage);
        running.RemoveAll(static job => !job.IsRunning);
    }
}
