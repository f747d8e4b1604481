namespace Tabbivo.Engine;

/// <summary>What a tween writes. Of two tweens on one channel of a node, the later takes it over for good.</summary>
[Flags]
public enum Channel
{
    None = 0,
    X = 1,
    Y = 2,
    Place = X | Y,
    Scale = 4,
    Stretch = 8,
    Rotation = 16,
    Size = 32,
    Alpha = 64,
    Tint = 128,
    Opacity = 256,
}

/// <summary>
/// A change of a node over time. It goes on while the node is hidden, and is dropped with the node. One that plays
/// again and again within a level, such as a hint's, may be made once and played with <see cref="Restart"/>.
/// </summary>
public abstract class Tween : Job
{
    /// <summary>The number of loops of a tween that never ends.</summary>
    public const int Forever = -1;

    readonly Ease ease;
    float seconds;
    readonly Channel channels;
    double elapsed;
    int loops = 1;
    bool yoyo;
    bool unscaled;
    bool begun;

    /// <param name="channels">What it writes, and takes over from the tweens of the target before it.</param>
    protected Tween(Node target, Channel channels, float seconds, Ease ease)
    {
        (Target, Owned, this.channels) = (target, channels, channels);
        (this.seconds, this.ease) = (seconds, ease);
        target.Stage.Tweens.Add(this);
    }

    internal Node Target { get; }

    internal Channel Owned { get; set; }

    /// <summary>It is in its runner's list, which drops it once it has stopped running.</summary>
    internal bool IsListed { get; set; }

    /// <summary>It was made, or restarted, while the runner was going through its list in this frame.</summary>
    internal bool JoinedMidFrame { get; set; }

    float EndValue => yoyo && loops % 2 == 0 ? 0 : 1;

    /// <summary>Plays it several times, each from the start.</summary>
    public Tween Loop(int times = Forever)
    {
        loops = times;
        return this;
    }

    /// <summary>Plays it there and back. Each pass counts as one loop.</summary>
    public Tween Yoyo(int passes = Forever)
    {
        yoyo = true;
        return Loop(passes);
    }

    /// <summary>Lets it run on while the time scale is 0.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>One thing to do on completion, and on each completion after a restart. Anything longer reads better as a routine.</summary>
    public Tween Then(Action action)
    {
        OnComplete(action);
        return this;
    }

    /// <summary>Stops it where it is, to be played later with <see cref="Restart"/>.</summary>
    public Tween Stopped()
    {
        Kill();
        return this;
    }

    /// <summary>
    /// Plays it again from the start, running or not, just as if it were made anew: it reads its start value when it
    /// next runs and takes its channels over from the tweens before it.
    /// </summary>
    public Tween Restart()
    {
        Rerun();
        (elapsed, begun, Owned) = (0, false, channels);
        Target.Stage.Tweens.Add(this);
        return this;
    }

    /// <summary>Plays it again from the start, as <see cref="Restart()"/> does, but over a new length of time.</summary>
    public Tween Restart(float seconds)
    {
        this.seconds = seconds;
        return Restart();
    }

    /// <summary>Reads the start value, when the tween first runs.</summary>
    protected virtual void Begin() { }

    /// <summary>Writes the value at <paramref name="t"/>, 0 at the start and 1 at the end.</summary>
    /// <param name="owned">The channels that no later tween has taken over.</param>
    protected abstract void Write(float t, Channel owned);

    internal void Advance(float scaledSeconds, float realSeconds)
    {
        elapsed += unscaled ? realSeconds : scaledSeconds;
        if (seconds <= 0 || (loops != Forever && elapsed + 1e-5 >= (double)seconds * loops))
        {
            WriteAt(EndValue);
            Complete();
            return;
        }

        var passes = elapsed / seconds;
        var t = (float)(passes % 1);
        WriteAt(ease.At(yoyo && (long)passes % 2 == 1 ? 1 - t : t));
    }

    /// <summary>Puts the node where this move would leave it. It still runs out its time and completes.</summary>
    internal void FinishMove()
    {
        if (loops == Forever || (Owned & Channel.Place) == 0) return;
        WriteAt(EndValue);
        Owned = Channel.None;
    }

    void WriteAt(float t)
    {
        if (!begun)
        {
            begun = true;
            Begin();
        }

        Write(t, Owned);
    }
}

/// <summary>A tween of one value, which it reads when it first runs.</summary>
sealed class ValueTween<T>(Node target, Channel channels, float seconds, Ease ease, Func<T> read, Action<T, float, Channel> write)
    : Tween(target, channels, seconds, ease)
{
    T from = default!;

    protected override void Begin() => from = read();

    protected override void Write(float t, Channel owned) => write(from, t, owned);
}

/// <summary>A tween that hands its writer the share of its time alone.</summary>
sealed class FreeTween(Node target, float seconds, Ease ease, Action<float> write) : Tween(target, Channel.None, seconds, ease)
{
    protected override void Write(float t, Channel owned) => write(t);
}

/// <summary>Keeps a stage's tweens going, in the order in which they were made.</summary>
sealed class TweenRunner
{
    // Room for every tween of the busiest level, so that the list never grows in the middle of one.
    readonly List<Tween> tweens = new(capacity: 256);
    bool isAdvancing;

    /// <summary>Lists a new or restarted tween, which takes its channels over from the earlier tweens of its target.</summary>
    public void Add(Tween tween)
    {
        tween.Target.Stage.NoteBeginning();
        foreach (var other in tweens)
            if (other != tween && other.Target == tween.Target) other.Owned &= ~tween.Owned;
        tween.JoinedMidFrame = isAdvancing;
        if (tween.IsListed) return;
        tween.IsListed = true;
        tweens.Add(tween);
    }

    public void FinishMoves(Node node)
    {
        foreach (var tween in tweens)
            if (tween.Target == node && tween.IsRunning) tween.FinishMove();
    }

    public void Advance(Stage stage)
    {
        isAdvancing = true;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.Target.IsDestroyed) tween.Kill();
            if (!tween.IsRunning) continue;
            try
            {
                // A tween made by another's completion starts in this frame, but the frame's time is spent.
                if (tween.JoinedMidFrame) tween.Advance(0, 0);
                else tween.Advance(stage.DeltaTime, stage.UnscaledDeltaTime);
            }
            catch (Exception fault)
            {
                tween.Kill();
                stage.Report(fault);
            }
        }

        isAdvancing = false;
        tweens.RemoveAll(static tween => Drop(tween));
    }

    static bool Drop(Tween tween)
    {
        tween.JoinedMidFrame = false;
        if (tween.IsRunning) return false;
        tween.IsListed = false;
        return true;
    }
}
