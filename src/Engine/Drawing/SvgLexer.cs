namespace Tabbivo.Engine;

/// <summary>
/// Reads the tags of an XML text one at a time, as spans of the text, copying nothing that has no escapes in it.
/// It knows no document type, so no entity but the five of XML and numbered characters, and fetches nothing.
/// </summary>
sealed class SvgLexer(ReadOnlyMemory<char> source)
{
    ReadOnlySpan<char> Text => source.Span;

    const string XmlSpace = "http://www.w3.org/XML/1998/namespace";
    const string Declarations = "http://www.w3.org/2000/xmlns/";

    // The prefixes that the open elements declare, innermost last, each with the depth at which it was declared.
    readonly List<(ReadOnlyMemory<char> Prefix, ReadOnlyMemory<char> Space, int Depth)> bound = [];
    readonly List<ReadOnlyMemory<char>> open = [];
    readonly List<(ReadOnlyMemory<char> Name, ReadOnlyMemory<char> Value)> raw = [];
    int at;

    /// <summary>The attributes of the tag last read, each with its local name and namespace.</summary>
    public List<(ReadOnlyMemory<char> Space, ReadOnlyMemory<char> Name, ReadOnlyMemory<char> Value)> Attributes { get; } = [];

    /// <summary>The namespace and local name of the element whose tag was read last.</summary>
    public ReadOnlyMemory<char> Space { get; private set; }

    public ReadOnlyMemory<char> Name { get; private set; }

    /// <summary>The tag that was read last closes itself.</summary>
    public bool IsEmpty { get; private set; }

    /// <summary>How many elements are open, the one that was read last among them unless it closed itself.</summary>
    public int Depth => open.Count;

    /// <summary>Reads up to the next tag: true for an element that opens, false for one that closes; null at the end.</summary>
    /// <exception cref="InvalidDataException">The text is no well-formed XML.</exception>
    public bool? Next()
    {
        while (true)
        {
            var next = Text[at..].IndexOf('<');
            if (next < 0)
            {
                if (open.Count > 0) throw Fault("it ends inside an element");
                return null;
            }

            at += next;
            var rest = Text[at..];
            if (rest.StartsWith("<!--")) Skip("-->");
            else if (rest.StartsWith("<?")) Skip("?>");
            else if (rest.StartsWith("<![CDATA[")) Skip("]]>");
            else if (rest.StartsWith("<!")) throw Fault("it declares a document type, which is not read");
            else if (rest.StartsWith("</")) return CloseTag();
            else
            {
                OpenTag();
                return true;
            }
        }
    }

    /// <summary>Reads past the rest of the element whose tag was read last.</summary>
    public void SkipElement()
    {
        if (IsEmpty) return;
        var depth = open.Count;
        while (Next() is { } opens && (opens || open.Count >= depth))
        {
        }
    }

    void Skip(string end)
    {
        var found = Text[at..].IndexOf(end, StringComparison.Ordinal);
        if (found < 0) throw Fault($"a \"{end}\" is missing");
        at += found + end.Length;
    }

    bool CloseTag()
    {
        at += 2;
        var name = ReadName();
        SkipSpace();
        Expect('>');
        if (open.Count == 0 || !open[^1].Span.SequenceEqual(name.Span)) throw Fault($"</{name}> closes no open element");
        Leave();
        return false;
    }

    void OpenTag()
    {
        at++;
        var name = ReadName();
        raw.Clear();
        while (true)
        {
            var spaced = SkipSpace();
            if (at >= Text.Length) throw Fault("a tag is not closed");
            if (Text[at] is '>' or '/') break;
            if (!spaced) throw Fault("attributes must be set apart by space");
            var attribute = ReadName();
            SkipSpace();
            Expect('=');
            SkipSpace();
            raw.Add((attribute, ReadValue()));
        }

        IsEmpty = Text[at] == '/';
        if (IsEmpty) at++;
        Expect('>');

        open.Add(name);
        foreach (var (attribute, value) in raw)
        {
            var span = attribute.Span;
            if (span.SequenceEqual("xmlns")) bound.Add((default, value, open.Count));
            else if (span.StartsWith("xmlns:")) bound.Add((attribute[6..], value, open.Count));
        }

        (Space, Name) = Resolve(name, isElement: true);
        Attributes.Clear();
        foreach (var (attribute, value) in raw)
        {
            var span = attribute.Span;
            if (span.SequenceEqual("xmlns") || span.StartsWith("xmlns:")) Attributes.Add((Declarations.AsMemory(), attribute, value));
            else
            {
                var (space, local) = Resolve(attribute, isElement: false);
                Attributes.Add((space, local, value));
            }
        }

        if (IsEmpty) Leave();
    }

    void Leave()
    {
        open.RemoveAt(open.Count - 1);
        while (bound.Count > 0 && bound[^1].Depth > open.Count) bound.RemoveAt(bound.Count - 1);
    }

    (ReadOnlyMemory<char> Space, ReadOnlyMemory<char> Local) Resolve(ReadOnlyMemory<char> name, bool isElement)
    {
        var colon = name.Span.IndexOf(':');
        if (colon < 0 && !isElement) return (default, name);
        var prefix = colon < 0 ? default : name[..colon];
        if (prefix.Span.SequenceEqual("xml")) return (XmlSpace.AsMemory(), name[(colon + 1)..]);
        for (var i = bound.Count - 1; i >= 0; i--)
            if (bound[i].Prefix.Span.SequenceEqual(prefix.Span)) return (bound[i].Space, name[(colon + 1)..]);
        if (colon < 0) return (default, name);
        throw Fault($"the prefix \"{prefix}\" is not declared");
    }

    ReadOnlyMemory<char> ReadName()
    {
        var start = at;
        while (at < Text.Length && (char.IsLetterOrDigit(Text[at]) || Text[at] is '_' or ':' or '-' or '.' || Text[at] > 0x7F)) at++;
        if (at == start || char.IsDigit(Text[start]) || Text[start] is '-' or '.') throw Fault("a name is missing");
        return source.Slice(start, at - start);
    }

    // An attribute's value, with its escapes replaced and its line breaks and tabs made spaces, as XML reads it.
    ReadOnlyMemory<char> ReadValue()
    {
        if (at >= Text.Length || Text[at] is not ('"' or '\'')) throw Fault("a value is not quoted");
        var quote = Text[at++];
        var length = Text[at..].IndexOf(quote);
        if (length < 0) throw Fault("a value is not closed");
        var value = source.Slice(at, length);
        at += length + 1;
        if (value.Span.Contains('<')) throw Fault("a value holds a \"<\"");
        return value.Span.IndexOfAny("&\r\n\t") < 0 ? value : Unescaped(value.Span).AsMemory();
    }

    string Unescaped(ReadOnlySpan<char> value)
    {
        var written = new System.Text.StringBuilder(value.Length);
        for (var i = 0; i < value.Length; i++)
        {
            var c = value[i];
            if (c == '\r' && i + 1 < value.Length && value[i + 1] == '\n') continue;
            if (c is '\r' or '\n' or '\t')
            {
                written.Append(' ');
                continue;
            }

            if (c != '&')
            {
                written.Append(c);
                continue;
            }

            var semicolon = value[i..].IndexOf(';');
            if (semicolon < 0) throw Fault("an escape is not closed");
            var entity = value.Slice(i + 1, semicolon - 1);
            i += semicolon;
            if (entity.StartsWith("#"))
            {
                var isHex = entity.StartsWith("#x");
                var digits = entity[(isHex ? 2 : 1)..];
                var style = isHex ? System.Globalization.NumberStyles.AllowHexSpecifier : System.Globalization.NumberStyles.None;
                if (!int.TryParse(digits, style, System.Globalization.CultureInfo.InvariantCulture, out var code)
                    || code is 0 or > 0x10FFFF || code is >= 0xD800 and <= 0xDFFF)
                    throw Fault($"\"&{entity};\" is no character");
                written.Append(char.ConvertFromUtf32(code));
            }
            else
            {
                written.Append(entity switch
                {
                    "lt" => '<',
                    "gt" => '>',
                    "amp" => '&',
                    "quot" => '"',
                    "apos" => '\'',
                    _ => throw Fault($"\"&{entity};\" is not declared"),
                });
            }
        }

        return written.ToString();
    }

    bool SkipSpace()
    {
        var start = at;
        while (at < Text.Length && Text[at] is ' ' or '\t' or '\r' or '\n') at++;
        return at > start;
    }

    void Expect(char c)
    {
        if (at >= Text.Length || Text[at] != c) throw Fault($"a \"{c}\" is missing");
        at++;
    }

    InvalidDataException Fault(string what)
    {
        var line = 1 + Text[..Math.Min(at, Text.Length)].Count('\n');
        return new InvalidDataException($"It is no SVG: {what}, on line {line}.");
    }
}
