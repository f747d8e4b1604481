using System.Numerics;

namespace Tabbivo.Engine;

/// <summary>A jointed model in one pose, seen from +z. A draw list takes it in place of a picture.</summary>
public sealed class Figure(IReadOnlyList<ModelPart> parts, int boneCount, Box frame)
{
    readonly Dictionary<ModelPart, Sprite> changedPictures = [];

    /// <summary>In drawing order, which matters only to decals.</summary>
    public IReadOnlyList<ModelPart> Parts => parts;

    /// <summary>What its picture takes in, in the model's units.</summary>
    public Box Frame => frame;

    public Skeleton Skeleton { get; } = new(boneCount);

    /// <summary>How the posed model is turned before the viewer.</summary>
    public Matrix4x4 View { get; set; } = Matrix4x4.Identity;

    public Sprite PictureOf(ModelPart part) => changedPictures.GetValueOrDefault(part, part.Picture);

    public void Show(ModelPart part, Sprite picture) => changedPictures[part] = picture;

    /// <summary>Writes where each vertex of a part is now, and which way it faces, as the viewer sees them.</summary>
    public void Skin(ModelPart part, Span<Vector3> points, Span<Vector3> normals)
    {
        var (restPoints, restNormals, bindings) = (part.Mesh.Vertices, part.Mesh.Normals, part.Bindings);
        var moves = Skeleton.Moves;
        Binding last = new(-1, -1, 0);
        Matrix4x4 move = default;
        for (var i = 0; i < bindings.Length; i++)
        {
            // Neighbours mostly share their binding, so few matrices are made.
            if (bindings[i] != last)
            {
                last = bindings[i];
                move = Matrix4x4.Lerp(moves[last.First], moves[last.Second], last.Share) * View;
                move.M43 += part.Nearer;
            }
            points[i] = Vector3.Transform(restPoints[i], move);
            normals[i] = Vector3.Normalize(Vector3.TransformNormal(restNormals[i], move));
        }
    }
}
