namespace Tabbivo.Engine;

/// <summary>Says for each pixel of a line drawing which closed region it lies in.</summary>
/// <remarks>
/// Only the paths in the drawing's group "borders" divide it, so a whisker cuts no cheek in two. Regions meet under
/// the middle of each line, which leaves no bare paper between the paint and the outline.
/// </remarks>
public sealed class RegionMap
{
    const ushort Unvisited = 0, Border = ushort.MaxValue;

    // In pixels. A scrap between two lines is too small to hit, so it joins its neighbours.
    const int SmallestRegion = 220;

    readonly ushort[] regions;

    /// <summary>Maps the drawing with one pixel to each of its units.</summary>
    public RegionMap(Sprite drawing)
    {
        (Width, Height) = ((int)drawing.Size.X, (int)drawing.Size.Y);
        regions = PageHeap.Array<ushort>(Width * Height);
        foreach (var line in SvgPath.In(drawing, "borders").SelectMany(path => path.Lines))
            for (var i = 1; i < line.Count; i++) DrawBorder(line[i - 1], line[i]);
        NumberRegions();
        ShareOutBorders();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The regions are numbered from 1 up to this.</summary>
    public int Count { get; private set; }

    /// <summary>The region of a point, measured from the top left, or else of the nearest point on the page.</summary>
    public ushort At(Vec2 point) =>
        Row(Math.Clamp((int)point.Y, 0, Height - 1))[Math.Clamp((int)point.X, 0, Width - 1)];

    public ReadOnlySpan<ushort> Row(int y) => regions.AsSpan(y * Width, Width);

    // Three pixels thick, so that lines which only just meet still close a region.
    void DrawBorder(Vec2 from, Vec2 to)
    {
        var steps = 1 + (int)from.DistanceTo(to);
        for (var i = 0; i <= steps; i++)
        {
            var point = Vec2.Lerp(from, to, (float)i / steps);
            var (column, row) = ((int)point.X, (int)point.Y);
            for (var y = Math.Max(row - 1, 0); y <= Math.Min(row + 1, Height - 1); y++)
                for (var x = Math.Max(column - 1, 0); x <= Math.Min(column + 1, Width - 1); x++)
                    regions[y * Width + x] = Border;
        }
    }

    void NumberRegions()
    {
        var seeds = new Stack<int>();
        for (var seed = 0; (seed = Array.IndexOf(regions, Unvisited, seed)) >= 0;)
        {
            var number = (ushort)(Count + 1);
            if (Flood(seeds, seed, Unvisited, number) >= SmallestRegion) Count++;
            else Flood(seeds, seed, number, Border);
        }
    }

    /// <param name="seeds">Empty, and left so.</param>
    /// <returns>How many pixels were changed.</returns>
    int Flood(Stack<int> seeds, int seed, ushort from, ushort to)
    {
        var area = 0;
        for (seeds.Push(seed); seeds.TryPop(out seed);)
        {
            if (regions[seed] != from) continue;
            var (y, x) = Math.DivRem(seed, Width);
            var row = regions.AsSpan(y * Width, Width);
            var left = row[..x].LastIndexOfAnyExcept(from) + 1;
            var length = row[left..].RunOf(from).Length;
            row.Slice(left, length).Fill(to);
            area += length;
            if (y > 0) Sow(seeds, (y - 1) * Width + left, length, from);
            if (y < Height - 1) Sow(seeds, (y + 1) * Width + left, length, from);
        }

        return area;
    }

    // One seed for each run of the region in a stretch of a row.
    void Sow(Stack<int> seeds, int start, int length, ushort region)
    {
        for (var end = start + length; regions.AsSpan(start..end).RunOf(region) is ( >= 0 and var skip, var run);)
        {
            seeds.Push(start + skip);
            start += skip + run;
        }
    }

    // The regions grow into the borders from both sides, a pixel a round, until they meet.
    void ShareOutBorders()
    {
        // The border pixels that are left, each with the region that it takes in this round, if any.
        var waiting = PageHeap.Array<(int Index, ushort Region)>(regions.AsSpan().Count(Border));
        var left = 0;
        for (var i = 0; (i = Array.IndexOf(regions, Border, i)) >= 0; i++) waiting[left++] = (i, Border);
        while (left > 0 && Count > 0)
        {
            for (var i = 0; i < left; i++) waiting[i].Region = RegionBeside(waiting[i].Index);
            var stillLeft = 0;
            for (var i = 0; i < left; i++)
            {
                regions[waiting[i].Index] = waiting[i].Region;
                if (waiting[i].Region == Border) waiting[stillLeft++] = waiting[i];
            }

            left = stillLeft;
        }
    }

    ushort RegionBeside(int index)
    {
        var (y, x) = Math.DivRem(index, Width);
        if (x > 0 && regions[index - 1] != Border) return regions[index - 1];
        if (x < Width - 1 && regions[index + 1] != Border) return regions[index + 1];
        if (y > 0 && regions[index - Width] != Border) return regions[index - Width];
        return y < Height - 1 ? regions[index + Width] : Border;
    }
}

/// <summary>Finds the stretches of a <see cref="RegionMap"/>'s row that belong to one region.</summary>
static class Runs
{
    /// <returns>The first such stretch; a start of -1 if there is none.</returns>
    public static (int Start, int Length) RunOf(this ReadOnlySpan<ushort> row, ushort region)
    {
        var start = row.IndexOf(region);
        if (start < 0) return (-1, 0);
        var length = row[start..].IndexOfAnyExcept(region);
        return (start, length < 0 ? row.Length - start : length);
    }
}
