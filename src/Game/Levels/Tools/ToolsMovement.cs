namespace Tabbivo.Game.Levels.Tools;

/// <summary>A tool: it follows the finger, and flies home when it is let go unless a zone has pinned it.</summary>
/// <remarks>A pose that it takes when picked up or let go belongs in Pressed or <see cref="Released"/>.</remarks>
public class ToolsMovement : Pressable
{
    /// <param name="name">What the zones know it by.</param>
    /// <param name="radius">Of the circle about its pivot that touches zones.</param>
    public ToolsMovement(string name, Sprite? sprite, float radius = 60) : base(sprite)
    {
        Name = ObjectTag = name;
        Collider = Collider.Circle(radius, hasBody: true);
        home = Heading.Flight(this, 0.5f, Ease.OutBack);
        homeFromHand = Heading.Flight(this, 0.5f, Ease.OutBack);
        homeFromHand.Move.Then(OnReturned);
        halt = Heading.Flight(this, 0);
    }

    // A tool flies home again and again, so its ways home are made once. The way home from the hand is one of its own,
    // as only that one tells of the return.
    readonly Heading<Vec2> home, homeFromHand;

    // A zone takes a tool, wherever it was going, again and again.
    readonly Heading<Vec2> halt;

    public string ObjectTag { get; }

    /// <summary>The world position at which it rested when it was last picked up.</summary>
    public Vec2 StartPos { get; private set; }

    /// <summary>Pinned: it neither follows the finger nor flies home.</summary>
    public bool IsStopMove { get; set; }

    /// <summary>True from a release until the next press.</summary>
    public bool IsMouseUp { get; set; }

    /// <summary>A condition for following the finger, beyond not being pinned.</summary>
    public Func<bool>? MayFollow { get; init; }

    /// <summary>The world position that it flies to when let go, where that is not <see cref="StartPos"/>.</summary>
    public Func<Vec2>? ReturnsTo { get; init; }

    /// <summary>Called at every release, pinned or not.</summary>
    public Action? Released { get; set; }

    /// <summary>Called when it is home again after a release.</summary>
    public Action? Returned { get; set; }

    /// <summary>Its tap mover, which usually calls <see cref="SendTo"/>. A drag sets off none.</summary>
    public Action? Tapped { get; set; }

    /// <summary>Whether a tap calls <see cref="Tapped"/>. A zone switches this off when it takes the tool.</summary>
    public bool TakesTaps { get; set; } = true;

    /// <summary>A tool that is used up has its collider off, and cannot be picked up.</summary>
    public override bool TakesPresses => base.TakesPresses && Collider is { Enabled: true };

    /// <summary>What follows the finger: the tool itself, or a piece that it has handed out.</summary>
    protected virtual Node? Carried => this;

    /// <summary>The move of every tap mover. The zone at the target then reacts as it does to a drag.</summary>
    /// <param name="offset">In world units.</param>
    public Tween SendTo(Node target, float seconds, Vec2 offset = default) =>
        this.MoveTo(target.Position + offset, seconds, Ease.Linear);

    /// <summary>Stops whatever move it is making, home or elsewhere, and stands it at a world position.</summary>
    public void HaltAt(Vec2 position) => halt.To(position);

    /// <summary>Takes it out of the player's hand, and out of play.</summary>
    public void Pin()
    {
        IsStopMove = true;
        Collider?.Enabled = false;
    }

    /// <summary>Hands it back to the player.</summary>
    public void Unpin()
    {
        IsStopMove = false;
        Collider?.Enabled = true;
    }

    /// <summary>Pins it, and shrinks it to nothing.</summary>
    public Tween ShrinkAway(float seconds = 0.5f)
    {
        Pin();
        return this.ScaleTo(0, seconds, Ease.Linear);
    }

    public Tween FlyHome() => home.To(Home);

    /// <summary>Moves the tool to the finger.</summary>
    public void Getmousepos() => Carried?.Position = Stage.Pointer.Position;

    protected override void OnPress()
    {
        IsMouseUp = false;

        // Caught in flight, it would take the spot in mid-air for its home, and be stranded there.
        if (!IsStopMove)
        {
            this.FinishMoves();
            StartPos = Position;
        }

        base.OnPress();
    }

    protected override void OnDrag()
    {
        if (!IsStopMove && MayFollow?.Invoke() != false) Getmousepos();
    }

    protected override void OnRelease()
    {
        IsMouseUp = true;
        Released?.Invoke();
        if (!IsStopMove) homeFromHand.To(Home);
        if (TakesTaps && Stage.Pointer.WasTap) Tapped?.Invoke();
    }

    Vec2 Home => ReturnsTo?.Invoke() ?? StartPos;

    void OnReturned()
    {
        // It may have been picked up again, or taken by a zone, on its way.
        if (IsMouseUp && !IsStopMove) Returned?.Invoke();
    }
}
