using System.Numerics;

namespace Tabbivo.Engine;

/// <summary>A bone's number in its skeleton, and the point about which it turns in the model at rest.</summary>
public readonly record struct Bone(int Index, Vector3 Joint);

/// <summary>One pose of a model: for each bone, the move from where it rests to where it is now.</summary>
public sealed class Skeleton(int boneCount)
{
    readonly Matrix4x4[] moves = [.. Enumerable.Repeat(Matrix4x4.Identity, boneCount)];

    public ref Matrix4x4 this[Bone bone] => ref moves[bone.Index];

    public ReadOnlySpan<Matrix4x4> Moves => moves;

    /// <summary>Degrees about z, then x, then y.</summary>
    public static Matrix4x4 Rotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Where a point of the resting model is now, if it goes with <paramref name="bone"/>.</summary>
    public Vector3 Carry(Bone bone, Vector3 point) => Vector3.Transform(point, this[bone]);

    /// <summary>Hangs a bone on its parent, which is posed already, then turns it about its joint.</summary>
    public void Turn(Bone bone, Bone parent, Vector3 degrees, Vector3 shift = default) =>
        this[bone] = Matrix4x4.CreateTranslation(-bone.Joint) * Rotation(degrees)
            * Matrix4x4.CreateTranslation(bone.Joint + shift) * this[parent];

    /// <summary>Turns and stretches a bone, which at rest ends at <paramref name="tip"/>, to join two points.</summary>
    public void Span(Bone bone, Vector3 tip, Vector3 from, Vector3 to)
    {
        Vector3 rest = tip - bone.Joint, now = to - from;
        Vector3 axis = Vector3.Normalize(rest), aim = now == Vector3.Zero ? axis : Vector3.Normalize(now);
        var more = axis * (now.Length() / rest.Length() - 1);
        var stretch = Matrix4x4.Identity + Matrix4x4.Create(
            new Vector4(more * axis.X, 0), new Vector4(more * axis.Y, 0), new Vector4(more * axis.Z, 0), Vector4.Zero);
        var turn = Quaternion.Normalize(new Quaternion(Vector3.Cross(axis, aim), 1.00001f + Vector3.Dot(axis, aim)));
        this[bone] = Matrix4x4.CreateTranslation(-bone.Joint) * stretch * Matrix4x4.CreateFromQuaternion(turn)
            * Matrix4x4.CreateTranslation(from);
    }

    /// <summary>
    /// Lays a limb of two bones between two points. Too far apart, they stretch it; too near, they fold it
    /// towards <paramref name="bend"/>, whose length (0 to 1) says how much of the slack goes into the fold.
    /// </summary>
    public void Reach(Bone upper, Bone lower, Vector3 tip, Vector3 from, Vector3 to, Vector3 bend)
    {
        var line = to - from;
        float slack = MathF.Max(0, Vector3.DistanceSquared(upper.Joint, tip) - line.LengthSquared());
        var across = bend - line * Vector3.Dot(bend, line) / MathF.Max(line.LengthSquared(), float.Epsilon);
        var knee = from + line / 2 + across * MathF.Sqrt(slack) / 2;
        Span(upper, lower.Joint, from, knee);
        Span(lower, tip, knee, to);
    }
}
