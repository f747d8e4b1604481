using System.Numerics;

namespace Tabbivo.Engine;

// Where a node stands. All is in canvas units, except Position, which is in world units.
public partial class Node
{
    Matrix3x2 turn = Matrix3x2.Identity;

    /// <summary>The anchored position: the pivot's offset from the anchor.</summary>
    public Vec2 At { get; set; }

    /// <summary>Where in the parent's rectangle <see cref="At"/> counts from. See <see cref="Edge"/>.</summary>
    public Vec2 Anchor { get; set; } = Edge.Middle;

    /// <summary>The point of this node's rectangle that it stands on, and turns and scales about.</summary>
    public Vec2 Pivot { get; set; } = Edge.Middle;

    public Vec2 Size { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>Scales each axis on top of <see cref="Scale"/>, to squash or to mirror.</summary>
    public Vec2 Stretch { get; set; } = Vec2.One;

    public Euler Rotation
    {
        get;
        set
        {
            field = value;
            turn = value.Flattened();
        }
    }

    /// <summary>The rotation about z, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => Rotation.Z;
        set => Rotation = Rotation with { Z = value };
    }

    /// <summary><see cref="Angle"/> as seen on the stage, the ancestors' turns included.</summary>
    public float WorldAngle
    {
        get => Angle + (Parent?.WorldAngle ?? 0);
        set => Angle = value - (Parent?.WorldAngle ?? 0);
    }

    /// <summary><see cref="Scale"/> as seen on the stage, the ancestors' scales included.</summary>
    public float WorldScale => Scale * (Parent?.WorldScale ?? 1);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vec2 LocalPosition
    {
        get => AnchorPoint + At;
        set => At = value - AnchorPoint;
    }

    /// <summary>The pivot's place on the stage, in canvas units.</summary>
    public Vec2 StagePosition
    {
        get => Parent is null ? LocalPosition : LocalPosition.Through(Parent.ToStage);
        set
        {
            // Under a parent that has shrunk to nothing, every place is the same place.
            if (Matrix3x2.Invert(Parent?.ToStage ?? Matrix3x2.Identity, out var fromStage))
                LocalPosition = value.Through(fromStage);
        }
    }

    /// <summary>The world position: the pivot's place on the stage, in world units.</summary>
    public Vec2 Position
    {
        get => StagePosition / Stage.WorldUnit;
        set => StagePosition = value * Stage.WorldUnit;
    }

    /// <summary>The node's rectangle about its own pivot.</summary>
    public Box Rect => new((Edge.Middle - Pivot) * Size, Size);

    /// <summary>Takes points about this node's pivot to the stage.</summary>
    public Matrix3x2 ToStage => Parent is null ? ToParent : ToParent * Parent.ToStage;

    Vec2 AnchorPoint => Parent is null ? Vec2.Zero : (Anchor - Parent.Pivot) * Parent.Size;

    Matrix3x2 ToParent
    {
        get
        {
            var (x, y) = Stretch * Scale;
            var place = LocalPosition;
            return new(turn.M11 * x, turn.M12 * x, turn.M21 * y, turn.M22 * y, place.X, place.Y);
        }
    }

    /// <summary>Changes parent without seeming to move, turn or grow.</summary>
    public void MoveUnder(Node parent)
    {
        var (place, angle, scale) = (StagePosition, WorldAngle, WorldScale);
        parent.Add(this);
        (StagePosition, WorldAngle) = (place, angle);
        if (parent.WorldScale != 0) Scale = scale / parent.WorldScale;
    }
}
