using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Tabbivo.Engine;

/// <summary>
/// A picture's SVG, made anew from the parts that the game draws with, so that nothing in it reaches outside the
/// picture. The renderer follows references, to the web and to files, so it is handed only this copy: in it are the
/// shapes, groups, gradients and clips of the picture, and every reference names an element of the picture itself.
/// </summary>
sealed partial class ContainedSvg
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";

    // What the game's pictures are drawn with. Anything else, such as an image, a style sheet or a font, is left out.
    static readonly HashSet<string> Shapes =
    [
        "svg", "g", "defs", "symbol", "use", "path", "circle", "ellipse", "rect", "line", "polyline", "polygon",
        "linearGradient", "radialGradient", "stop", "clipPath", "mask",
    ];

    // Neither external entities nor a document type: the text is read as it stands.
    static readonly XmlReaderSettings Reading = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    readonly XElement copy;

    ContainedSvg(XElement copy, float[]? viewBox, List<string> refused) =>
        (this.copy, ViewBox, Refused) = (copy, viewBox, refused);

    /// <summary>Left, top, width and height; null if the picture has none that can be used.</summary>
    public float[]? ViewBox { get; }

    /// <summary>What was left out because it would reach outside, such as an image's address.</summary>
    public IReadOnlyList<string> Refused { get; }

    /// <summary>The copy, for the renderer. It is written out only when asked for, since loading a sprite only checks it.</summary>
    public string Text => copy.ToString(SaveOptions.DisableFormatting);

    /// <exception cref="InvalidDataException">It is no SVG.</exception>
    public static ContainedSvg Of(string svg)
    {
        XElement root;
        try
        {
            using var reader = XmlReader.Create(new StringReader(svg), Reading);
            root = XElement.Load(reader);
        }
        catch (XmlException fault)
        {
            throw new InvalidDataException($"It is no SVG: {fault.Message}", fault);
        }

        if (root.Name != Svg + "svg") throw new InvalidDataException("It is no SVG.");
        List<string> refused = [];
        return new(Copy(root, refused), ViewBoxOf(root), refused);
    }

    static XElement Copy(XElement element, List<string> refused)
    {
        var copy = new XElement(element.Name);
        foreach (var attribute in element.Attributes())
            if (Kept(attribute, refused)) copy.SetAttributeValue(attribute.Name, attribute.Value);

        foreach (var child in element.Elements())
        {
            if (child.Name.Namespace == Svg && Shapes.Contains(child.Name.LocalName)) copy.Add(Copy(child, refused));
            else refused.Add(Described(child));
        }

        return copy;
    }

    // An attribute of another namespace, such as an editor's, is dropped, and so is a base for the references.
    static bool Kept(XAttribute attribute, List<string> refused)
    {
        var (name, value) = (attribute.Name, attribute.Value);
        if (attribute.IsNamespaceDeclaration) return value == Svg.NamespaceName || value == XLink.NamespaceName;
        if (name.LocalName == "href" && (name.Namespace == XNamespace.None || name.Namespace == XLink))
        {
            if (!IsInside(value)) refused.Add(value);
            return IsInside(value);
        }

        if (name.Namespace != XNamespace.None) return false;

        // A style holds a language of its own, with escapes of its own; the pictures set each property as an attribute.
        if (name.LocalName == "style" || value.Contains('\\')
            || References().Count(value) != Mentions().Count(value)
            || !References().Matches(value).All(reference => IsInside(reference.Groups[1].Value)))
        {
            refused.Add(value);
            return false;
        }

        return true;
    }

    // An element that is left out is named with the first reference in it, since that is what it would have reached.
    static string Described(XElement element)
    {
        var reference = element.DescendantsAndSelf().Attributes()
            .FirstOrDefault(attribute => attribute.Name.LocalName == "href");
        return reference is null ? $"<{element.Name.LocalName}>" : $"<{element.Name.LocalName}> of {reference.Value}";
    }

    /// <summary>A reference to an element of the same picture: "#shine".</summary>
    static bool IsInside(string reference) => Local().IsMatch(reference);

    static float[]? ViewBoxOf(XElement root)
    {
        var numbers = ((string?)root.Attribute("viewBox") ?? "")
            .Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (numbers.Length != 4) return null;
        var box = new float[4];
        for (var i = 0; i < 4; i++)
        {
            var isNumber = float.TryParse(numbers[i], NumberStyles.Float, CultureInfo.InvariantCulture, out box[i]);
            if (!isNumber || !float.IsFinite(box[i])) return null;
        }

        return box[2] > 0 && box[3] > 0 ? box : null;
    }

    [GeneratedRegex(@"^#[A-Za-z_][\w.-]*$")]
    private static partial Regex Local();

    [GeneratedRegex(@"url\(\s*['""]?([^'""()\s]*)['""]?\s*\)", RegexOptions.IgnoreCase)]
    private static partial Regex References();

    [GeneratedRegex(@"url\s*\(", RegexOptions.IgnoreCase)]
    private static partial Regex Mentions();
}
