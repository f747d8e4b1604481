/*
 * Shapes the head and hands it over as parts for CatModel's list. Skull gives the surface around
 * Centre, and Face finds its point at a given x and y. The eyes, mouth, nose and whiskers are set
 * on what Face returns, so they follow a change to the skull's shape. Ears and tufts are placed by
 * fixed numbers and do not.
 */
using System.Numerics;
using static Tabbivo.Game.Cat.CatModel;

namespace Tabbivo.Game.Cat;

/// <summary>The tabby's head: skull, ears, cheek tufts, nose and whiskers, with eyes and mouth laid on it.</summary>
static class CatHead
{
    const float HalfHeight = 114;

    // Enough to keep the line of the chin in front of the neck.
    const float Nearer = 84;

    /// <summary>
    /// Must stay above the decals: static fields are set in the order they are written, and Decal
    /// already moves its sheet by Centre.
    /// </summary>
    static readonly Vector3 Centre = new(0, 311, 72);

    public static readonly ModelPart LeftEye = Decal("eye-open", new Vector2(65, 2), new Vector2(86, 94));
    public static readonly ModelPart RightEye = Decal("eye-open", new Vector2(-65, 2), new Vector2(86, 94));
    public static readonly ModelPart Mouth = Decal("mouth-smile", new Vector2(0, -69), new Vector2(80, 64));

    public static IEnumerable<ModelPart> Parts()
    {
        var skull = Surfaces.Closed(44, 28, Skull).Moved(Centre);
        yield return Part(skull, "head", CatBones.Head, FurLine with { Gap = 0 });
        yield return Part(Nose(), "nose", CatBones.Head, new Contour(Colour.Hex(0xB8475F), 2.8f, -2));
        foreach (var (ear, bone) in new[] { (Ear(), CatBones.LeftEar), (Ear().Mirrored(), CatBones.RightEar) })
            yield return Part(ear, "ear", bone, FurLine, sunk: 40);
        foreach (var tuft in BothSides(Tuft(-10, 163, droop: 20), Tuft(-36, 158, droop: 28)))
            yield return Part(tuft, "fur", CatBones.Tufts, FurLine with { Gap = 14 }, sunk: 4);
        foreach (var whisker in BothSides(Whisker(-50, rise: 5), Whisker(-62, rise: -16)))
            yield return Part(whisker, "whisker", CatBones.Head, null);
    }

    static Vector3 Skull(float angle, float height)
    {
        var point = Surfaces.Around(angle, Surfaces.Dome(height, fullness: 2.25f), height);
        // Pushes the muzzle out by up to 19, at angle 0 and height -0.45. At 0.45 radians to the
        // side, about 7 of that is left.
        float muzzle = 19 * Bump(angle / 0.45f) * Bump((height + 0.45f) / 0.3f);
        return new Vector3(point.X * HalfWidth(height), height * HalfHeight, point.Z * 112 + muzzle);
    }

    // Widest at the cheeks.
    static float HalfWidth(float height) => 134 + 13 * Bump((height + 0.35f) / 0.5f);

    static float Bump(float distance) => MathF.Exp(-distance * distance);

    /// <summary>The point of the face that is seen at (x, y) from straight ahead.</summary>
    static Vector3 Face(float x, float y)
    {
        float height = y / HalfHeight;
        // Undoes the sideways part of Skull. An x beyond the half-width at this height makes Asin
        // return NaN, so whatever is laid on the face must stay inside its outline.
        return Skull(MathF.Asin(x / (HalfWidth(height) * Surfaces.Dome(height, fullness: 2.25f))), height);
    }

    static ModelPart Decal(string picture, Vector2 middle, Vector2 size)
    {
        // The left eye's sheet runs from x 22 to 108, and down from y 49 to -45. The factor 1.012
        // lifts it just off the skull, and has to come before the move to Centre.
        var sheet = Surfaces.Sheet(8, 8, uv =>
            Face(middle.X + (uv.X - 0.5f) * size.X, middle.Y - (uv.Y - 0.5f) * size.Y) * 1.012f);
        return new ModelPart(sheet.Moved(Centre), Art(picture), CatBones.Head) { IsDecal = true, Nearer = Nearer };
    }

    static Mesh Nose() => Surfaces.Ball(12, 8, new Vector3(13, 10, 9))
        .Bent(point => point with { X = point.X * (1 + point.Y / 16) })
        .Moved(Centre + Face(0, -33) + new Vector3(0, 0, 3));

    static Mesh Ear() => Surfaces.Closed(18, 16, (angle, height) =>
        {
            float up = (height + 1) / 2;
            var point = Surfaces.Around(angle, 68 * Surfaces.Dome(height, 3) * (1 - 0.74f * up * up), up * 168 - 52);
            // Round behind and nearly flat in front.
            return point with { Z = point.Z * (point.Z > 0 ? 0.22f : 0.8f) };
        })
        .Turned(x: 2, y: 17, z: -29)
        .Moved(CatBones.LeftEar.Joint);

    /// <summary>
    /// The loft ends at 0, so the turn leaves the tip in place and the move sets where the tip
    /// goes.
    /// </summary>
    static Mesh Tuft(float y, float reach, float droop) => Surfaces.Loft(8, 8, -70, 0, 30, 24, 13, 2)
        .Bent(point => point with { Z = point.Z * 1.5f })
        .Turned(z: -90 - droop)
        .Moved(Centre + new Vector3(reach, y - 14, 6));

    /// <summary>
    /// Swapping two axes and negating one is a quarter turn, which lays the whisker sideways
    /// without mirroring it.
    /// </summary>
    static Mesh Whisker(float y, float rise) => Surfaces.Loft(4, 6, 0, 84, 1.9f, 1.7f, 1.2f)
        .Bent(point => new Vector3(point.Y, -point.X + Arch(point.Y / 84, rise), point.Z - point.Y * 0.12f))
        .Moved(Centre + Face(98, y));

    static float Arch(float along, float rise) => rise * along + 20 * along * (1 - along);

    static IEnumerable<Mesh> BothSides(params Mesh[] left) => left.Concat(left.Select(mesh => mesh.Mirrored()));

    static ModelPart Part(Mesh mesh, string picture, Bone bone, Contour? outline, float sunk = 0) =>
        new(mesh, Art(picture), bone) { Outline = outline, Nearer = Nearer - sunk };
}
