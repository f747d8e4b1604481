namespace Tabbivo.Host;

/// <summary>One upright rectangle of the unit square, (0, 0) at the picture's bottom left.</summary>
readonly record struct Patch(Vec2 Min, Vec2 Max)
{
    public static readonly Patch Whole = new((0, 0), (1, 1));
}

/// <summary>Whole pixels of a raster, from Left and Top up to Right and Bottom, rows counted from the top.</summary>
readonly record struct PixelBox(int Left, int Top, int Right, int Bottom)
{
    public bool IsEmpty => Right <= Left || Bottom <= Top;
}

/// <summary>
/// Where a picture holds paint, in patches: those in which every pixel is opaque, and those that let something through.
/// A software renderer pays for each pixel of a quad, paint or not, and more for each that it blends, so drawing only
/// these, the opaque ones without blending, looks the same for less; and the opaque ones hide what lies under them.
/// </summary>
sealed class Coverage
{
    // In pixels of the raster: smaller cells follow a shape more closely, but make more patches to set up, and setting
    // up the triangles of a patch is work that a software renderer does on the one thread that draws.
    const int CellSide = 32;

    const uint OpaqueAlpha = 0xFF000000;

    readonly Patch[] solid, translucent;

    Coverage(Patch painted, Patch[] solid, Patch[] translucent) =>
        (Painted, this.solid, this.translucent) = (painted, solid, translucent);

    /// <summary>A picture that is opaque all over.</summary>
    public static Coverage AllSolid { get; } = new(Patch.Whole, [Patch.Whole], []);

    /// <summary>A picture that may let something through anywhere.</summary>
    public static Coverage AllTranslucent { get; } = new(Patch.Whole, [], [Patch.Whole]);

    /// <summary>Round all the paint.</summary>
    public Patch Painted { get; }

    /// <summary>No pixel lets anything through.</summary>
    public bool IsOpaque => translucent.Length == 0 && solid.Length > 0;

    /// <summary>Wholly opaque: a pixel drawn from here covers what lies under it.</summary>
    public ReadOnlySpan<Patch> Solid => solid;

    /// <summary>Painted, but somewhere less than opaque.</summary>
    public ReadOnlySpan<Patch> Translucent => translucent;

    /// <summary>Cuts the painted part of a raster into cells, and joins neighbours of one kind into patches.</summary>
    /// <param name="pixels">Premultiplied RGBA, top row first, so a pixel without paint is all zeros.</param>
    public static Coverage Of(ReadOnlySpan<uint> pixels, int width, PixelBox painted)
    {
        if (painted.IsEmpty) return new Coverage(default, [], []);
        var height = pixels.Length / width;
        var columns = (painted.Right - painted.Left + CellSide - 1) / CellSide;
        var rows = (painted.Bottom - painted.Top + CellSide - 1) / CellSide;
        var kinds = new Kind[columns * rows];
        for (var row = 0; row < rows; row++)
        {
            var cells = kinds.AsSpan(row * columns, columns);

            // Smoothing reads a pixel beyond the cell on each side, so those count too.
            var (top, bottom) = CellEdges(painted.Top, row, height);
            for (var y = top; y < bottom; y++)
            {
                var line = pixels.Slice(y * width, width);
                for (var column = 0; column < columns; column++)
                {
                    var (left, right) = CellEdges(painted.Left, column, width);
                    cells[column] |= KindOf(line[left..right]);
                }
            }
        }

        return Joined(kinds, columns, painted, width, height);
    }

    static (int Start, int End) CellEdges(int origin, int cell, int side) =>
        (Math.Max(0, origin + cell * CellSide - 1), Math.Min(side, origin + (cell + 1) * CellSide + 1));

    static Kind KindOf(ReadOnlySpan<uint> pixels)
    {
        if (pixels.IndexOfAnyExcept(0u) < 0) return Kind.Gap;
        foreach (var pixel in pixels)
            if ((pixel & OpaqueAlpha) != OpaqueAlpha) return Kind.Paint | Kind.Gap;
        return Kind.Paint;
    }

    // Runs of cells of one kind along each row, each joined to the run above it where that has the same ends.
    static Coverage Joined(Kind[] kinds, int columns, PixelBox painted, int width, int height)
    {
        var rows = kinds.Length / columns;
        List<Patch> solid = [], translucent = [];
        List<Run> open = [], next = [];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; row < rows && column < columns;)
            {
                var kind = kinds[row * columns + column];
                var end = column + 1;
                while (end < columns && kinds[row * columns + end] == kind) end++;
                if (kind.HasFlag(Kind.Paint))
                {
                    var above = open.FindIndex(run => run.Left == column && run.Right == end && run.Kind == kind);
                    next.Add(above < 0 ? new Run(column, end, row, kind) : open[above]);
                    if (above >= 0) open.RemoveAt(above);
                }

                column = end;
            }

            foreach (var run in open) (run.Kind == Kind.Paint ? solid : translucent).Add(run.ToPatch(row, painted, width, height));
            (open, next) = (next, open);
            next.Clear();
        }

        var all = new Run(0, columns, 0, Kind.Paint).ToPatch(rows, painted, width, height);
        return new Coverage(all, [.. solid], [.. translucent]);
    }

    /// <summary>What a cell holds, gathered from its pixels.</summary>
    [Flags]
    enum Kind : byte
    {
        Empty = 0,
        Paint = 1,

        // A pixel that lets something through, painted or not.
        Gap = 2,
    }

    /// <summary>The cells from Left up to Right, from the row Top down to the one before the patch ends.</summary>
    readonly record struct Run(int Left, int Right, int Top, Kind Kind)
    {
        public Patch ToPatch(int end, PixelBox painted, int width, int height)
        {
            // Neighbours are worked out from the same whole pixels, so their shared edges meet exactly.
            float Across(int cells) => Math.Min(painted.Left + cells * CellSide, painted.Right) / (float)width;
            float Up(int cells) => 1 - Math.Min(painted.Top + cells * CellSide, painted.Bottom) / (float)height;
            return new Patch((Across(Left), Up(end)), (Across(Right), Up(Top)));
        }
    }
}
