namespace Tabbivo.Engine;

/// <summary>A picture, or an unseen area, that listens for presses. The topmost one gets each press.</summary>
public class Pressable(Sprite? sprite = null) : Picture(sprite)
{
    /// <summary>The least that a small hand can hit, in canvas units. Smaller areas are grown to it.</summary>
    public const float SmallestHitArea = 160;

    /// <summary>Off, presses pass through it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The area to press, about the pivot, where that is not the node's own rectangle.</summary>
    public Box? HitRect { get; set; }

    /// <summary>Called as the press begins.</summary>
    public Action? Pressed { get; set; }

    public virtual bool TakesPresses => IsShown && Interactable && ExactHitArea.Size.Length > 1;

    /// <summary>
    /// It came to be shown a moment ago, with whatever opened it, and so lets a press go by: the second press of a
    /// double tap was meant for what lay there before.
    /// </summary>
    public bool IsOpening => Stage.UnscaledTime - ShownAt < Pointer.OpeningSeconds;

    /// <summary>Where on the stage it can be pressed.</summary>
    public Box HitArea => ExactHitArea.GrownTo(SmallestHitArea);

    internal Box ExactHitArea => (HitRect ?? Rect).Through(ToStage);

    protected internal virtual void OnPress() => Pressed?.Invoke();

    /// <summary>Called in every frame of the press, wherever the pointer has wandered.</summary>
    protected internal virtual void OnDrag() { }

    /// <summary>Called when the press ends, wherever and however that is.</summary>
    protected internal virtual void OnRelease() { }
}
