using System.Numerics;

namespace Tabbivo.Engine;

/// <summary>A jointed model in one pose, ready to be drawn. The viewer looks down the z axis from its plus end.</summary>
public sealed class Figure(IReadOnlyList<ModelPart> parts, int boneCount)
{
    readonly Dictionary<ModelPart, string> changedPictures = [];

    /// <summary>In drawing order, which matters only to decals.</summary>
    public IReadOnlyList<ModelPart> Parts => parts;

    public Skeleton Skeleton { get; } = new(boneCount);

    /// <summary>How the posed model is turned and moved before the viewer.</summary>
    public Matrix4x4 View { get; set; } = Matrix4x4.Identity;

    public string PictureOf(ModelPart part) => changedPictures.GetValueOrDefault(part, part.Picture);

    public void Show(ModelPart part, string picture) => changedPictures[part] = picture;

    /// <summary>Writes where each vertex of a part is now, and which way it faces, as the viewer sees them.</summary>
    public void Skin(ModelPart part, Span<Vector3> points, Span<Vector3> normals)
    {
        var (restPoints, restNormals, bindings) = (part.Mesh.Vertices, part.Mesh.Normals, part.Bindings);
        var moves = Skeleton.Moves;
        Binding last = new(-1, -1, 0);
        Matrix4x4 move = default;
        for (int i = 0; i < bindings.Length; i++)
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
