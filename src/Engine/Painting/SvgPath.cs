using System.Globalization;

namespace Tabbivo.Engine;

/// <summary>One path of a drawing, flattened, for the engine to work on without the host's rasteriser.</summary>
/// <remarks>It knows the absolute commands M, L, C and Z, each with its own letter, and no transforms.</remarks>
/// <param name="Lines">Chains of points, measured from the drawing's top left corner with y down.</param>
/// <param name="Fill">Its own fill attribute, if it has one.</param>
sealed record SvgPath(List<List<Vec2>> Lines, string? Fill)
{
    // The length, in the drawing's units, of the straight pieces that stand in for a curve.
    const float Step = 8;

    /// <param name="group">The id of the element whose paths are wanted; null for all paths.</param>
    public static IEnumerable<SvgPath> In(Sprite drawing, string? group = null)
    {
        var paths = new Paths(group);
        drawing.Read(paths);
        if (group is not null && !paths.HasGroup)
            throw new InvalidDataException($"The picture {drawing} has no group \"{group}\".");
        var corner = new Vec2(drawing.Centre.X, -drawing.Centre.Y) - drawing.Size / 2;
        return paths.Found.Select(path => new SvgPath(Flatten(path.Data, corner), path.Fill));
    }

    // The paths below the root, or below its child of the given id.
    sealed class Paths(string? group) : ISvgVisitor
    {
        int depth, groupDepth = group is null ? 0 : -1;

        public List<(string Data, string? Fill)> Found { get; } = [];

        public bool HasGroup => groupDepth != -1;

        public void Open(string name, SvgAttributes attributes)
        {
            depth++;
            if (groupDepth < 0 && depth == 2 && attributes["id"] is { } id && id.Span.SequenceEqual(group)) groupDepth = depth;
            if (groupDepth >= 0 && depth > groupDepth && name == "path")
                Found.Add((attributes["d"]?.ToString() ?? "", attributes["fill"]?.ToString()));
        }

        public void Close()
        {
            if (depth-- == groupDepth) groupDepth = int.MaxValue;
        }
    }

    static List<List<Vec2>> Flatten(string data, Vec2 corner)
    {
        List<List<Vec2>> lines = [];
        for (int start = 0, end; start < data.Length; start = end)
        {
            for (end = start + 1; end < data.Length && !char.IsLetter(data[end]);) end++;
            switch (data[start], Points(data[(start + 1)..end], corner))
            {
                case ('M', [var to]):
                    lines.Add([to]);
                    break;
                case ('L', [var to]):
                    lines[^1].Add(to);
                    break;
                case ('C', [var pull, var secondPull, var to]):
                    AddCurve(lines[^1], pull, secondPull, to);
                    break;
                case ('Z', []):
                    lines[^1].Add(lines[^1][0]);
                    break;
                default:
                    throw new InvalidDataException($"The path command \"{data[start..end]}\" cannot be read.");
            }
        }

        return lines;
    }

    static Vec2[] Points(string numbers, Vec2 corner) =>
    [
        .. numbers.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .Chunk(2)
            .Select(pair => new Vec2(pair[0], pair[1]) - corner),
    ];

    static void AddCurve(List<Vec2> line, Vec2 b, Vec2 c, Vec2 d)
    {
        var a = line[^1];
        var pieces = 1 + (int)((a.DistanceTo(b) + b.DistanceTo(c) + c.DistanceTo(d)) / Step);
        for (var i = 1; i <= pieces; i++)
        {
            var t = (float)i / pieces;
            var u = 1 - t;
            line.Add(a * (u * u * u) + b * (3 * u * u * t) + c * (3 * u * t * t) + d * (t * t * t));
        }
    }
}
