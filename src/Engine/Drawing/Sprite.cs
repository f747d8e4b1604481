using System.Collections.Concurrent;
using System.Globalization;

namespace Tabbivo.Engine;

/// <summary>A drawing: an SVG, which the host rasterises at whatever size the window needs.</summary>
/// <remarks>Sprites never change, so all games in a process share them.</remarks>
public sealed class Sprite
{
    static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    readonly Func<string> readSvg;

    Sprite(string name, Func<string> readSvg, float scale = 1)
    {
        (Name, this.readSvg) = (name, readSvg);
        var box = Array.ConvertAll(ViewBoxOf(readSvg()), number => number * scale);
        Size = (box[2], box[3]);
        Centre = (box[0] + box[2] / 2, -(box[1] + box[3] / 2));
    }

    /// <summary>Plain white, to be tinted and stretched.</summary>
    public static Sprite Solid { get; } = new("solid", () =>
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M-8-8H16V16H-8Z" fill="#fff"/></svg>""");

    /// <summary>Its path below assets/art, without the ending.</summary>
    public string Name { get; }

    /// <summary>Its native size in canvas units: that of its viewBox.</summary>
    public Vec2 Size { get; }

    /// <summary>The middle of its viewBox, with y up.</summary>
    public Vec2 Centre { get; }

    /// <param name="name">A path below assets/art without the ending, such as "kit/hand".</param>
    public static Sprite Load(string name) =>
        Loaded.GetOrAdd(name, static name => new(name, () => File.ReadAllText(Assets.PathOf($"art/{name}.svg"))));

    /// <summary>A drawing that is made while the game runs.</summary>
    public static Sprite FromSvg(string svg) => new("made", () => svg);

    /// <summary>May be called from any thread.</summary>
    public string ReadSvg() => readSvg();

    /// <summary>The anchor or pivot that lies on a point of the drawing, given in the SVG's own coordinates.</summary>
    public Vec2 AnchorAt(Vec2 drawn) => Edge.Middle + ((drawn.X - Centre.X) / Size.X, (-drawn.Y - Centre.Y) / Size.Y);

    /// <summary>The same drawing with some of its colours exchanged.</summary>
    public Sprite Recoloured(ColourSwap swap) =>
        Loaded.GetOrAdd($"{Name} in {swap.Name}", name => new(name, () => swap.ApplyTo(readSvg())));

    /// <summary>The same drawing with a smaller native size, so that a thumbnail costs only a small texture.</summary>
    public Sprite Reduced(float scale) => Loaded.GetOrAdd($"{Name} at {scale}", name => new(name, readSvg, scale));

    public override string ToString() => Name;

    float[] ViewBoxOf(string svg)
    {
        const string Opening = "viewBox=\"";
        var found = svg.IndexOf(Opening, StringComparison.Ordinal);
        if (found < 0) throw new InvalidDataException($"The picture {Name} has no viewBox.");
        var start = found + Opening.Length;
        var numbers = svg[start..svg.IndexOf('"', start)].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return Array.ConvertAll(numbers, number => float.Parse(number, CultureInfo.InvariantCulture));
    }
}

/// <summary>A named exchange of colours, each written as in the SVGs: "#FBAA52".</summary>
public sealed record ColourSwap(string Name, (string From, string To)[] Pairs)
{
    internal string ApplyTo(string svg) =>
        Pairs.Aggregate(svg, (text, pair) => text.Replace(pair.From, pair.To, StringComparison.OrdinalIgnoreCase));
}

/// <summary>The pictures in one folder of assets/art, by file name.</summary>
public sealed class ArtFolder(string folder)
{
    public Sprite this[string name] => Sprite.Load($"{folder}/{name}");

    /// <summary>The pictures "kind-name", one for each name, in order.</summary>
    public Sprite[] Set(string kind, params string[] names) => [.. names.Select(name => this[$"{kind}-{name}"])];
}
