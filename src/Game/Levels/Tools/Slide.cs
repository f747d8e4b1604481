namespace Tabbivo.Game.Levels.Tools;

/// <summary>
/// One thing's slide sideways with a swoosh, which its level makes once and plays at each <see cref="ToolLevel.SlideIn"/>.
/// It waits as a routine of the level would, and like one it ends without arriving if the level is hidden first.
/// </summary>
sealed class Slide : Node
{
    readonly ToolLevel level;
    readonly Tween anchored, local;
    State state;
    float to, seconds;
    bool isLocal;
    Deadline due;

    public Slide(ToolLevel level, Node thing)
    {
        (this.level, Thing) = (level, thing);
        anchored = Ready(thing.Animate(Channel.X, 1, Ease.OutBack, () => thing.At.X,
            (from, t) => thing.At = thing.At with { X = float.Lerp(from, to, t) }));
        local = Ready(thing.Animate(Channel.X, 1, Ease.OutBack, () => thing.LocalPosition.X,
            (from, t) => thing.LocalPosition = thing.LocalPosition with { X = float.Lerp(from, to, t) }));
    }

    enum State { Free, Waiting, Moving }

    public Node Thing { get; }

    public bool IsFree => state == State.Free;

    /// <param name="to">An anchored x, or with <paramref name="local"/> a local one.</param>
    /// <param name="after">Seconds to wait first, and at least until the next frame.</param>
    public void Play(float to, float after, float seconds, bool local)
    {
        (this.to, this.seconds, isLocal) = (to, seconds, local);
        (state, due) = (State.Waiting, Deadline.After(Stage, after));
    }

    protected override void Update()
    {
        if (state != State.Waiting || !due.HasPassed(Stage)) return;
        state = State.Moving;
        Sound.Play(Clips.swoosh);
        (isLocal ? local : anchored).Restart(seconds);
    }

    // A level that was hidden while its slide waited or moved would have ended it.
    protected override void OnShown() => state = State.Free;

    Tween Ready(Tween move) => move.Then(Arrive).Stopped();

    void Arrive()
    {
        if (state != State.Moving) return;
        state = State.Free;
        if (IsShown) level.Arrive(Thing, to);
    }
}
