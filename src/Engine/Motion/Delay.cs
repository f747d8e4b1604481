namespace Tabbivo.Engine;

/// <summary>
/// Something for a node to do a while from now, as <see cref="Node.After"/> does, but made once and set going as often
/// as needed: a second start puts the first off, so that it is done once, a while after it was last asked for. Like a
/// routine, it is called off when its node is hidden or destroyed, and a routine can wait for it.
/// </summary>
public sealed class Delay : Job, IRunsByFrame
{
    readonly Node host;
    readonly Action action;
    int hostHidings;
    Deadline due;

    /// <summary>Makes it ready, but not going: <see cref="Start"/> sets it going.</summary>
    public Delay(Node host, Action action)
    {
        (this.host, this.action) = (host, action);
        Kill();
    }

    /// <summary>Does the thing in <paramref name="seconds"/>, counted from now, whether or not it was already going.</summary>
    public Delay Start(float seconds)
    {
        Rerun();
        hostHidings = host.Hidings;
        due = Deadline.After(host.Stage, seconds);
        host.Stage.Routines.Start(host.Stage, this);
        return this;
    }

    /// <summary>Calls it off. A routine that waits for it ends there.</summary>
    public void Stop() => Kill();

    void IRunsByFrame.Advance(Stage stage)
    {
        if (!host.IsShown || host.Hidings != hostHidings) Kill();
        else if (due.HasPassed(stage))
        {
            // Done before the action, which may well set it going again.
            stage.NoteBeginning();
            Complete();
            try { action(); }
            catch (Exception fault) { stage.Report(fault); }
        }
    }
}
