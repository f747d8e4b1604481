using System.Numerics;

namespace Tabbivo.Game.Cat;

/// <summary>What the cat's eyes do.</summary>
public enum CatEyes { Open, Half, Shut, Happy }

/// <summary>What the cat's mouth does.</summary>
public enum CatMouth { Smile, Open, Yawn, Lick }

/// <summary>How the cat holds itself. Shifts count from rest in the model's units; angles are in degrees.</summary>
public readonly record struct CatPose
{
    public static CatPose Standing { get; } = new() { Tail = new(58, 0, 15), TailWag = new(7, 0.7f) };

    /// <summary>A turn of the whole cat on the spot, towards its left. The paws step round with it.</summary>
    public float Spin { get; init; }

    /// <summary>The height of the whole cat above the floor.</summary>
    public float Hop { get; init; }

    public Vector3 Hips { get; init; }
    public Vector3 Chest { get; init; }

    /// <summary>Bowed, turned to its left, and tipped to its right.</summary>
    public Vector3 ChestTurn { get; init; }

    /// <inheritdoc cref="ChestTurn"/>
    public Vector3 Head { get; init; }

    /// <summary>How far the left and the right ear droop.</summary>
    public Vector2 Ears { get; init; }

    /// <summary>Where the front paws would like to stand: further apart, and further forward.</summary>
    public Vector2 FrontStance { get; init; }

    /// <summary>The same for the hind paws. The haunches spread with them.</summary>
    public Vector2 HindStance { get; init; }

    /// <summary>The left front paw, lifted from where it stands; w tips its toes up.</summary>
    public Vector4 LeftPaw { get; init; }

    /// <summary>The same for the right front paw.</summary>
    public Vector4 RightPaw { get; init; }

    /// <summary>Its drop from upright, its swing to the cat's right, and its upward curl at each joint.</summary>
    public Vector3 Tail { get; init; }

    /// <summary>The wave that runs along the tail: degrees at each joint, and waves a second.</summary>
    public Vector2 TailWag { get; init; }

    public CatEyes Eyes { get; init; }
    public CatMouth Mouth { get; init; }

    /// <summary>This pose, changed into <paramref name="other"/> by a share from 0 to 1.</summary>
    public CatPose Towards(in CatPose other, float share) => new()
    {
        Spin = float.Lerp(Spin, other.Spin, share),
        Hop = float.Lerp(Hop, other.Hop, share),
        Hips = Vector3.Lerp(Hips, other.Hips, share),
        Chest = Vector3.Lerp(Chest, other.Chest, share),
        ChestTurn = Vector3.Lerp(ChestTurn, other.ChestTurn, share),
        Head = Vector3.Lerp(Head, other.Head, share),
        Ears = Vector2.Lerp(Ears, other.Ears, share),
        FrontStance = Vector2.Lerp(FrontStance, other.FrontStance, share),
        HindStance = Vector2.Lerp(HindStance, other.HindStance, share),
        LeftPaw = Vector4.Lerp(LeftPaw, other.LeftPaw, share),
        RightPaw = Vector4.Lerp(RightPaw, other.RightPaw, share),
        Tail = Vector3.Lerp(Tail, other.Tail, share),
        TailWag = Vector2.Lerp(TailWag, other.TailWag, share),
        Eyes = share < 0.5f ? Eyes : other.Eyes,
        Mouth = share < 0.5f ? Mouth : other.Mouth,
    };
}
