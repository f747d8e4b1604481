/*
 * Assembles the cat from simple surfaces, each shaped at rest in the model's space and tied to the
 * bones that move it. Parts is filled once, from the builders here and in CatHead, and its meshes
 * must agree with the joints in CatBones: most are placed from a joint, but the chest and collar
 * have their heights written in.
 */
using System.Numerics;

namespace Tabbivo.Game.Cat;

/// <summary>The meshes of the three-dimensional tabby, 480 units tall. They are built once and shared.</summary>
public static class CatModel
{
    /// <summary>
    /// Made anew on each read, so it is ready while the initialiser of Parts is still running.
    /// </summary>
    internal static Contour FurLine => new(Colour.Hex(0x9A4B1E), Width: 5.5f, Gap: 8);

    public static IReadOnlyList<ModelPart> Parts { get; } =
    [
        Shadow(), Back(), Chest(), Collar(), Bell(), Tail(),
        .. CatBones.Legs.Select(Limb), .. CatBones.Legs.Select(Paw),
        .. CatHead.Parts(), CatHead.LeftEye, CatHead.RightEye, CatHead.Mouth,
    ];

    internal static Sprite Art(string picture) => Sprite.Load($"cat3d/{picture}");

    static ModelPart Shadow() =>
        new(Surfaces.Sheet(1, 1, uv => new Vector3(uv.X * 2 - 1, 0, uv.Y * 2 - 1)), Art("shadow"), CatBones.Shadow)
        {
            IsDecal = true,
        };

    // The middle of its picture lies along the spine.
    static ModelPart Back() =>
        new(Surfaces.Loft(22, 18, -180, 70, 64, 68, 71, 70).Turned(x: -90).Moved(CatBones.Hips.Joint),
            Art("back"), CatBones.Hips)
        {
            Outline = FurLine with { Gap = 24 },
        };

    static ModelPart Chest() =>
        new(Surfaces.Loft(22, 14, 68, 270, 68, 74, 68, 54, 44).Bent(Lean), Art("chest"), CatBones.Chest)
        {
            Outline = FurLine with { Gap = 36 },
        };

    /// <summary>
    /// Slants the chest forward as it rises: it moves by 36 at its foot and by 64 at the top. At
    /// the collar's height of 203 that is 55, close to the collar's own z of 54.
    /// </summary>
    static Vector3 Lean(Vector3 point) => point with { Z = point.Z + 46 + (point.Y - 138) * 0.14f };

    static ModelPart Collar() =>
        new(Surfaces.Ring(32, 8, 63, new Vector2(7, 13)).Turned(x: 17).Moved(new Vector3(0, 203, 54)),
            Art("collar"), CatBones.Chest)
        {
            Outline = new Contour(Colour.Hex(0x25689B), 3, 0),
        };

    /// <summary>
    /// The centre lies one radius below the joint, so the bell hangs from it.
    /// </summary>
    static ModelPart Bell() =>
        new(Surfaces.Ball(14, 10, new Vector3(17)).Moved(CatBones.Bell.Joint + new Vector3(0, -17, 12)),
            Art("bell"), CatBones.Bell)
        {
            Outline = new Contour(Colour.Hex(0xB07A10), 4, 0),
            Nearer = 16,
        };

    /// <summary>
    /// The length follows the number of tail bones: with 8 it runs from 16 below the first joint to
    /// 226 above it, 37 past the last.
    /// </summary>
    static ModelPart Tail() =>
        new(Surfaces.Loft(10, 30, -16, CatBones.Tail.Count * CatBones.TailBoneLength + 10, 18, 19, 22, 23)
            .Moved(CatBones.Tail[0].Joint), Art("tail"), [.. CatBones.Tail])
        {
            Outline = FurLine,
        };

    static ModelPart Limb(Leg leg)
    {
        var mesh = leg.IsFront
            ? Surfaces.Loft(12, 12, 14, 156, 24, 25, 27, 29)
            : Surfaces.Loft(16, 16, 10, 182, 23, 25, 40, 52, 50).Bent(point => point with { X = point.X * 0.88f });
        // Mirrored before the move, so the leg flips about its own middle. Y is dropped because
        // the loft's heights already count from the floor.
        mesh = (leg.Side > 0 ? mesh : mesh.Mirrored()).Moved(leg.Paw.Joint with { Y = 0 });
        return new(mesh, Art(leg.IsFront ? "front-leg" : "hind-leg"), leg.Upper, leg.Lower)
        {
            Outline = FurLine with { Gap = 0 },
            Nearer = 4,
        };
    }

    static ModelPart Paw(Leg leg)
    {
        var mesh = Surfaces.Closed(18, 12, (angle, height) =>
            Surfaces.Around(angle, Surfaces.Dome(height, height < 0 ? 2.8f : 2), height) * new Vector3(31, 22, 37));
        return new(mesh.Moved(leg.Paw.Joint + new Vector3(0, -2, 9)), Art("paw"), leg.Paw)
        {
            Outline = FurLine with { Gap = 0 },
            Nearer = 9,
        };
    }
}
