namespace Tabbivo.Engine;

/// <summary>The mouse or the first finger in this frame. It hands each press to one <see cref="Pressable"/>.</summary>
public sealed class Pointer
{
    // In canvas units. Small fingers slip, so anything shorter is still a tap.
    const float LongestTap = 40;

    /// <summary>
    /// How long a thing that has just been shown lets presses go by. A small child's second press of a double tap comes
    /// 80 to 250 ms after the first is let go, and the first may have opened the thing as it went down, a tap earlier.
    /// </summary>
    public const double OpeningSeconds = 0.4;

    readonly List<Node> shown;
    readonly List<Vec2> trail = [];
    Pressable? pressed;
    Vec2 pressPoint;
    bool isDown;
    bool wentDown;
    bool isUnderPopup;
    bool dragIsUnfelt;

    internal Pointer(List<Node> shown) => this.shown = shown;

    /// <summary>In canvas units.</summary>
    public Vec2 StagePosition { get; private set; }

    /// <summary>In world units.</summary>
    public Vec2 Position => StagePosition / Stage.WorldUnit;

    /// <summary>Every point, in canvas units, that the held pointer passed in this frame.</summary>
    public IReadOnlyList<Vec2> Trail => trail;

    /// <summary>A press began in this frame. Like the next two, it is false for a press on a popup.</summary>
    public bool WentDown => wentDown && !isUnderPopup;

    public bool IsHeld => isDown && !isUnderPopup;

    public bool WentUp => Lifted && !isUnderPopup;

    /// <summary>A press ended in this frame, popup or no popup.</summary>
    public bool Lifted { get; private set; }

    /// <summary>The press has ended near where it began, however long it took.</summary>
    public bool WasTap => Lifted && pressPoint.DistanceTo(StagePosition) < LongestTap;

    /// <summary>The topmost node whose collider lies under the pointer, unless a popup is in the way.</summary>
    public Node? Ray()
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var node = shown[i];
            if (node is Shield { TakesPresses: true }) break;
            if (node is { IsShown: true, Collider.Enabled: true } && node.Collider.On(node).Contains(StagePosition))
                return node;
        }

        return null;
    }

    /// <summary>What a press at a point of the stage would go to.</summary>
    public Pressable? TargetAt(Vec2 point)
    {
        // A near miss of a small thing counts, unless the press lies on something else that is nearer still.
        Pressable? nearMiss = null;
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i] is not Pressable { TakesPresses: true } target || !target.HitArea.Contains(point)) continue;
            if (target is Shield) return nearMiss ?? target;
            if (nearMiss is null || Distance(target) < Distance(nearMiss)) nearMiss = target;
            if (target.ExactHitArea.Contains(point)) break;
        }

        return nearMiss;

        float Distance(Pressable target) => target.HitArea.Centre.DistanceTo(point);
    }

    /// <summary>Takes the waiting moves, and at most one press or release.</summary>
    internal void Read(InputQueue input)
    {
        wentDown = Lifted = false;
        trail.Clear();
        while (!wentDown && !Lifted && input.PointerEvents.TryPeek(out var next))
        {
            if (isDown && next.Point != StagePosition) trail.Add(next.Point);
            StagePosition = next.Point;
            if (isDown && next.Action == PointerAction.Release)
            {
                // However quick the flick, the zones feel the tool where it was dropped before it is let go.
                if (trail.Count > 0 || dragIsUnfelt) return;
                (isDown, Lifted) = (false, true);
            }
            else if (!isDown && next.Action == PointerAction.Press)
            {
                (isDown, wentDown, pressPoint) = (true, true, next.Point);
                trail.Add(next.Point);
            }

            input.PointerEvents.Dequeue();
        }
    }

    internal void DragWasFelt() => dragIsUnfelt = false;

    internal void Dispatch()
    {
        dragIsUnfelt |= trail.Count > 0 && !wentDown;
        if (wentDown)
        {
            // A press on what has only just opened goes to nothing, rather than through it to what lies beneath.
            pressed = TargetAt(StagePosition) is { IsOpening: false } target ? target : null;
            isUnderPopup = APopupIsOpen();
            Tell(static target => target.OnPress());
        }
        else if ((isDown || Lifted) && !isUnderPopup && APopupIsOpen())
        {
            YieldToPopup();
        }

        if (isDown) Tell(static target => target.OnDrag());
        else if (Lifted) Release();
    }

    /// <summary>Ends the press without a click or a tap.</summary>
    internal void Cancel()
    {
        isDown = wentDown = Lifted = false;
        Release();
    }

    bool APopupIsOpen() => shown.Exists(static node => node is Shield { TakesPresses: true });

    // The popup has opened over a held press. What was pressed is let go, without a click or a tap.
    void YieldToPopup()
    {
        var lifted = Lifted;
        (isUnderPopup, Lifted) = (true, false);
        Release();
        Lifted = lifted;
    }

    void Release()
    {
        Tell(static target => target.OnRelease());
        pressed = null;
    }

    void Tell(Action<Pressable> tell)
    {
        if (pressed is not { IsDestroyed: false } target) return;
        try { tell(target); }
        catch (Exception fault) { target.Stage.Report(fault); }
    }
}
