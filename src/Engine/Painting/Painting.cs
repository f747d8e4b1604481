using System.Runtime.CompilerServices;

namespace Tabbivo.Engine;

/// <summary>The paint on one page. Points are in pixels, from the top left.</summary>
sealed class Painting
{
    // The width of a plain stroke's smoothed edge, in pixels.
    const float Softness = 2;

    // How far, as a share of the way to the next point, a stroke keeps its heading. At a half it would weave.
    const float Momentum = 0.4f;

    // Where, between a glow's edge and its middle, the colour is at its fullest and begins to whiten.
    const float GlowRim = 0.62f;

    readonly RegionMap map;

    // How deep inside the present stroke each pixel has been, so that going over it again changes nothing.
    readonly byte[] depths;
    Ink ink = Ink.Plain(Pixel.White);
    ushort region;
    float radius;
    Vec2 tip, heading;

    public Painting(RegionMap map)
    {
        this.map = map;
        depths = new byte[map.Width * map.Height];
        Paper = new PixelBuffer(map.Width, map.Height);
    }

    public PixelBuffer Paper { get; }

    /// <summary>Covers the whole region that a point lies in.</summary>
    public void Fill(Vec2 point, Ink with)
    {
        var filled = map.At(point);
        for (var y = 0; y < map.Height; y++)
        {
            for (var x = 0; map.Row(y)[x..].RunOf(filled) is ( >= 0 and var skip, var length); x += skip + length)
                with.Cover(Paper.EditRow(y).Slice(x + skip, length), x + skip, y);
        }
    }

    /// <summary>Puts the brush down. The stroke stays in the region of this point.</summary>
    public void BeginStroke(Vec2 point, Ink with, float brushRadius)
    {
        Array.Clear(depths);
        (ink, radius, region, tip, heading) = (with, brushRadius, map.At(point), point, Vec2.Zero);
        LineTo(point);
    }

    /// <summary>Draws all the way to the point, in a curve that leaves the way the stroke was heading.</summary>
    public void StrokeTo(Vec2 point)
    {
        var (start, distance) = (tip, tip.DistanceTo(point));
        if (distance < 1) return;

        // A sharp turn stays sharp: the less the new way agrees with the old, the less the old one counts.
        var pull = start + heading * (Momentum * Math.Max(0, Dot(heading, point - start)));
        var pieces = 1 + (int)(MathF.Sqrt(distance) / 2.5f);
        for (var i = 1; i <= pieces; i++)
        {
            var t = (float)i / pieces;
            LineTo(Vec2.Lerp(Vec2.Lerp(start, pull, t), Vec2.Lerp(pull, point, t), t));
        }

        heading = (point - pull) / pull.DistanceTo(point);
    }

    static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;

    // The share of what is left that takes a coat from one thickness to another.
    static float Thickening(float from, float to) => from >= 1 ? 0 : (to - from) / (1 - from);

    static float Ramp(float depth, float from, float to)
    {
        var t = Math.Clamp((depth - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    // Optimised from its first call, or a child's first stroke would be the slowest.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void LineTo(Vec2 to)
    {
        var (from, way) = (tip, to - tip);
        var along = way / Math.Max(Dot(way, way), 1e-6f);
        var depthPerPixel = 255 / (ink.Glows ? radius : Softness);
        var (left, right) = Reach(from.X, to.X, map.Width);
        var (top, bottom) = Reach(from.Y, to.Y, map.Height);
        for (var y = top; y < bottom; y++)
        {
            var regions = map.Row(y);
            var reached = depths.AsSpan(y * map.Width, map.Width);
            var pixels = Paper.EditRow(y);
            for (var x = left; x < right; x++)
            {
                if (reached[x] == 255 || regions[x] != region) continue;
                var (dx, dy) = (x + 0.5f - from.X, y + 0.5f - from.Y);
                var t = dx * along.X + dy * along.Y;
                t = t < 0 ? 0 : t > 1 ? 1 : t;
                (dx, dy) = (dx - way.X * t, dy - way.Y * t);
                var depth = Math.Min(255, (int)((radius - MathF.Sqrt(dx * dx + dy * dy)) * depthPerPixel));
                if (depth <= reached[x]) continue;
                pixels[x] = Coated(pixels[x], ink.At(x, y), reached[x] / 255f, depth / 255f);
                reached[x] = (byte)depth;
            }
        }

        tip = to;
    }

    (int First, int End) Reach(float a, float b, int size) =>
        (Math.Max(0, (int)(Math.Min(a, b) - radius)), Math.Min(size, (int)(Math.Max(a, b) + radius) + 1));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Pixel Coated(Pixel under, Pixel colour, float depthBefore, float depth)
    {
        if (!ink.Glows) return depth >= 1 ? colour : under.Towards(colour, Thickening(depthBefore, depth));
        return depth < GlowRim
            ? under.Towards(colour, Thickening(Ramp(depthBefore, 0, GlowRim), Ramp(depth, 0, GlowRim)))
            : colour.Towards(Pixel.White, 0.9f * Ramp(depth, GlowRim, 0.92f));
    }
}
