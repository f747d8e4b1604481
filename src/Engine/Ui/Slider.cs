using System.Numerics;

namespace Tabbivo.Engine;

/// <summary>A bar that is filled from the left up to its value. With a knob, the pointer can set it.</summary>
public sealed class Slider : Pressable
{
    readonly Node filled;
    readonly Picture? knob;
    float value;

    public Slider(Sprite track, Sprite fill, Sprite? knob = null) : base(track)
    {
        filled = Add(new Node
        {
            Anchor = Edge.Left,
            Pivot = Edge.Left,
            IsMask = true,
            Children = [new Picture(fill) { Anchor = Edge.Left, Pivot = Edge.Left }],
        });
        Interactable = knob is not null;
        if (knob is null) return;

        this.knob = Add(new Picture(knob) { Anchor = Edge.Left });
        HitRect = new Box(Vec2.Zero, (Size.X + knob.Size.X, knob.Size.Y));
    }

    public float MaxValue { get; set; } = 1;

    /// <summary>From 0 to <see cref="MaxValue"/>. Setting it does not call <see cref="Changed"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, 0, MaxValue);
            var x = Size.X * this.value / MaxValue;
            filled.Size = (x, Size.Y);
            knob?.At = (x, 0);
        }
    }

    /// <summary>Called when the pointer has changed the value.</summary>
    public Action? Changed { get; set; }

    protected internal override void OnDrag()
    {
        if (!Matrix3x2.Invert(ToStage, out var fromStage)) return;
        var before = Value;
        Value = (Stage.Pointer.StagePosition.Through(fromStage).X - Rect.Min.X) / Size.X * MaxValue;
        if (Value != before) Changed?.Invoke();
    }
}
