using System.Numerics;

namespace Tabbivo.Engine;

/// <summary>A node that shows a sprite, stretched over its rectangle.</summary>
public class Picture : Node
{
    /// <summary>Starts at the sprite's native size. With no sprite it shows nothing.</summary>
    public Picture(Sprite? sprite = null)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    /// <summary>Changing it keeps the rectangle; see <see cref="SetNativeSize"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Of this picture alone, and clamped when drawn. See also <see cref="Node.Opacity"/>.</summary>
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>
    /// Puts the pivot on a point of the drawing, given in the SVG's own coordinates (y down), such as a
    /// fingertip or a needle's point.
    /// </summary>
    public Vec2 DrawnPivot
    {
        init => Pivot = Sprite!.AnchorAt(value);
    }

    /// <summary>
    /// Lays the picture where it was drawn, the SVG's origin on its anchor. Layers that were
    /// drawn over one another line up in this way.
    /// </summary>
    public bool InPlace
    {
        init
        {
            if (value) ShowInPlace(Sprite!);
        }
    }

    protected override Sprite MaskShape => Sprite ?? Sprite.Solid;

    public void SetNativeSize() => Size = Sprite?.Size ?? Size;

    /// <summary>Changes to another sprite that was drawn in place, and lays it where it was drawn.</summary>
    public void ShowInPlace(Sprite sprite)
    {
        Sprite = sprite;
        Size = sprite.Size;
        At = sprite.Centre + (Pivot - Edge.Middle) * Size;
    }

    /// <summary>Shrinks the rectangle, keeping its shape, until it fits into the given size.</summary>
    public void FitInto(Vec2 room) => Size *= Math.Min(1, Math.Min(room.X / Size.X, room.Y / Size.Y));

    /// <summary>A picture that looks like this one and its children, with none of their behaviour.</summary>
    public Picture Copy() => new(Sprite)
    {
        Name = Name,
        Active = Active,
        At = At,
        Anchor = Anchor,
        Pivot = Pivot,
        Size = Size,
        Scale = Scale,
        Stretch = Stretch,
        Rotation = Rotation,
        Tint = Tint,
        Children = [.. Children.OfType<Picture>().Select(child => child.Copy())],
    };

    protected override void Draw(DrawList list, in Matrix3x2 toStage, float opacity)
    {
        if (Sprite is not null) list.Add(Sprite, Rect, toStage, Tint with { A = Math.Min(Alpha, 1) * opacity });
    }

    protected override void ListSprites(HashSet<Sprite> sprites)
    {
        if (Sprite is not null) sprites.Add(Sprite);
    }
}
