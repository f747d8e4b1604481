namespace Tabbivo.Game.Levels.Tools;

/// <summary>
/// Puts a used tool away and brings in the next. A level keeps one, set up in its own manner, and names to it, as the
/// level is made, everything that it will swap: their moves are made there and then, so that a swap as the child
/// watches makes nothing.
/// </summary>
public sealed class ToolSwap
{
    /// <summary>The local x at which a tool stands at the side of the level.</summary>
    public const float SideX = 450;

    /// <summary>Seconds after a swap at which the next tool is near enough to be pointed at.</summary>
    public const float HintDelay = 0.4f;

    readonly Dictionary<Node, Moves> moves = [];
    readonly Action<Node> bringIn;

    // Where a tool that grows comes to stand.
    readonly Node? stand;

    /// <param name="bringIn">How the next thing enters.</param>
    /// <param name="things">Everything that it will put away or bring in. Another's moves are made at its first swap.</param>
    public ToolSwap(Action<Node> bringIn, params ReadOnlySpan<Node> things) : this(bringIn, stand: null, things) { }

    /// <summary>Each next tool grows from nothing while it slides sideways to <paramref name="stand"/>.</summary>
    public ToolSwap(Node stand, params ReadOnlySpan<Node> things) : this(bringIn: null, stand, things) { }

    ToolSwap(Action<Node>? bringIn, Node? stand, ReadOnlySpan<Node> things)
    {
        (this.bringIn, this.stand) = (bringIn ?? Grow, stand);
        foreach (var thing in things) moves[thing] = new Moves(thing, this);
    }

    public float ShrinkSeconds { get; init; } = 0.5f;

    /// <summary>What becomes of the used thing once it has shrunk away.</summary>
    public Action<Node> Shrunk { get; init; } = static used => used.Destroy();

    /// <summary>The tool grows from nothing while it slides sideways to the stand.</summary>
    void Grow(Node tool)
    {
        var grows = MovesOf(tool);
        (tool.Scale, tool.Active) = (0, true);
        grows.ToStand.Restart();
        grows.Swell.Restart();
    }

    /// <summary>The tool slides to <see cref="SideX"/> with a swoosh.</summary>
    public static Tween SlideToSide(Node tool, Ease ease = default) => SlideToSide(SideSlide(tool, ease));

    /// <summary>A slide to <see cref="SideX"/>, made once with the level and played by <see cref="SlideToSide(Tween)"/>.</summary>
    public static Tween SideSlide(Node tool, Ease ease = default) => tool.ShiftXTo(SideX, 1, ease).Stopped();

    /// <summary>Plays a slide made by <see cref="SideSlide"/>, with a swoosh, and makes nothing.</summary>
    public static Tween SlideToSide(Tween slide)
    {
        Sound.Play(Clips.swoosh);
        return slide.Restart();
    }

    /// <summary>The used thing shrinks away. If it is a tool, it is pinned and touches nothing from now on.</summary>
    public void Next_Tools_Works(Node used, Node nextToolOpen)
    {
        (used as ToolsMovement)?.Pin();
        MovesOf(used).Shrink.Restart(ShrinkSeconds);
        bringIn(nextToolOpen);
    }

    /// <summary>The used tool stays: it is pinned, and parked on the zone.</summary>
    public void Next_Tools_Works(ToolsMovement used, Node parkOn, Node nextToolOpen)
    {
        used.Pin();
        MovesOf(used).Park.To(parkOn.Position);
        bringIn(nextToolOpen);
    }

    Moves MovesOf(Node thing) => moves.TryGetValue(thing, out var made) ? made : moves[thing] = new Moves(thing, this);

    /// <summary>The moves of one thing that is swapped, made as the level is.</summary>
    sealed class Moves
    {
        public Moves(Node thing, ToolSwap swap)
        {
            Shrink = thing.ScaleTo(0, swap.ShrinkSeconds, Ease.Linear).Then(() => swap.Shrunk(thing)).Stopped();
            Park = new Flight(thing, 0.5f);
            ToStand = thing.Animate(Channel.X, 0.7f, Ease.OutBack, () => thing.Position.X,
                (from, t) => thing.Position = thing.Position with { X = float.Lerp(from, swap.stand!.Position.X, t) }).Stopped();
            Swell = thing.ScaleTo(1, 0.8f, Ease.Linear).Stopped();
        }

        public Tween Shrink { get; }

        public Flight Park { get; }

        public Tween ToStand { get; }

        public Tween Swell { get; }
    }
}
