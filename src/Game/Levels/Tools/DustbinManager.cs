namespace Tabbivo.Game.Levels.Tools;

/// <summary>The kinds of trash, each with a picture of its own.</summary>
public enum Trash { Apple, Bottle, Banana, Can, Paper, Fishbone, Carton, Eggshell }

/// <summary>The bin with which a level opens. It leaves when every <see cref="Piece"/> has been thrown in.</summary>
/// <remarks>It is ready at once, and the level gives the first hint, unless it has a <see cref="Pos"/>.</remarks>
public sealed class DustbinManager : Pressable
{
    const string TrashTag = "BottleAndApple";
    const float RestScale = 0.7f;

    static readonly ArtFolder Art = new("trash");

    readonly ToolLevel level;
    readonly HintHand hint;

    // Made once, for the bin gulps at every throw.
    readonly Tween gulp, ungulp;
    readonly List<ToolsMovement> pieces = [];
    ToolsMovement? currentCollidedObject;
    bool getobject = true;
    bool cantouch;

    public DustbinManager(ToolLevel level) : base(Art["bin"])
    {
        this.level = level;
        hint = level.HandMovement;

        // Right of its middle, so that the hand, which taps well to the left of the pivot, taps on the bin.
        DrawnPivot = (50, 40);
        Scale = RestScale;
        Collider = Collider.Circle(200);
        Collider.Offset = (-50, 70);

        ungulp = this.StretchTo(Vec2.One, 0.2f).Stopped();
        gulp = this.StretchTo((0.6f / RestScale, 0.8f / RestScale), 0.2f).Then(() => ungulp.Restart()).Stopped();
    }

    /// <summary>If set, the bin starts large, asks to be tapped, and takes trash only once it has moved here.</summary>
    public Node? Pos
    {
        get;
        init => (field, Scale) = (value, 1);
    }

    /// <summary>A line for the trace log when it starts.</summary>
    public string? Chatter { get; init; }

    /// <summary>Called when the last throw is counted, after the hush, as the bin begins to leave.</summary>
    public Action? Filled { get; init; }

    /// <summary>Called when it has left the stage.</summary>
    public Action? Left { get; init; }

    /// <summary>It still waits for its tap, or is on its way.</summary>
    public bool StartMove { get; private set; } = true;

    /// <summary>Trash may be dragged and thrown.</summary>
    public bool Tools_Turns => !StartMove;

    /// <summary>The throws whose jump has ended.</summary>
    public int TotalTrans { get; private set; }

    /// <summary>A piece has been thrown, so a first hint that is still to come would come too late.</summary>
    public bool HasBeenUsed { get; private set; }

    /// <summary>In the order in which they were made. A thrown one is pinned, and soon destroyed.</summary>
    public IReadOnlyList<ToolsMovement> Pieces => pieces;

    public override bool TakesPresses => base.TakesPresses && StartMove && cantouch;

    /// <summary>Makes one more piece to throw in, about 190 across, for the template to lay clear of the bin.</summary>
    public ToolsMovement Piece(Trash kind, Vec2 at, float angle = 0)
    {
        pieces.Add(new(kind.ToString(), Art[kind.ToString().ToLowerInvariant()])
        {
            Tag = TrashTag,
            At = at,
            Angle = angle,
            MayFollow = () => Tools_Turns,
        });
        return pieces[^1];
    }

    protected override void Start()
    {
        // The hand shows only the first piece, so the guide shows the others to a child who waits.
        foreach (var piece in pieces) level.Guide(piece, this, when: () => Tools_Turns);
        if (Chatter is not null) Trace(Chatter);
        StartMove = Pos is not null;
        var shake = this.Shake(1.2f, strength: 12, vibrato: 12, randomness: 12);
        if (StartMove) shake.Then(SetupHandAnimation);
    }

    // A child taps again when nothing seems to happen at once, and the bin must not set off again each time.
    protected override void OnPress()
    {
        cantouch = false;
        Hush();
        hint.Hide();
        Sound.Play(Clips.swoosh);
        this.MoveTo(Pos!.Position, 1, Ease.OutBack).Then(AskForTrash);
        this.ScaleTo(RestScale, 1, Ease.OutBack).Then(() => StartMove = false);
    }

    // Small children need not aim: a piece that is pressed is thrown wherever it is let go.
    protected override void Update()
    {
        if (!Tools_Turns) return;
        if (Stage.Pointer.WentDown) SetupDustbinInteraction();
        if (!Stage.Pointer.WentUp) return;

        Trace("up");
        if (currentCollidedObject is { } piece && !getobject) HandleBottleAndAppleInteraction(piece);
    }

    protected override void OnContactBegin(Node other)
    {
        if (Tools_Turns && other is ToolsMovement { Tag: TrashTag } piece) HandleBottleAndAppleInteraction(piece);
    }

    void SetupHandAnimation()
    {
        cantouch = true;
        hint.Pulse(this, offset: (-1, 0));
        Say("Tap On Dustbin");
    }

    void AskForTrash()
    {
        hint.Drag(pieces[0], this);
        Say("Put trash in the dustbin");
    }

    void SetupDustbinInteraction()
    {
        Trace("down");
        if (Stage.Pointer.TargetAt(Stage.Pointer.StagePosition) is not ToolsMovement { Tag: TrashTag } piece) return;

        Trace("hit");
        (currentCollidedObject, getobject) = (piece, false);
    }

    void HandleBottleAndAppleInteraction(ToolsMovement piece)
    {
        if (Pos is not null) Trace("firsted total");
        Trace($"Total Trans: {TotalTrans}");
        Sound.Play(Clips.TransSoundhouseclen);
        (currentCollidedObject, HasBeenUsed) = (null, true);
        hint.Hide();

        piece.Pin();
        piece.BringToFront();
        piece.JumpTo(Position, height: 2.5f, seconds: 1, Ease.OutQuad);
        piece.TurnTo(piece.Angle + 170, 0.6f);
        piece.ScaleTo(0.4f * piece.Scale, 0.6f, Ease.Linear);
        piece.Destroy(afterSeconds: 0.6f);
        if (Pos is not null) Gulp();

        // The bin keeps the time, because the piece is gone before its jump would end.
        After(1, Count);
    }

    void Gulp() => gulp.Restart();

    void Count()
    {
        getobject |= Pos is null;
        if (++TotalTrans != pieces.Count) return;

        Hush();
        if (Pos is not null) Trace("dstover");
        Filled?.Invoke();
        this.MoveXTo(7, 0.7f, Ease.InOutBack).Then(DestroyDustbin);
    }

    void DestroyDustbin()
    {
        Left?.Invoke();
        Destroy();
    }
}
