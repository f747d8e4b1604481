using System.Numerics;

namespace Tabbivo.Engine;

/// <summary>Builds smooth meshes from formulas.</summary>
public static class Surfaces
{
    /// <summary>An open sheet. <paramref name="place"/> says where each point of its picture goes.</summary>
    public static Mesh Sheet(int columns, int rows, Func<Vector2, Vector3> place) =>
        Grid(columns, rows, (u, v) => (place(new Vector2(u, v)), new Vector2(u, v)));

    /// <summary>
    /// A closed shape around the y axis, wrapped in its picture like a tin in its label, with the middle of the
    /// picture in front. <paramref name="place"/> takes an angle from the front (-π to π) and a height (-1 to 1).
    /// </summary>
    public static Mesh Closed(int columns, int rows, Func<float, float, Vector3> place) =>
        Grid(columns, rows, (u, v) =>
        {
            // Rows crowd towards the ends, where the surface turns fastest. Seam and poles meet exactly.
            float height = float.CosPi(v);
            float angle = v is 0 or 1 ? 0 : (u % 1 - 0.5f) * MathF.Tau;
            return (place(angle, height), new Vector2(u, (1 - height) / 2));
        });

    public static Mesh Ball(int columns, int rows, Vector3 radii) =>
        Closed(columns, rows, (angle, height) => radii * Around(angle, Dome(height), height));

    /// <summary>
    /// A sausage up the y axis with domed ends. Its <paramref name="radii"/> are spread evenly from bottom to top.
    /// </summary>
    public static Mesh Loft(int columns, int rows, float bottom, float top, params float[] radii) =>
        Closed(columns, rows, (angle, height) =>
        {
            float along = (height + 1) / 2, y = float.Lerp(bottom, top, along);
            float intoDome = MathF.Max(1 - (y - bottom) / radii[0], 1 - (top - y) / radii[^1]);
            return Around(angle, Spline(radii, along) * Dome(MathF.Max(0, intoDome)), y);
        });

    /// <summary>A ring around the y axis, whose band is an oval of the given half thickness and half height.</summary>
    public static Mesh Ring(int columns, int rows, float radius, Vector2 band) =>
        Grid(columns, rows, (u, v) =>
        {
            var (sin, cos) = float.SinCosPi(v % 1 * 2);
            return (Around((u % 1 - 0.5f) * MathF.Tau, radius - cos * band.X, sin * band.Y), new Vector2(u, v));
        });

    /// <summary>The point at an angle from the front (+z) and a distance from the y axis.</summary>
    public static Vector3 Around(float angle, float radius, float y) =>
        new(MathF.Sin(angle) * radius, y, MathF.Cos(angle) * radius);

    /// <summary>The radius of a unit ball at a height. A greater <paramref name="fullness"/> squares it.</summary>
    public static float Dome(float height, float fullness = 2) =>
        MathF.Pow(MathF.Max(0, 1 - MathF.Pow(MathF.Abs(height), fullness)), 1 / fullness);

    static float Spline(float[] values, float along)
    {
        float position = along * (values.Length - 1), t = position % 1;
        float At(int offset) => values[Math.Clamp((int)position + offset, 0, values.Length - 1)];
        var (a, b, c, d) = (At(-1), At(0), At(1), At(2));
        return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;
    }

    static Mesh Grid(int columns, int rows, Func<float, float, (Vector3, Vector2)> vertex)
    {
        var vertices = new Vector3[(columns + 1) * (rows + 1)];
        var uvs = new Vector2[vertices.Length];
        var triangles = new List<int>(columns * rows * 6);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns + 1);
            (vertices[i], uvs[i]) = vertex((float)column / columns, (float)row / rows);
            int below = i + columns + 1;
            if (row < rows && column < columns)
                triangles.AddRange(i, below, i + 1, i + 1, below, below + 1);
        }
        return new Mesh().Set(vertices, [.. triangles], uvs);
    }
}
