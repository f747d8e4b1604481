using System.Runtime.CompilerServices;

namespace Tabbivo.Engine;

/// <summary>The paint on one page. Points are in pixels, from the top left.</summary>
sealed class Painting
{
    // The width of a plain stroke's smoothed edge, in pixels.
    const float Softness = 2;

    // How far, as a share of the way to the next point, a stroke keeps its heading. At a half it would weave.
    const float Momentum = 0.4f;

    // A flick across the whole page needs fewer.
    const int MostPieces = 32;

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
        depths = PageHeap.Array<byte>(map.Width * map.Height);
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
        Lay([point, point]);
    }

    /// <summary>Draws all the way to the point, in a curve that leaves the way the stroke was heading.</summary>
    public void StrokeTo(Vec2 point)
    {
        var (start, distance) = (tip, tip.DistanceTo(point));
        if (distance < 1) return;

        // A sharp turn stays sharp: the less the new way agrees with the old, the less the old one counts.
        var pull = start + heading * (Momentum * Math.Max(0, Dot(heading, point - start)));
        var pieces = Math.Min(1 + (int)(MathF.Sqrt(distance) / 2.5f), MostPieces);
        Span<Vec2> chain = stackalloc Vec2[pieces + 1];
        chain[0] = start;
        for (var i = 1; i <= pieces; i++)
        {
            var t = (float)i / pieces;
            chain[i] = Vec2.Lerp(Vec2.Lerp(start, pull, t), Vec2.Lerp(pull, point, t), t);
        }

        Lay(chain);
        tip = point;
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

    /// <summary>Lays the brush along a chain of points, in one pass over the pixels that it reaches.</summary>
    /// <remarks>
    /// Each pixel takes the depth of the nearest piece of the chain, which is what laying the pieces one by one would
    /// leave, without going over the whole brush again for each piece. Optimised from its first call, or a child's
    /// first stroke would be the slowest.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Lay(ReadOnlySpan<Vec2> chain)
    {
        var (reach, paint) = (radius, region);
        var depthPerPixel = 255 / (ink.Glows ? reach : Softness);
        Span<Piece> pieces = stackalloc Piece[chain.Length - 1];
        var (top, bottom) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i] = new Piece(chain[i], chain[i + 1]);
            (top, bottom) = (Math.Min(top, pieces[i].Top), Math.Max(bottom, pieces[i].Bottom));
        }

        for (var y = Math.Max(0, (int)(top - reach)); y < Math.Min(map.Height, (int)(bottom + reach) + 1); y++)
        {
            var middle = y + 0.5f;
            var (left, right) = (map.Width, 0);
            foreach (ref readonly var piece in pieces)
            {
                var (first, end) = piece.Row(middle, reach);
                (left, right) = (Math.Min(left, first), Math.Max(right, end));
            }

            var regions = map.Row(y);
            var reached = depths.AsSpan(y * map.Width, map.Width);
            var pixels = Paper.EditRow(y);
            for (var x = Math.Max(0, left); x < Math.Min(map.Width, right); x++)
            {
                if (reached[x] == byte.MaxValue) continue;
                if (regions[x] != paint)
                {
                    // Another region never takes this stroke's paint, so its pixels count as covered from now on.
                    reached[x] = byte.MaxValue;
                    continue;
                }

                var nearest = float.MaxValue;
                foreach (ref readonly var piece in pieces) nearest = Math.Min(nearest, piece.SquaredDistance(x + 0.5f, middle));
                if (nearest >= reach * reach) continue;
                var depth = Math.Min(255, (int)((reach - MathF.Sqrt(nearest)) * depthPerPixel));
                if (depth <= reached[x]) continue;
                pixels[x] = Coated(pixels[x], ink.At(x, y), reached[x] / 255f, depth / 255f);
                reached[x] = (byte)depth;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Pixel Coated(Pixel under, Pixel colour, float depthBefore, float depth)
    {
        if (!ink.Glows) return depth >= 1 ? colour : under.Towards(colour, Thickening(depthBefore, depth));
        return depth < GlowRim
            ? under.Towards(colour, Thickening(Ramp(depthBefore, 0, GlowRim), Ramp(depth, 0, GlowRim)))
            : colour.Towards(Pixel.White, 0.9f * Ramp(depth, GlowRim, 0.92f));
    }
}

/// <summary>A straight piece of a stroke.</summary>
readonly struct Piece
{
    readonly Vec2 from, way, along;

    public Piece(Vec2 from, Vec2 to)
    {
        (this.from, way) = (from, to - from);
        along = way / Math.Max(way.X * way.X + way.Y * way.Y, 1e-6f);
        (Left, Right, Top, Bottom) = (Math.Min(from.X, to.X), Math.Max(from.X, to.X), Math.Min(from.Y, to.Y), Math.Max(from.Y, to.Y));
    }

    public float Left { get; }

    public float Right { get; }

    public float Top { get; }

    public float Bottom { get; }

    /// <summary>The columns of a row that lie within a distance of the piece, or a little more; none if the row lies too far.</summary>
    public (int First, int End) Row(float y, float distance)
    {
        var gap = Math.Max(0, Math.Max(Top - y, y - Bottom));
        if (gap >= distance) return (int.MaxValue, int.MinValue);
        var halfWidth = MathF.Sqrt(distance * distance - gap * gap);
        return ((int)MathF.Floor(Left - halfWidth), (int)(Right + halfWidth) + 1);
    }

    public float SquaredDistance(float x, float y)
    {
        var (dx, dy) = (x - from.X, y - from.Y);
        var t = Math.Clamp(dx * along.X + dy * along.Y, 0, 1);
        (dx, dy) = (dx - way.X * t, dy - way.Y * t);
        return dx * dx + dy * dy;
    }
}
