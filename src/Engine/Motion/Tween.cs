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

/// <summary>Writes a tween's value: <paramref name="t"/> is 0 at its start and 1 at its end.</summary>
/// <param name="owned">The channels that no later tween has taken over.</param>
public delegate void TweenWriter(float t, Channel owned);

/// <summary>A change of a node over time. It goes on while the node is hidden, and is dropped with the node.</summary>
public sealed class Tween : Job
{
    /// <summary>The number of loops of a tween that never ends.</summary>
    public const int Forever = -1;

    readonly float seconds;
    readonly Ease ease;
    readonly Func<TweenWriter> begin;
    TweenWriter? write;
    double elapsed;
    int loops = 1;
    bool yoyo;
    bool unscaled;

    /// <param name="begin">Reads the start value when the tween first runs, and returns the writer.</param>
    public Tween(Node target, Channel channels, float seconds, Ease ease, Func<TweenWriter> begin)
    {
        (Target, Owned) = (target, channels);
        (this.seconds, this.ease, this.begin) = (seconds, ease, begin);
        target.Stage.Tweens.Add(this);
    }

    internal Node Target { get; }

    internal Channel Owned { get; set; }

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

    /// <summary>One thing to do on completion. Anything longer reads better as a routine.</summary>
    public Tween Then(Action action)
    {
        OnComplete(action);
        return this;
    }

    internal void Advance(float scaledSeconds, float realSeconds)
    {
        elapsed += unscaled ? realSeconds : scaledSeconds;
        if (seconds <= 0 || (loops != Forever && elapsed + 1e-5 >= (double)seconds * loops))
        {
            Write(EndValue);
            Complete();
            return;
        }

        var passes = elapsed / seconds;
        var t = (float)(passes % 1);
        Write(ease.At(yoyo && (long)passes % 2 == 1 ? 1 - t : t));
    }

    /// <summary>Puts the node where this move would leave it. It still runs out its time and completes.</summary>
    internal void FinishMove()
    {
        if (loops == Forever || (Owned & Channel.Place) == 0) return;
        Write(EndValue);
        Owned = Channel.None;
    }

    void Write(float t)
    {
        write ??= begin();
        write(t, Owned);
    }
}

/// <summary>Keeps a stage's tweens going, in the order in which they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        foreach (var earlier in tweens)
            if (earlier.Target == tween.Target) earlier.Owned &= ~tween.Owned;
        tweens.Add(tween);
    }

    public void FinishMoves(Node node)
    {
        foreach (var tween in tweens)
            if (tween.Target == node && tween.IsRunning) tween.FinishMove();
    }

    public void Advance(Stage stage)
    {
        // A tween made by another's completion starts in this frame, but the frame's time is spent.
        var madeEarlier = tweens.Count;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.Target.IsDestroyed) tween.Kill();
            if (!tween.IsRunning) continue;
            try
            {
                if (i < madeEarlier) tween.Advance(stage.DeltaTime, stage.UnscaledDeltaTime);
                else tween.Advance(0, 0);
            }
            catch (Exception fault)
            {
                tween.Kill();
                stage.Report(fault);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
