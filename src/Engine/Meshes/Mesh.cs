using System.Numerics;

namespace Tabbivo.Engine;

/// <summary>A surface of triangles. Seen from outside, the corners of each run anticlockwise.</summary>
public sealed class Mesh
{
    public Vector3[] Vertices { get; private set; } = [];
    public Vector3[] Normals { get; private set; } = [];

    /// <summary>Where each vertex lies in its picture: (0, 0) is top left and (1, 1) bottom right.</summary>
    public Vector2[] UVs { get; private set; } = [];

    /// <summary>Three vertex numbers for each triangle.</summary>
    public int[] Triangles { get; private set; } = [];

    public (Vector3 Min, Vector3 Max) Bounds { get; private set; }

    /// <summary>Replaces the whole surface, and works out its normals and bounds.</summary>
    public Mesh Set(Vector3[] vertices, int[] triangles, Vector2[] uvs)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(uvs.Length, vertices.Length);
        (Vertices, Triangles, UVs) = (vertices, triangles, uvs);
        Normals = SmoothNormals();
        Bounds = vertices.Length == 0 ? default : (vertices.Aggregate(Vector3.Min), vertices.Aggregate(Vector3.Max));
        return this;
    }

    /// <summary>A copy with every vertex moved.</summary>
    public Mesh Bent(Func<Vector3, Vector3> move) => new Mesh().Set([.. Vertices.Select(move)], Triangles, UVs);

    public Mesh Moved(Vector3 by) => Bent(point => point + by);

    /// <summary>A copy turned about the origin, in degrees about z, then x, then y.</summary>
    public Mesh Turned(float x = 0, float y = 0, float z = 0)
    {
        var turn = Skeleton.Rotation(new Vector3(x, y, z));
        return Bent(point => Vector3.Transform(point, turn));
    }

    /// <summary>The same shape on the other side of x = 0.</summary>
    public Mesh Mirrored() =>
        new Mesh().Set([.. Vertices.Select(point => point with { X = -point.X })], [.. Triangles.Reverse()], UVs);

    // Vertices that share a place share a normal, or the seam of a wrapped picture would show as a crease.
    Vector3[] SmoothNormals()
    {
        var places = new Dictionary<Vector3, int>();
        int[] twins = [.. Vertices.Select((point, i) => places.TryAdd(point, i) ? i : places[point])];
        var sums = new Vector3[Vertices.Length];
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var (a, b, c) = (twins[Triangles[i]], twins[Triangles[i + 1]], twins[Triangles[i + 2]]);
            var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }
        return [.. twins.Select(i => sums[i] == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(sums[i]))];
    }
}
