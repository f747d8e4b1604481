using System.Numerics;

namespace Tabbivo.Engine;

/// <summary>A rotation in degrees: about z, then x, then y. Drawn flat, so 180 about x or y mirrors.</summary>
public readonly record struct Euler(float X, float Y, float Z)
{
    public static implicit operator Euler((float X, float Y, float Z) angles) => new(angles.X, angles.Y, angles.Z);

    /// <summary>Part of the way to another rotation, each axis turning the short way round.</summary>
    public Euler Towards(Euler to, float t) => new(Turn(X, to.X, t), Turn(Y, to.Y, t), Turn(Z, to.Z, t));

    internal Matrix3x2 Flattened()
    {
        var turn = Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(Y), float.DegreesToRadians(X), float.DegreesToRadians(Z));
        return new(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
    }

    static float Turn(float from, float to, float t) => t == 1 ? to : from + MathF.IEEERemainder(to - from, 360) * t;
}
