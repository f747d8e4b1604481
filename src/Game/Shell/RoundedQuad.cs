using System.Numerics;

namespace Tabbivo.Game.Shell;

/// <summary>A second after it starts, turns a mesh into a filled unit square with rounded corners.</summary>
public sealed class RoundedQuad(Mesh mesh) : Node
{
    public float cornerRadius { get; init; } = 0.2f;

    public int cornerSegments { get; init; } = 10;

    public void ApplyRoundedCorners()
    {
        var (radius, segments) = (Math.Clamp(cornerRadius, 0, 0.5f), Math.Max(cornerSegments, 1));
        var vertices = new Vector3[4 * segments + 4];
        for (var i = 0; i < vertices.Length; i++)
        {
            // Anticlockwise, from the top right corner.
            var (corner, step) = Math.DivRem(i, segments + 1);
            var centre = new Vector3(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1, 0) * (0.5f - radius);
            var (sin, cos) = float.SinCosPi((corner + (float)step / segments) / 2);
            vertices[i] = centre + new Vector3(cos, sin, 0) * radius;
        }

        // The shape is convex, so one fan fills it. The entries left over stay 0, and draw nothing.
        var triangles = new int[24 * segments];
        for (var i = 0; i < vertices.Length - 2; i++)
            (triangles[3 * i + 1], triangles[3 * i + 2]) = (i + 1, i + 2);

        mesh.Set(vertices, triangles, [.. vertices.Select(point => 2 * (point.AsVector2() + new Vector2(0.5f)))]);
    }

    protected override void Start() => After(1, ApplyRoundedCorners);
}
