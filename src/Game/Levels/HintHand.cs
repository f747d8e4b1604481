namespace Tabbivo.Game.Levels;

/// <summary>The pointing hand. Its pivot is its fingertip, and the latest hint always replaces the one before.</summary>
/// <remarks>It shows the way again and again, so its tweens are made once and restarted at each hint.</remarks>
public sealed class HintHand : Picture, ICelebrates
{
    const float FadeSeconds = 0.2f;

    readonly Tween fadeIn, fadeOut, drag, pulse;
    Vec2 dragEnd;
    Tween? Hand_Tweener;

    public HintHand() : base(ShellArt.Kit["hand"])
    {
        DrawnPivot = (0, 0);
        Scale = 0.7f;
        Alpha = 0;
        fadeIn = this.FadeTo(1, FadeSeconds).Stopped();
        fadeOut = this.FadeTo(0, FadeSeconds).Stopped();
        drag = this.Animate(Channel.Place, 1, Ease.OutQuad, () => Position, (from, t) => Position = Vec2.Lerp(from, dragEnd, t))
            .Loop()
            .Stopped();
        pulse = this.ScaleTo(0.6f, 0.3f).Yoyo().Stopped();
    }

    /// <summary>The scale that it takes at each hint; null to keep whatever it has.</summary>
    public float? RestScale { get; init; } = 0.7f;

    /// <summary>The scale that a pulse starts from, where that is not the rest scale.</summary>
    public float? PulseScale { get; init; }

    /// <summary>Lines for the trace log, for a level that tells of each hint.</summary>
    public (string? Drag, string? Pulse, string? Hide) Chatter { get; init; }

    /// <summary>Each pulse writes its world position to the trace log.</summary>
    public bool TracesPulses { get; init; }

    /// <summary>Rises at each hint and each hide, so that whoever gave a hint can tell whether it still shows.</summary>
    public int Hints { get; private set; }

    /// <summary>In view, or still fading out.</summary>
    public bool IsInSight => IsShown && Alpha > 0;

    /// <summary>Glides from one thing to another, over and over.</summary>
    /// <param name="offset">Added to where it sets out, in world units.</param>
    public void Drag(Node from, Node to, Vec2 offset = default)
    {
        Interrupt(Chatter.Drag);
        AppearAt(from.Position + offset);
        dragEnd = to.Position;
        Hand_Tweener = drag.Restart();
    }

    /// <summary>Taps on something, over and over.</summary>
    /// <param name="offset">In world units.</param>
    public void Pulse(Node target, Vec2 offset = default)
    {
        Interrupt(Chatter.Pulse);
        Scale = PulseScale ?? Scale;
        AppearAt(target.Position + offset);
        if (TracesPulses && Stage.Log.Keeps(LogLevel.Trace)) Trace(Position.ToString());
        Hand_Tweener = pulse.Restart();
    }

    /// <summary>Taps on the lower left of a round button, so as not to hide its picture.</summary>
    public void PulseAtButton(Node button) => Pulse(button, AtButton);

    /// <summary>Where the hand taps on a round button, from its middle, in world units.</summary>
    public static Vec2 AtButton { get; } = (-0.3f, -0.3f);

    /// <summary>Fades out where it is.</summary>
    public void Hide()
    {
        Interrupt(Chatter.Hide);
        fadeOut.Restart();
    }

    public void Celebrate() => Hide();

    void Interrupt(string? chatter)
    {
        Hints++;
        if (chatter is not null) Trace(chatter);
        Hand_Tweener?.Kill();
        Scale = RestScale ?? Scale;
    }

    void AppearAt(Vec2 position)
    {
        // Things that the level has made since it began would otherwise cover the hand.
        BringToFront();
        Position = position;
        fadeIn.Restart();
    }
}
