using System.Globalization;

namespace Tabbivo.Engine;

/// <summary>What a brush lays down: a colour, a glowing colour, or a square tile that repeats over the page.</summary>
public sealed class Ink
{
    // A tile's shapes are sampled this often across each pixel, in both directions, for smooth edges.
    const int Samples = 3;

    readonly Pixel[] tile;
    readonly int side;

    Ink(Pixel[] tile, int side) => (this.tile, this.side) = (tile, side);

    /// <summary>Its strokes are nearly white along the middle and fade out at the edges.</summary>
    public bool Glows { get; private init; }

    public static Ink Plain(Pixel colour) => new([colour], 1);

    public static Ink Glowing(Pixel colour) => new([colour], 1) { Glows = true };

    /// <param name="drawing">Square, and made of closed paths that each have a fill of the form #RRGGBB.</param>
    public static Ink Tiled(Sprite drawing)
    {
        var side = (int)drawing.Size.X;
        var ink = new Ink(new Pixel[side * side], side);
        var hits = new int[side * side];
        foreach (var shape in SvgPath.In(drawing)) ink.Draw(shape, hits);
        return ink;
    }

    internal Pixel At(int x, int y) => side == 1 ? tile[0] : tile[y % side * side + x % side];

    /// <summary>Covers a stretch of the page's row <paramref name="y"/> that begins at <paramref name="x"/>.</summary>
    internal void Cover(Span<Pixel> stretch, int x, int y)
    {
        if (side == 1) stretch.Fill(tile[0]);
        else for (var i = 0; i < stretch.Length; i++) stretch[i] = At(x + i, y);
    }

    /// <param name="hits">As long as the tile, and all zero; it is left so.</param>
    void Draw(SvgPath shape, int[] hits)
    {
        List<float> crossings = [];
        for (var row = 0; row < side * Samples; row++)
        {
            FindCrossings(shape, (row + 0.5f) / Samples, crossings);
            for (var i = 1; i < crossings.Count; i += 2)
                for (var column = Column(crossings[i - 1]); column < Column(crossings[i]); column++)
                    hits[row / Samples * side + column / Samples]++;
        }

        var colour = Pixel.From(Colour.Hex(int.Parse(shape.Fill.AsSpan(1), NumberStyles.HexNumber)));
        for (var i = 0; i < tile.Length; i++) tile[i] = tile[i].Towards(colour, (float)hits[i] / (Samples * Samples));
        Array.Clear(hits);

        int Column(float x) => Math.Clamp((int)MathF.Round(x * Samples), 0, side * Samples);
    }

    static void FindCrossings(SvgPath shape, float y, List<float> crossings)
    {
        crossings.Clear();
        foreach (var line in shape.Lines)
        {
            for (var i = 1; i < line.Count; i++)
            {
                var (a, b) = (line[i - 1], line[i]);
                if (a.Y <= y != b.Y <= y) crossings.Add(float.Lerp(a.X, b.X, (y - a.Y) / (b.Y - a.Y)));
            }
        }

        crossings.Sort();
    }
}
