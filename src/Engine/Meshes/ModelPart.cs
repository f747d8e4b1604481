using System.Numerics;

namespace Tabbivo.Engine;

/// <summary>The two bones that carry a vertex, and the second one's share of it.</summary>
public readonly record struct Binding(int First, int Second, float Share);

/// <summary>The line drawn around a part.</summary>
/// <param name="Width">In the model's units.</param>
/// <param name="Gap">How far the part must stand before another for the line to show between them.</param>
public readonly record struct Contour(Colour Colour, float Width, float Gap);

/// <summary>One mesh of a model, with its picture and its bones. It never changes, so figures can share it.</summary>
public sealed class ModelPart
{
    /// <param name="chain">The bones that carry it, joint after joint. It bends softly from each to the next.</param>
    public ModelPart(Mesh mesh, Sprite picture, params Bone[] chain)
    {
        Mesh = mesh;
        Picture = picture;
        Bindings = [.. mesh.Vertices.Select(point => Bind(point, chain))];
    }

    public Mesh Mesh { get; }
    public Sprite Picture { get; }
    public Binding[] Bindings { get; }
    public Contour? Outline { get; init; }

    /// <summary>Drawn this much nearer than it is, so that its outline runs on across what it is sunk into.</summary>
    public float Nearer { get; init; }

    /// <summary>A see-through, unshaded picture that lies on something else, such as an eye or a shadow.</summary>
    public bool IsDecal { get; init; }

    static Binding Bind(Vector3 point, Bone[] chain)
    {
        for (var i = chain.Length - 1; i > 0; i--)
        {
            // The hand-over runs from the middle of one bone to the middle of the next.
            var before = chain[i].Joint - chain[i - 1].Joint;
            float share = Vector3.Dot(point - chain[i].Joint, before) / before.LengthSquared() + 0.5f;
            if (share > 0)
                return new Binding(chain[i - 1].Index, chain[i].Index, MathF.Min(share, 1));
        }
        return new Binding(chain[0].Index, chain[0].Index, 0);
    }
}
