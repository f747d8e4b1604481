using System.Numerics;

namespace Tabbivo.Engine;

/// <summary>A point, an offset or a size, with y up. A pair such as <c>(0, -80)</c> converts to it.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;

    public static Vec2 One => new(1, 1);

    public float Length => MathF.Sqrt(X * X + Y * Y);

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);

    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);

    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);

    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from * (1 - t) + to * t;

    /// <summary>The unit step at an angle, in degrees anticlockwise from the x axis.</summary>
    public static Vec2 Towards(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    public float DistanceTo(Vec2 other) => (other - this).Length;

    public Vec2 Through(in Matrix3x2 matrix)
    {
        var moved = Vector2.Transform(new Vector2(X, Y), matrix);
        return new(moved.X, moved.Y);
    }

    public override string ToString() => $"({X:0.##}, {Y:0.##})";
}
