namespace Tabbivo.Game.Levels.Tools;

/// <summary>
/// The hand for the moves that the level leaves the child to find alone. Once the child has been idle for a few seconds,
/// with no hand in sight and none on its way, it shows the first move of the level's table that can be made now: a
/// tool dragged to the first of its places that still waits, or a button tapped. It gives no line and starts nothing,
/// and its hints are the level's own hand, whose tweens are made once.
/// </summary>
sealed class Guide(ToolLevel level, DelayedHints hints) : Node
{

    // More than a level's table ever holds, so that the list is made once.
    readonly List<Move> moves = new(16);
    float idle;

    // Where the hand shows a move, while the hint is still the guide's.
    Node? shown;
    int shownMove, hintShown;

    /// <param name="Tool">Null for a button that is tapped, which is the one place.</param>
    /// <param name="When">A condition beyond the tool being free and the place waiting.</param>
    /// <param name="Offset">From the button, for a tap, in world units; none for the lower left of a round button.</param>
    readonly record struct Move(ToolsMovement? Tool, Node[] Places, Func<bool>? When, Vec2? Offset);

    public void Drag(ToolsMovement tool, Node[] places, Func<bool>? when) => moves.Add(new(tool, places, when, null));

    public void Tap(Pressable button, Vec2? offset, Func<bool>? when) => moves.Add(new(null, [button], when, offset));

    protected override void Update()
    {
        var hand = level.HandMovement;
        if (hand.Hints != hintShown) shown = null;

        // The child did what was shown, or the level moved on, so the hint is taken away rather than left to mislead.
        if (shown is not null && !CanBeMade(moves[shownMove], shown))
        {
            hand.Hide();
            shown = null;
        }

        // A thing to tap may drift, as a bubble does, and the hand keeps on it.
        if (shown is not null && moves[shownMove].Tool is null) hand.Position = shown.Position + OffsetOf(moves[shownMove]);

        var isLeftAlone = Stage.IsOnlyWatched && !hand.IsInSight && !hints.AreWaiting;
        idle = isLeftAlone ? idle + Stage.DeltaTime : 0;
        if (idle < ToolLevel.GuideSeconds) return;

        idle = 0;
        for (var i = 0; i < moves.Count; i++)
        {
            if (PlaceFor(moves[i]) is not { } place) continue;
            Show(moves[i], place);
            (shown, shownMove, hintShown) = (place, i, hand.Hints);
            return;
        }
    }

    protected override void OnShown() => (idle, shown) = (0, null);

    void Show(Move move, Node place)
    {
        if (move.Tool is { } tool) level.HandMovement.Drag(tool, place);
        else level.HandMovement.Pulse(place, OffsetOf(move));
    }

    static Vec2 OffsetOf(Move move) => move.Offset ?? HintHand.AtButton;

    /// <returns>Where the move goes, if it is due now.</returns>
    static Node? PlaceFor(Move move)
    {
        if (move.When?.Invoke() == false) return null;
        foreach (var place in move.Places)
            if (CanBeMade(move, place)) return place;
        return null;
    }

    // Once shown, a move is shown until it can no longer be made there, whatever its condition says by then.
    static bool CanBeMade(Move move, Node place) => move.Tool is { } tool
        ? IsFree(tool) && IsWaiting(place)
        : place is Pressable { TakesPresses: true } and not ToolsMovement { IsStopMove: true } && IsInView(place);

    static bool IsFree(ToolsMovement tool) =>
        tool is { TakesPresses: true, IsStopMove: false } && IsInView(tool);

    static bool IsWaiting(Node place) =>
        IsInView(place) && (place is not Zone zone || zone is { Iscollision: false, Collider.Enabled: true });

    static bool IsInView(Node node) => node.IsShown && Stage.Bounds.Contains(node.StagePosition);
}
