using System.Numerics;

namespace Tabbivo.Game.Cat;

/// <summary>The three bones of a leg.</summary>
public readonly record struct Leg(Bone Upper, Bone Lower, Bone Paw)
{
    /// <summary>1 on the cat's left, -1 on its right.</summary>
    public float Side => MathF.Sign(Paw.Joint.X);

    public bool IsFront => Paw.Joint.Z > 0;
}

/// <summary>The joints of the tabby at rest. It stands on y = 0 and faces +z, with its left side towards +x.</summary>
public static class CatBones
{
    public const float TailBoneLength = 27;

    public static int Count { get; private set; }

    public static readonly Bone Floor = At(0, 0, 0);
    public static readonly Bone Shadow = At(0, 0, 0);
    public static readonly Bone Root = At(0, 0, 0);
    public static readonly Bone Hips = At(0, 138, -82);
    public static readonly Bone Chest = At(0, 138, 42);
    public static readonly Bone Bell = At(0, 176, 117);
    public static readonly Bone Head = At(0, 230, 62);
    public static readonly Bone Tufts = At(0, 290, 72);
    public static readonly Bone LeftEar = At(80, 384, 58);
    public static readonly Bone RightEar = At(-80, 384, 58);

    /// <summary>Front left, front right, hind left, hind right.</summary>
    public static readonly IReadOnlyList<Leg> Legs = [LegAt(37, 64), LegAt(-37, 64), LegAt(43, -92), LegAt(-43, -92)];

    /// <summary>From root to tip. At rest the tail points straight up.</summary>
    public static readonly IReadOnlyList<Bone> Tail =
        [.. Enumerable.Range(0, 8).Select(i => At(0, 160 + i * TailBoneLength, -122))];

    static Leg LegAt(float x, float z) => new(At(x, 130, z), At(x, 78, z), At(x, 26, z));

    static Bone At(float x, float y, float z) => new(Count++, new Vector3(x, y, z));
}
