namespace Tabbivo.Engine;

/// <summary>Sinks under the finger, and clicks when it is let go inside, however long it was held.</summary>
public class Button(Sprite? sprite = null, Action? clicked = null) : Pressable(sprite)
{
    Box areaWhenPressed;

    public Action? Clicked { get; set; } = clicked;

    /// <summary>How small it gets while it is held; 1 for something that should not look like a button.</summary>
    public float Sink { get; init; } = 0.92f;

    protected internal override void OnPress()
    {
        areaWhenPressed = HitArea;
        if (Sink != 1) this.StretchTo((Sink, Sink), 0.08f).Unscaled();
        base.OnPress();
    }

    protected internal override void OnRelease()
    {
        if (Sink != 1) this.StretchTo(Vec2.One, 0.25f, Ease.OutBack).Unscaled();

        // The button may have sunk or slid from under a finger that kept still.
        var pointer = Stage.Pointer;
        var inside = HitArea.Contains(pointer.StagePosition) || areaWhenPressed.Contains(pointer.StagePosition);
        if (pointer.Lifted && inside && TakesPresses) Clicked?.Invoke();
    }
}
