namespace Tabbivo.Engine;

/// <summary>
/// A timed sequence: steps that read from top to bottom, with waits between them. A step that waits
/// <see cref="Wait.For"/> other steps runs them inline, and goes on where it left off once they are done.
/// </summary>
public sealed class Routine : Job, IRunsByFrame
{
    readonly Node host;
    readonly int hostHidings;
    IEnumerator<Wait> steps;
    // The steps that wait, each where it left off, for the nested steps above them; made at the first nesting.
    Stack<IEnumerator<Wait>>? waitingSteps;
    Job? awaited;
    Deadline due;
    bool awaitsTime;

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
        else if (awaited is null && due.HasPassed(stage))
        {
            // Going on after a while is the start of a step; looking again in the next frame is not.
            if (awaitsTime) stage.NoteBeginning();
            RunToNextWait();
        }
    }

    internal void RunToNextWait()
    {
        try
        {
            while (true)
            {
                if (!steps.MoveNext())
                {
                    if (Unnest()) continue;
                    Complete();
                    return;
                }

                if (steps.Current.Steps is not { } nested)
                {
                    Begin(steps.Current);
                    return;
                }

                (waitingSteps ??= new()).Push(steps);
                steps = nested.GetEnumerator();
                host.Stage.NoteBeginning();
            }
        }
        catch (Exception fault)
        {
            Kill();
            host.Stage.Report(fault);
        }
    }

    // Nested steps are done: the steps that waited for them go on, unless these were the routine's own.
    bool Unnest()
    {
        if (waitingSteps is not { Count: > 0 }) return false;
        steps = waitingSteps.Pop();
        return true;
    }

    void Begin(Wait wait)
    {
        (awaited, awaitsTime) = (wait.Job, wait.Duration > 0);
        due = Deadline.After(host.Stage, wait.Duration);
        awaited?.Resumes(this);
    }

    internal void Resume()
    {
        if (HostIsGone) Kill();
        else if (IsRunning)
        {
            host.Stage.NoteBeginning();
            RunToNextWait();
        }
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
        host.Stage.NoteBeginning();
        var routine = new Routine(host, steps);
        running.Add(routine);
        routine.RunToNextWait();
        return routine;
    }

    /// <summary>Looks at a delay each frame until it has run out, unless it is already looked at.</summary>
    public void Start(Stage stage, Delay delay)
    {
        stage.NoteBeginning();
        if (!running.Contains(delay)) running.Add(delay);
    }

    public void Advance(Stage stage)
    {
        for (var i = 0; i < running.Count; i++)
            if (running[i].IsRunning) running[i].Advance(stage);
        running.RemoveAll(static job => !job.IsRunning);
    }
}
