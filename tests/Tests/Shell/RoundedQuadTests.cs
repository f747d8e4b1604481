/*
 * Runs a RoundedQuad alone on a bare stage, and checks that its mesh is still empty at 0.9 s and
 * complete by 1.1 s.
 */
using System.Numerics;

namespace Tabbivo.Tests;

/// <summary>The rounded quad's timing and shape.</summary>
public class RoundedQuadTests
{
    [Theory]
    [InlineData(0.2f, 10)]
    [InlineData(0.5f, 24)]
    public void After_a_second_the_mesh_is_a_filled_rounded_square(float radius, int segments)
    {
        var mesh = new Mesh();
        Scene scene = new("quad", () => new RoundedQuad(mesh) { cornerRadius = radius, cornerSegments = segments });
        var stage = new Stage([scene], new Log((_, _) => { }), new Preferences(), seed: 1);

        while (stage.Time < 0.9) stage.Step(0.02f);
        Assert.Empty(mesh.Vertices);
        while (stage.Time < 1.1) stage.Step(0.02f);

        // With 10 segments that is 44 vertices and 240 indices, or 80 triangles.
        Assert.Equal((4 * segments + 4, 24 * segments), (mesh.Vertices.Length, mesh.Triangles.Length));
        Assert.Equal((new Vector3(-0.5f, -0.5f, 0), new Vector3(0.5f, 0.5f, 0)), mesh.Bounds);
        // Positions from -0.5 to 0.5 give texture coordinates from 0 to 2.
        Assert.Equal(mesh.Vertices.Select(v => new Vector2(2 * v.X + 1, 2 * v.Y + 1)), mesh.UVs);

        // A gap would make the sum too small, and an overlap too large.
        var area = mesh.Triangles.Select(corner => mesh.Vertices[corner]).Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
        // The unit square less its four corners: about 0.9657 for radius 0.2, and for 0.5 a circle
        // of 0.7854. Straight segments lose about 0.0005 against true arcs, which the tolerance
        // allows.
        Assert.Equal(1 - (4 - MathF.PI) * radius * radius, area, tolerance: 0.001f);
    }
}
