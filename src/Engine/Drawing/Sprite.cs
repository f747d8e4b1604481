using System.Collections.Concurrent;

namespace Tabbivo.Engine;

/// <summary>A drawing: an SVG, which the host rasterises at whatever size the window needs.</summary>
/// <remarks>Sprites never change, so all games in a process share them.</remarks>
public sealed class Sprite
{
    static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    // What a damaged picture is drawn as.
    const string Nothing = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"/>""";

    readonly Func<string> readSvg;

    // The file that it is read from, if it is read as it stands.
    readonly string? file;

    /// <param name="readSvg">Reads the SVG as it was drawn; the renderer reads it only through <see cref="ContainedSvg"/>.</param>
    /// <param name="file">The file that holds it as it stands, which is then read without a copy of its own.</param>
    /// <param name="isVariant">It is made from another sprite, whose faults have been reported.</param>
    Sprite(string name, Func<string> readSvg, string? file = null, float scale = 1, bool isVariant = false)
    {
        Name = name;
        this.file = file;
        float[] box;
        try
        {
            var svg = Check(readSvg);
            box = svg.ViewBox ?? throw new InvalidDataException("It has no usable viewBox.");
            if (svg.Refused.Count > 0 && !isVariant)
            {
                ReportOnThisThread(
                    $"The picture {name} refers outside itself, which is not followed: {string.Join(", ", svg.Refused)}");
            }

            if (svg.Undrawn.Count > 0 && !isVariant)
                ReportOnThisThread($"The picture {name} holds what is not drawn: {string.Join(", ", svg.Undrawn)}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // It is logged once, as sprites are made once, and the screen around it plays on without it.
            ReportOnThisThread($"The picture {name} cannot be shown: {fault.Message}");
            (readSvg, this.file, box, IsDamaged) = (() => Nothing, null, [0, 0, 1, 1], true);
        }

        this.readSvg = readSvg;
        box = Array.ConvertAll(box, number => number * scale);
        Size = (box[2], box[3]);
        Centre = (box[0] + box[2] / 2, -(box[1] + box[3] / 2));
    }

    /// <summary>Plain white, to be tinted and stretched.</summary>
    public static Sprite Solid { get; } = new("solid", () =>
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M-8-8H16V16H-8Z" fill="#fff"/></svg>""");

    /// <summary>Its path below assets/art, without the ending.</summary>
    public string Name { get; }

    /// <summary>Its file is missing or unusable, so it is drawn as nothing, a canvas unit across.</summary>
    public bool IsDamaged { get; }

    /// <summary>Its native size in canvas units: that of its viewBox.</summary>
    public Vec2 Size { get; }

    /// <summary>The middle of its viewBox, with y up.</summary>
    public Vec2 Centre { get; }

    /// <param name="name">A path below assets/art without the ending, such as "kit/hand".</param>
    public static Sprite Load(string name) =>
        Loaded.GetOrAdd(name, static name =>
        {
            var file = Assets.PathOf($"art/{name}.svg");
            return new(name, () => LentText.Copied(file), file);
        });

    /// <summary>A drawing that is made while the game runs.</summary>
    public static Sprite FromSvg(string svg) => new("made", () => svg);

    /// <summary>
    /// Hands the picture's elements to each visitor in turn, reading the file once, and leaving out what would reach
    /// outside the picture. May be called from any thread.
    /// </summary>
    /// <exception cref="InvalidDataException">The file has changed since it was loaded, and is no SVG.</exception>
    /// <exception cref="IOException">The file has gone since it was loaded.</exception>
    public void Read(params ReadOnlySpan<ISvgVisitor> passes)
    {
        if (file is null)
        {
            var svg = readSvg().AsMemory();
            foreach (var pass in passes) ContainedSvg.Read(svg, pass);
            return;
        }

        using var text = LentText.Of(file);
        foreach (var pass in passes) ContainedSvg.Read(text.Chars, pass);
    }

    SvgCheck Check(Func<string> readSvg)
    {
        if (file is null) return ContainedSvg.Check(readSvg().AsMemory());
        using var text = LentText.Of(file);
        return ContainedSvg.Check(text.Chars);
    }

    /// <summary>The anchor or pivot that lies on a point of the drawing, given in the SVG's own coordinates.</summary>
    public Vec2 AnchorAt(Vec2 drawn) => Edge.Middle + ((drawn.X - Centre.X) / Size.X, (-drawn.Y - Centre.Y) / Size.Y);

    /// <summary>The same drawing with some of its colours exchanged.</summary>
    public Sprite Recoloured(ColourSwap swap) =>
        Loaded.GetOrAdd($"{Name} in {swap.Name}", name => new(name, () => swap.ApplyTo(readSvg()), isVariant: true));

    /// <summary>The same drawing with a smaller native size, so that a thumbnail costs only a small texture.</summary>
    public Sprite Reduced(float scale) =>
        Loaded.GetOrAdd($"{Name} at {scale}", name => new(name, readSvg, file, scale, isVariant: true));

    public override string ToString() => Name;

    static void ReportOnThisThread(string line) => Stage.OnThisThread?.Log.Error(line);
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
