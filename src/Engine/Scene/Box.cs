using System.Numerics;

namespace Tabbivo.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vec2 Centre, Vec2 Size)
{
    public Vec2 Min => Centre - Size / 2;

    public Vec2 Max => Centre + Size / 2;

    public bool Contains(Vec2 point) => Clamp(point) == point;

    public bool Overlaps(Box other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>The point of the box that lies nearest to the given one.</summary>
    public Vec2 Clamp(Vec2 point) => (Math.Clamp(point.X, Min.X, Max.X), Math.Clamp(point.Y, Min.Y, Max.Y));

    public Box GrownTo(float side) => this with { Size = (Math.Max(Size.X, side), Math.Max(Size.Y, side)) };

    /// <summary>The smallest upright box round this one once it is transformed.</summary>
    public Box Through(in Matrix3x2 m) => new(
        Centre.Through(m),
        (Math.Abs(Size.X * m.M11) + Math.Abs(Size.Y * m.M21), Math.Abs(Size.X * m.M12) + Math.Abs(Size.Y * m.M22)));
}
