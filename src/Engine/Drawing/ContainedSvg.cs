using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;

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

    // Neither external entities nor a document type: the text is read as it stands.
    static readonly XmlReaderSettings Reading = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
    };

    /// <summary>Reads the picture through, for what the game must know of it before it is drawn.</summary>
    /// <exception cref="InvalidDataException">It is no SVG.</exception>
    public static SvgCheck Check(string svg)
    {
        var check = new Checking();
        Read(svg, check);
        return new(check.ViewBox, check.Refused ?? [], check.Undrawn ?? []);
    }

    /// <summary>Hands each element that is kept to the visitor, in the order of the text.</summary>
    /// <exception cref="InvalidDataException">It is no SVG.</exception>
    public static void Read(string svg, ISvgVisitor visitor)
    {
        if (visitor.IsIdle) return;
        try
        {
            using var reader = XmlReader.Create(new StringReader(svg), Reading);
            if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != "svg" || reader.NamespaceURI != Svg)
                throw new InvalidDataException("It is no SVG.");

            var attributes = new SvgAttributes();
            do
            {
                if (reader.NodeType == XmlNodeType.EndElement) visitor.Close();
                if (reader.NodeType != XmlNodeType.Element) continue;
                if (reader.NamespaceURI != Svg || !Shapes.Contains(reader.LocalName))
                {
                    visitor.Refuse(Described(reader));
                    continue;
                }

                var name = reader.LocalName;
                var isEmpty = reader.IsEmptyElement;
                attributes.Clear();
                while (reader.MoveToNextAttribute()) Keep(reader, attributes, visitor);
                visitor.Open(name, attributes);
                if (isEmpty) visitor.Close();
            }
            while (reader.Read());
        }
        catch (XmlException fault)
        {
            throw new InvalidDataException($"It is no SVG: {fault.Message}", fault);
        }
    }

    // An attribute of another namespace, such as an editor's, is dropped, and so is a base for the references.
    static void Keep(XmlReader reader, SvgAttributes attributes, ISvgVisitor visitor)
    {
        if (reader.NamespaceURI == "http://www.w3.org/2000/xmlns/") return;
        var (name, value) = (reader.LocalName, reader.Value);
        if (name == "href" && (reader.NamespaceURI == "" || reader.NamespaceURI == XLink))
        {
            if (IsInside(value)) attributes.Add("href", value);
            else visitor.Refuse(value);
            return;
        }

        if (reader.NamespaceURI != "") return;

        // A style holds a language of its own, with escapes of its own; the pictures set each property as an attribute.
        if (name == "style" || value.Contains('\\') || !ReferencesAreInside(value))
        {
            visitor.Refuse(value);
            return;
        }

        attributes.Add(name, value);
    }

    static bool ReferencesAreInside(string value)
    {
        if (!value.Contains("url", StringComparison.OrdinalIgnoreCase)) return true;
        return References().Count(value) == Mentions().Count(value)
            && References().Matches(value).All(reference => IsInside(reference.Groups[1].Value));
    }

    // An element that is left out is named with the first reference in it, since that is what it would have reached.
    // The reader is left on its last node.
    static string Described(XmlReader reader)
    {
        var name = reader.LocalName;
        string? reference = null;
        using (var subtree = reader.ReadSubtree())
        {
            while (subtree.Read() && reference is null)
            {
                if (subtree.NodeType != XmlNodeType.Element) continue;
                while (reference is null && subtree.MoveToNextAttribute())
                    if (subtree.LocalName == "href") reference = subtree.Value;
            }
        }

        return reference is null ? $"<{name}>" : $"<{name}> of {reference}";
    }

    /// <summary>A reference to an element of the same picture: "#shine".</summary>
    static bool IsInside(string reference) => Local().IsMatch(reference);

    /// <summary>The element that a reference names, "shine" for "#shine" or "url(#shine)"; null if it names none.</summary>
    public static string? Target(string reference)
    {
        var value = reference.AsSpan().Trim();
        if (value.StartsWith("url(", StringComparison.OrdinalIgnoreCase))
        {
            var end = value.IndexOf(')');
            if (end < 0) return null;
            value = value[4..end].Trim().Trim("'\"");
        }

        return value.Length > 1 && value[0] == '#' ? value[1..].ToString() : null;
    }

    static float[]? ViewBoxOf(string? text)
    {
        var numbers = (text ?? "").Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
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
            if (isRoot) ViewBox = ViewBoxOf(attributes["viewBox"]);
            isRoot = false;
            if (ContainedSvg.Undrawn.Contains(name)) (Undrawn ??= []).Add($"<{name}>");
            if (attributes["mask"] is { } mask) (Undrawn ??= []).Add($"mask {mask}");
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
public sealed class SvgAttributes
{
    readonly List<(string Name, string Value)> pairs = [];

    public string? this[string name]
    {
        get
        {
            foreach (var (each, value) in pairs)
                if (each == name) return value;
            return null;
        }
    }

    public int Count => pairs.Count;

    public (string Name, string Value) At(int index) => pairs[index];

    /// <summary>A copy to keep, as the reader's own change.</summary>
    public SvgAttributes Copy()
    {
        var copy = new SvgAttributes();
        copy.pairs.AddRange(pairs);
        return copy;
    }

    internal void Clear() => pairs.Clear();

    internal void Add(string name, string value) => pairs.Add((name, value));
}
