using SkiaSharp;
using static Tabbivo.Host.SvgNumbers;

namespace Tabbivo.Host;

/// <summary>
/// Draws a picture straight onto a canvas as <see cref="ContainedSvg"/> reads it, so it reaches nothing outside the
/// picture: it follows only the references to the picture's own elements that the reader passes on. It reads the text
/// twice: first for what the picture defines to be referred to, which is all it keeps, then to draw; and once more in
/// between only if something refers to an element that lies outside the definitions. It draws paths, circles,
/// ellipses, rectangles, lines and polygons, filled and stroked with colours and gradients, in groups that move, clip
/// and fade them, and what a use repeats; whatever else it meets it skips.
/// </summary>
sealed class SvgPainter : ISvgVisitor
{
    // Elements that are drawn only where something refers to them, if at all.
    static readonly HashSet<string> Unseen =
        ["defs", "symbol", "clipPath", "mask", "linearGradient", "radialGradient", "stop", "svg"];

    // A use that repeats itself, directly or not, stops here.
    const int DeepestUse = 16;

    // Each thread that draws keeps one, so that its paint, stacks and tables serve every picture that it draws.
    [ThreadStatic]
    static SvgPainter? ofThisThread;

    readonly Definitions definitions = new();
    readonly Dictionary<string, Kept>.AlternateLookup<ReadOnlySpan<char>> kept;
    readonly Dictionary<string, SKPath?> clips = [];
    readonly Stack<(Style Style, int SaveCount)> open = new();
    readonly SKPaint paint = new();
    readonly SKPathBuilder shapes = new();
    SKCanvas canvas = null!;
    SKSize size;
    int uses;

    SvgPainter() => kept = definitions.Found.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>Draws the picture's viewBox onto the whole of a canvas of the given size.</summary>
    /// <exception cref="InvalidDataException">It is no SVG.</exception>
    public static void Draw(Sprite sprite, SKCanvas canvas, SKSize size)
    {
        var painter = ofThisThread ??= new SvgPainter();
        (painter.canvas, painter.size) = (canvas, size);
        try
        {
            sprite.Read(painter.definitions, painter.definitions.Rest, painter);
        }
        finally
        {
            painter.LetGo();
        }
    }

    public void Open(string name, SvgAttributes attributes)
    {
        var style = open.TryPeek(out var parent) ? parent.Style : Style.Initial;
        var saveCount = canvas.SaveCount;
        if (open.Count == 0) FitViewBox(attributes, ref style);
        else if (style.IsHidden || Unseen.Contains(name)) style.IsHidden = true;
        else Begin(name, attributes, ref style);

        open.Push((style, saveCount));
        if (!style.IsHidden && name == "use") Repeat(attributes["href"]);
    }

    public void Close() => canvas.RestoreToCount(open.Pop().SaveCount);

    // Forgets the picture, keeping only what serves the next.
    void LetGo()
    {
        foreach (var clip in clips.Values) clip?.Dispose();
        clips.Clear();
        open.Clear();
        definitions.Clear();
        (canvas, uses) = (null!, 0);
    }

    void FitViewBox(SvgAttributes attributes, ref Style style)
    {
        if (ContainedSvg.ViewBoxOf(attributes["viewBox"]) is not [var left, var top, var width, var height])
        {
            style.IsHidden = true;
            return;
        }

        canvas.Scale(size.Width / width, size.Height / height);
        canvas.Translate(-left, -top);
        style.Inherit(attributes);
    }

    void Begin(string name, SvgAttributes attributes, ref Style style)
    {
        style.Inherit(attributes);
        canvas.Save();
        if (attributes["transform"] is { } transform)
        {
            var matrix = Transform(transform);
            canvas.Concat(in matrix);
        }

        if (name == "use") canvas.Translate(Number(attributes["x"], 0), Number(attributes["y"], 0));
        if (attributes["clip-path"] is { } clip && !Clip(clip)) style.IsHidden = true;
        var opacity = Opacity(attributes["opacity"], 1);
        if (opacity <= 0) style.IsHidden = true;
        if (style.IsHidden) return;
        using var shape = Outline(name, attributes, shapes);

        // A faded shape is drawn in a layer of its own, which needs to be no larger than the shape and its stroke: a
        // layer the size of the picture, for each faded shape of a backdrop, made the largest pictures slow to draw.
        // A group's layer takes in all of it.
        if (opacity < 1 && shape is null) canvas.SaveLayer(Faded(opacity));
        else if (opacity < 1) canvas.SaveLayer(Reach(shape!, style), Faded(opacity));
        if (shape is { IsEmpty: false }) Paint(shape, style);
    }

    // What a shape may paint, in its own units: its outline, with room for a stroke's corners and two pixels to spare.
    SKRect Reach(SKPath shape, in Style style)
    {
        var placed = canvas.TotalMatrix;
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(placed.ScaleX * placed.ScaleY - placed.SkewX * placed.SkewY));
        var corners = style.Join == SKStrokeJoin.Miter ? Math.Max(style.MiterLimit, 1) : 1;
        var reach = style.StrokeWidth * Math.Max(corners, MathF.Sqrt(2)) / 2 + 2 / Math.Max(pixelsPerUnit, 1e-6f);
        var bounds = shape.Bounds;
        bounds.Inflate(reach, reach);
        return bounds;
    }

    SKPaint Faded(float opacity)
    {
        paint.Reset();
        paint.Color = SKColors.Black.WithAlpha((byte)MathF.Round(opacity * 255));
        return paint;
    }

    // A layer's alpha is rounded in single precision, a colour's in double, as the pictures were first drawn.
    static byte Alpha(float opacity) => (byte)Math.Round((double)opacity * 255);

    static SKColor Faded(SKColor colour, float opacity) =>
        colour.WithAlpha(colour.Alpha == 255 ? Alpha(opacity) : Alpha(opacity * colour.Alpha / 255f));

    void Paint(SKPath path, in Style style)
    {
        if (Ready(style.Fill, style.FillOpacity, path))
        {
            path.FillType = style.FillRule;
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawPath(path, paint);
            paint.Shader?.Dispose();
        }

        if (style.StrokeWidth > 0 && Ready(style.Stroke, style.StrokeOpacity, path))
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = style.StrokeWidth;
            paint.StrokeCap = style.Cap;
            paint.StrokeJoin = style.Join;
            paint.StrokeMiter = style.MiterLimit;
            using var dashes = Dashes(style.Dashes, style.DashOffset);
            paint.PathEffect = dashes;
            canvas.DrawPath(path, paint);
            paint.PathEffect = null;
            paint.Shader?.Dispose();
        }
    }

    // Sets the paint to an ink; false if it paints nothing.
    bool Ready(Ink ink, float opacity, SKPath path)
    {
        if (ink.IsNone || opacity <= 0) return false;
        paint.Reset();
        paint.IsAntialias = true;
        if (ink.Server.IsEmpty)
        {
            paint.Color = Faded(ink.Colour, opacity);
            return true;
        }

        if (!kept.TryGetValue(ink.Server.Span, out var gradient)) return false;
        switch (SvgGradient.Of(gradient, kept, path.TightBounds))
        {
            case (SKShader shader, _):
                (paint.Shader, paint.Color) = (shader, SKColors.Black.WithAlpha(Alpha(opacity)));
                return true;
            case (null, SKColor solid):
                paint.Color = Faded(solid, opacity);
                return true;
            default:
                return false;
        }
    }

    static SKPathEffect? Dashes(ReadOnlyMemory<char>? list, float offset)
    {
        if (list is not { } dashes) return null;
        var text = dashes.Span;
        Span<float> read = stackalloc float[32];
        var count = 0;
        while (count < read.Length / 2 && NextNumber(ref text, out read[count]))
        {
            if (read[count] < 0) return null;
            count++;
        }

        if (count == 0 || read[..count].IndexOfAnyExcept(0f) < 0) return null;
        var intervals = new float[count % 2 == 0 ? count : count * 2];
        for (var i = 0; i < intervals.Length; i++) intervals[i] = read[i % count];
        return SKPathEffect.CreateDash(intervals, offset);
    }

    // Clips the canvas to a clip path of the picture; false if nothing is left to draw.
    bool Clip(ReadOnlyMemory<char> reference)
    {
        var id = ContainedSvg.Target(reference.Span);
        if (id.IsEmpty) return true;
        var named = clips.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!named.TryGetValue(id, out var clip))
            named[id] = clip = kept.TryGetValue(id, out var element) && element.Name == "clipPath" ? ClipOf(element) : null;
        if (clip is null) return false;
        canvas.ClipPath(clip, SKClipOperation.Intersect, antialias: true);
        return true;
    }

    SKPath? ClipOf(Kept clipPath)
    {
        SKPath? clip = null;
        var rule = Rule(clipPath.Attributes["clip-rule"], SKPathFillType.Winding);
        foreach (var child in clipPath.Children)
        {
            var (element, place) = (child, Transform(child.Attributes["transform"]));
            if (child.Name == "use" && child.Attributes["href"] is { } href
                && kept.TryGetValue(ContainedSvg.Target(href.Span), out var target))
            {
                var offset = SKMatrix.CreateTranslation(Number(child.Attributes["x"], 0), Number(child.Attributes["y"], 0));
                (element, place) = (target, place.PreConcat(offset).PreConcat(Transform(target.Attributes["transform"])));
            }

            var part = Outline(element.Name, element.Attributes, shapes);
            if (part is null) continue;

            part.FillType = Rule(element.Attributes["clip-rule"] ?? child.Attributes["clip-rule"], rule);
            part.Transform(place);
            if (clip is null)
            {
                clip = part;
                continue;
            }

            var union = clip.Op(part, SKPathOp.Union);
            part.Dispose();
            if (union is null) continue;
            clip.Dispose();
            clip = union;
        }

        if (clip is not null && clipPath.Attributes["transform"] is { } transform) clip.Transform(Transform(transform));
        return clip ?? new SKPath();
    }

    static ReadOnlySpan<char> Word(ReadOnlyMemory<char>? value) => value is { } word ? word.Span.Trim() : default;

    static SKPathFillType Rule(ReadOnlyMemory<char>? rule, SKPathFillType inherited) => Word(rule) switch
    {
        "evenodd" => SKPathFillType.EvenOdd,
        "nonzero" => SKPathFillType.Winding,
        _ => inherited,
    };

    // A shape's outline; null if the element has none.
    static SKPath? Outline(string name, SvgAttributes a, SKPathBuilder builder)
    {
        builder.Reset();
        switch (name)
        {
            case "path":
                return SKPath.ParseSvgPathData(a["d"]?.ToString() ?? "");
            case "rect":
                var (width, height) = (Number(a["width"], 0), Number(a["height"], 0));
                if (width <= 0 || height <= 0) return null;
                var rect = SKRect.Create(Number(a["x"], 0), Number(a["y"], 0), width, height);
                var (rx, ry) = (Number(a["rx"], -1), Number(a["ry"], -1));
                (rx, ry) = (rx < 0 ? ry : rx, ry < 0 ? rx : ry);
                (rx, ry) = (Math.Min(rx, width / 2), Math.Min(ry, height / 2));
                if (rx > 0 && ry > 0) builder.AddRoundRect(rect, rx, ry, SKPathDirection.Clockwise);
                else builder.AddRect(rect, SKPathDirection.Clockwise);
                break;
            case "circle":
                var r = Number(a["r"], 0);
                if (r <= 0) return null;
                builder.AddCircle(Number(a["cx"], 0), Number(a["cy"], 0), r, SKPathDirection.Clockwise);
                break;
            case "ellipse":
                var (ex, ey) = (Number(a["rx"], 0), Number(a["ry"], 0));
                if (ex <= 0 || ey <= 0) return null;
                builder.AddOval(SKRect.Create(Number(a["cx"], 0) - ex, Number(a["cy"], 0) - ey, 2 * ex, 2 * ey), SKPathDirection.Clockwise);
                break;
            case "line":
                builder.MoveTo(Number(a["x1"], 0), Number(a["y1"], 0));
                builder.LineTo(Number(a["x2"], 0), Number(a["y2"], 0));
                break;
            case "polyline" or "polygon":
                var points = a["points"] is { } list ? list.Span : default;
                var isFirst = true;
                while (NextNumber(ref points, out var x) && NextNumber(ref points, out var y))
                {
                    if (isFirst) builder.MoveTo(x, y);
                    else builder.LineTo(x, y);
                    isFirst = false;
                }

                if (isFirst) return null;
                if (name == "polygon") builder.Close();
                break;
            default:
                return null;
        }

        return builder.Detach();
    }

    // Draws the element that a use names, as a child of the use.
    void Repeat(ReadOnlyMemory<char>? href)
    {
        var id = href is { } named ? ContainedSvg.Target(named.Span) : default;
        if (id.IsEmpty || !kept.TryGetValue(id, out var target) || uses == DeepestUse) return;
        uses++;
        Replay(target, target.Name == "symbol" ? "g" : target.Name);
        uses--;
    }

    void Replay(Kept element, string name)
    {
        Open(name, element.Attributes);
        foreach (var child in element.Children) Replay(child, child.Name);
        Close();
    }

    /// <summary>A colour, a gradient of the picture, or nothing.</summary>
    readonly record struct Ink(SKColor Colour, ReadOnlyMemory<char> Server, bool IsNone)
    {
        public static readonly Ink None = new(SKColors.Transparent, default, true);

        // Null if it cannot be read, so that what it stands for is inherited.
        public static Ink? Of(ReadOnlyMemory<char>? text)
        {
            if (text is not { } value) return null;
            var span = value.Span.Trim();
            if (span.SequenceEqual("none")) return None;
            if (span.Contains("url(", StringComparison.OrdinalIgnoreCase))
            {
                var id = ContainedSvg.Target(span);
                if (id.IsEmpty) return None;
                var start = value.Span.IndexOf(id);
                return new(SKColors.Transparent, value.Slice(start, id.Length), false);
            }

            return TryColour(span, out var colour) ? new(colour, default, false) : null;
        }
    }

    /// <summary>What an element hands down to its children.</summary>
    struct Style
    {
        public static readonly Style Initial = new()
        {
            Fill = new(SKColors.Black, default, false),
            Stroke = Ink.None,
            FillOpacity = 1,
            StrokeOpacity = 1,
            StrokeWidth = 1,
            MiterLimit = 4,
            Cap = SKStrokeCap.Butt,
            Join = SKStrokeJoin.Miter,
            FillRule = SKPathFillType.Winding,
        };

        public Ink Fill, Stroke;
        public float FillOpacity, StrokeOpacity, StrokeWidth, MiterLimit, DashOffset;
        public SKStrokeCap Cap;
        public SKStrokeJoin Join;
        public SKPathFillType FillRule;
        public ReadOnlyMemory<char>? Dashes;
        public bool IsHidden;

        public void Inherit(SvgAttributes a)
        {
            Fill = Ink.Of(a["fill"]) ?? Fill;
            Stroke = Ink.Of(a["stroke"]) ?? Stroke;
            FillOpacity = Opacity(a["fill-opacity"], FillOpacity);
            StrokeOpacity = Opacity(a["stroke-opacity"], StrokeOpacity);
            StrokeWidth = Number(a["stroke-width"], StrokeWidth);
            MiterLimit = Number(a["stroke-miterlimit"], MiterLimit);
            DashOffset = Number(a["stroke-dashoffset"], DashOffset);
            FillRule = Rule(a["fill-rule"], FillRule);
            Dashes = a["stroke-dasharray"] is { } dashes ? dashes.Span.Trim().SequenceEqual("none") ? null : dashes : Dashes;
            Cap = Word(a["stroke-linecap"]) switch
            {
                "round" => SKStrokeCap.Round,
                "square" => SKStrokeCap.Square,
                "butt" => SKStrokeCap.Butt,
                _ => Cap,
            };
            Join = Word(a["stroke-linejoin"]) switch
            {
                "round" => SKStrokeJoin.Round,
                "bevel" => SKStrokeJoin.Bevel,
                "miter" => SKStrokeJoin.Miter,
                _ => Join,
            };
        }
    }

    /// <summary>An element that something refers to, kept with all it holds.</summary>
    internal sealed class Kept(string name, SvgAttributes attributes)
    {
        public string Name { get; } = name;

        public SvgAttributes Attributes { get; } = attributes;

        public List<Kept> Children { get; } = [];
    }

    // What the picture defines to be referred to: all that lies in its definitions, clip paths, gradients and symbols,
    // and whatever else carries an id that something refers to, which is looked for in a second reading only if the
    // first did not find it.
    sealed class Definitions : ISvgVisitor
    {
        readonly Stack<Kept?> open = new();
        readonly HashSet<string> referred = [];

        public Definitions() => Rest = new(this);

        public Dictionary<string, Kept> Found { get; } = [];

        /// <summary>The second reading, for the ids that are referred to and were not found in the first.</summary>
        public Remainder Rest { get; }

        public void Open(string name, SvgAttributes attributes)
        {
            for (var i = 0; i < attributes.Count; i++)
            {
                var (attribute, value) = attributes.At(i);
                if (!attribute.Span.SequenceEqual("href") && !value.Span.Contains("url(", StringComparison.OrdinalIgnoreCase))
                    continue;
                var id = ContainedSvg.Target(value.Span);
                if (!id.IsEmpty && !referred.GetAlternateLookup<ReadOnlySpan<char>>().Contains(id)) referred.Add(id.ToString());
            }

            Keep(name, attributes, open.Count > 0 && Unseen.Contains(name));
        }

        public void Close() => open.Pop();

        public void Clear()
        {
            open.Clear();
            referred.Clear();
            Found.Clear();
        }

        public bool IsMissing(ReadOnlySpan<char> id) =>
            referred.GetAlternateLookup<ReadOnlySpan<char>>().Contains(id) && !Found.GetAlternateLookup<ReadOnlySpan<char>>().ContainsKey(id);

        public bool IsComplete
        {
            get
            {
                foreach (var id in referred)
                    if (!Found.ContainsKey(id)) return false;
                return true;
            }
        }

        public void Keep(string name, SvgAttributes attributes, bool isWanted)
        {
            var parent = open.TryPeek(out var above) ? above : null;
            if (parent is null && !isWanted)
            {
                open.Push(null);
                return;
            }

            var element = new Kept(name, attributes.Copy());
            parent?.Children.Add(element);
            if (attributes["id"] is { } id && !Found.GetAlternateLookup<ReadOnlySpan<char>>().ContainsKey(id.Span))
                Found.Add(id.ToString(), element);
            open.Push(element);
        }

        public sealed class Remainder(Definitions definitions) : ISvgVisitor
        {
            public bool IsIdle => definitions.IsComplete;

            public void Open(string name, SvgAttributes attributes) =>
                definitions.Keep(name, attributes, attributes["id"] is { } id && definitions.IsMissing(id.Span));

            public void Close() => definitions.Close();
        }
    }
}
