using System.Globalization;
using System.Text.RegularExpressions;

namespace Tabbivo.Engine;

/// <summary>
/// Reads a picture's SVG element by element, passing on only the parts that the game draws with, so that nothing in
/// it reaches outside the picture. It is the only way in which a picture is read, so it is the containment: it passes
/// on the shapes, groups, gradients and clips of the picture, every reference it passes on names an element of the
/// picture itself, and it fetches nothing. It keeps no copy of what it reads.
/// </summary>
public static partial class ContainedSvg
{
    const string Svg = "http://www.w3.org/2000/svg";
    const string XLink = "http://www.w3.org/1999/xlink";

    // What the game's pictures are drawn with. Anything else, such as an image, a style sheet or a font, is left out.
    static readonly HashSet<string> Shapes =
    [
        "svg", "g", "defs", "symbol", "use", "path", "circle", "ellipse", "rect", "line", "polyline", "polygon",
        "linearGradient", "radialGradient", "stop", "clipPath", "mask",
    ];

    // Kept, since they reach nothing outside, but not drawn: they are named when the picture is loaded.
    static readonly HashSet<string> Undrawn = ["mask"];

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> ShapeNamed = Shapes.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>Reads the picture through, for what the game must know of it before it is drawn.</summary>
    /// <exception cref="InvalidDataException">It is no SVG.</exception>
    public static SvgCheck Check(ReadOnlyMemory<char> svg)
    {
        var check = new Checking();
        Read(svg, check);
        return new(check.ViewBox, check.Refused ?? [], check.Undrawn ?? []);
    }

    /// <summary>Hands each element that is kept to the visitor, in the order of the text.</summary>
    /// <exception cref="InvalidDataException">It is no SVG.</exception>
    public static void Read(ReadOnlyMemory<char> svg, ISvgVisitor visitor)
    {
        if (visitor.IsIdle) return;
        var lexer = new SvgLexer(svg);
        if (lexer.Next() != true || !lexer.Name.Span.SequenceEqual("svg") || !lexer.Space.Span.SequenceEqual(Svg))
            throw new InvalidDataException("It is no SVG.");

        var attributes = new SvgAttributes();
        var opens = (bool?)true;
        do
        {
            if (opens == false)
            {
                visitor.Close();
                if (lexer.Depth == 0) return;
                continue;
            }

            if (!lexer.Space.Span.SequenceEqual(Svg) || !ShapeNamed.TryGetValue(lexer.Name.Span, out var name))
            {
                visitor.Refuse(Described(lexer));
                continue;
            }

            attributes.Clear();
            foreach (var (space, attribute, value) in lexer.Attributes) Keep(space.Span, attribute, value, attributes, visitor);
            visitor.Open(name, attributes);
            if (lexer.IsEmpty) visitor.Close();
            if (lexer.Depth == 0) return;
        }
        while ((opens = lexer.Next()) is not null);
    }

    // An attribute of another namespace, such as an editor's, is dropped, and so is a base for the references.
    static void Keep(
        ReadOnlySpan<char> space, ReadOnlyMemory<char> name, ReadOnlyMemory<char> value, SvgAttributes attributes, ISvgVisitor visitor)
    {
        if (space.SequenceEqual("http://www.w3.org/2000/xmlns/")) return;
        if (name.Span.SequenceEqual("href") && (space.IsEmpty || space.SequenceEqual(XLink)))
        {
            if (IsInside(value.Span)) attributes.Add("href".AsMemory(), value);
            else visitor.Refuse(value.ToString());
            return;
        }

        if (!space.IsEmpty) return;

        // A style holds a language of its own, with escapes of its own; the pictures set each property as an attribute.
        if (name.Span.SequenceEqual("style") || value.Span.Contains('\\') || !ReferencesAreInside(value.Span))
        {
            visitor.Refuse(value.ToString());
            return;
        }

        attributes.Add(name, value);
    }

    static bool ReferencesAreInside(ReadOnlySpan<char> value)
    {
        if (!value.Contains("url", StringComparison.OrdinalIgnoreCase)) return true;
        if (References().Count(value) != Mentions().Count(value)) return false;
        foreach (var reference in References().EnumerateMatches(value))
            if (!IsInside(Named(value.Slice(reference.Index, reference.Length)))) return false;
        return true;
    }

    // What a reference that matched names: the run of characters after "url(", a space and a quote.
    static ReadOnlySpan<char> Named(ReadOnlySpan<char> reference)
    {
        var rest = reference[4..].TrimStart();
        if (rest.Length > 0 && rest[0] is '\'' or '"') rest = rest[1..];
        var end = rest.IndexOfAny("'\"() \t\r\n\f\v");
        return end < 0 ? rest : rest[..end];
    }

    // An element that is left out is named with the first reference in it, since that is what it would have reached.
    // The lexer is left after its end.
    static string Described(SvgLexer lexer)
    {
        var name = lexer.Name.ToString();
        var reference = FirstReference(lexer);
        if (!lexer.IsEmpty)
        {
            var depth = lexer.Depth;
            while (lexer.Next() is { } opens && (opens || lexer.Depth >= depth))
                if (opens) reference ??= FirstReference(lexer);
        }

        return reference is null ? $"<{name}>" : $"<{name}> of {reference}";
    }

    static string? FirstReference(SvgLexer lexer)
    {
        foreach (var (_, attribute, value) in lexer.Attributes)
            if (attribute.Span.SequenceEqual("href")) return value.ToString();
        return null;
    }

    /// <summary>A reference to an element of the same picture: "#shine".</summary>
    static bool IsInside(ReadOnlySpan<char> reference) => Local().IsMatch(reference);

    /// <summary>The element that a reference names, "shine" for "#shine" or "url(#shine)"; empty if it names none.</summary>
    public static ReadOnlySpan<char> Target(ReadOnlySpan<char> reference)
    {
        var value = reference.Trim();
        if (value.StartsWith("url(", StringComparison.OrdinalIgnoreCase))
        {
            var end = value.IndexOf(')');
            if (end < 0) return default;
            value = value[4..end].Trim().Trim("'\"");
        }

        return value.Length > 1 && value[0] == '#' ? value[1..] : default;
    }

    /// <summary>Left, top, width and height of a viewBox; null unless they are four finite numbers, of a size.</summary>
    public static float[]? ViewBoxOf(ReadOnlyMemory<char>? text)
    {
        var numbers = (text?.ToString() ?? "").Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (numbers.Length != 4) return null;
        var box = new float[4];
        for (var i = 0; i < 4; i++)
        {
            var isNumber = float.TryParse(numbers[i], NumberStyles.Float, CultureInfo.InvariantCulture, out box[i]);
            if (!isNumber || !float.IsFinite(box[i])) return null;
        }

        return box[2] > 0 && box[3] > 0 ? box : null;
    }

    // Takes the root's viewBox and what is refused or left undrawn, and keeps nothing else.
    sealed class Checking : ISvgVisitor
    {
        bool isRoot = true;

        public float[]? ViewBox { get; private set; }

        public List<string>? Refused { get; private set; }

        public List<string>? Undrawn { get; private set; }

        public void Open(string name, SvgAttributes attributes)
        {
            var isFirst = isRoot;
            if (isRoot) ViewBox = ViewBoxOf(attributes["viewBox"]);
            isRoot = false;
            if (ContainedSvg.Undrawn.Contains(name)) (Undrawn ??= []).Add($"<{name}>");
            if (attributes["mask"] is { } mask) (Undrawn ??= []).Add($"mask {mask}");
            if (name == "svg" && !isFirst) (Undrawn ??= []).Add("<svg> inside another");
        }

        public void Close()
        {
        }

        public void Refuse(string what) => (Refused ??= []).Add(what);
    }

    [GeneratedRegex(@"^#[A-Za-z_][\w.-]*$")]
    private static partial Regex Local();

    [GeneratedRegex(@"url\(\s*['""]?([^'""()\s]*)['""]?\s*\)", RegexOptions.IgnoreCase)]
    private static partial Regex References();

    [GeneratedRegex(@"url\s*\(", RegexOptions.IgnoreCase)]
    private static partial Regex Mentions();
}

/// <summary>What the game must know of a picture before it is drawn.</summary>
/// <param name="ViewBox">Left, top, width and height; null if the picture has none that can be used.</param>
/// <param name="Refused">What was left out because it would reach outside, such as an image's address.</param>
/// <param name="Undrawn">What the picture holds that is kept but not drawn, such as a mask.</param>
public sealed record SvgCheck(float[]? ViewBox, IReadOnlyList<string> Refused, IReadOnlyList<string> Undrawn);

/// <summary>Takes a picture's elements as <see cref="ContainedSvg"/> reads them.</summary>
public interface ISvgVisitor
{
    /// <summary>An element begins. The attributes are the reader's own, and change at the next element.</summary>
    void Open(string name, SvgAttributes attributes);

    /// <summary>The element that began last and has not yet closed ends.</summary>
    void Close();

    /// <summary>Something was left out because it would reach outside the picture.</summary>
    void Refuse(string what)
    {
    }

    /// <summary>It wants nothing from this reading, which is then left out.</summary>
    bool IsIdle => false;
}

/// <summary>The attributes of one element, by their names without a namespace: "href" for "xlink:href".</summary>
/// <remarks>Their values are spans of the picture's text, which it keeps while it is read.</remarks>
public sealed class SvgAttributes
{
    readonly List<(ReadOnlyMemory<char> Name, ReadOnlyMemory<char> Value)> pairs = [];

    public ReadOnlyMemory<char>? this[string name]
    {
        get
        {
            foreach (var (each, value) in pairs)
                if (each.Span.SequenceEqual(name)) return value;
            return null;
        }
    }

    public int Count => pairs.Count;

    public (ReadOnlyMemory<char> Name, ReadOnlyMemory<char> Value) At(int index) => pairs[index];

    /// <summary>A copy to keep, as the reader's own change.</summary>
    public SvgAttributes Copy()
    {
        var copy = new SvgAttributes();
        copy.pairs.AddRange(pairs);
        return copy;
    }

    internal void Clear() => pairs.Clear();

    internal void Add(ReadOnlyMemory<char> name, ReadOnlyMemory<char> value) => pairs.Add((name, value));
}
