using SkiaSharp;
using static Tabbivo.Host.SvgNumbers;
using Kept = Tabbivo.Host.SvgPainter.Kept;
using KeptById = System.Collections.Generic.Dictionary<string, Tabbivo.Host.SvgPainter.Kept>.AlternateLookup<System.ReadOnlySpan<char>>;

namespace Tabbivo.Host;

/// <summary>A linear or radial gradient of a picture, made into a shader for the shape that it fills.</summary>
static class SvgGradient
{
    // A gradient may take what it does not say from the one that it names, which may name another.
    const int LongestChain = 8;

    /// <summary>The shader; or, for a gradient of one stop, its colour; or neither, if it paints nothing.</summary>
    /// <param name="bounds">The shape's box, which the gradient spans unless it is in the user's units.</param>
    public static (SKShader? Shader, SKColor? Solid) Of(Kept gradient, KeptById kept, SKRect bounds)
    {
        if (gradient.Name is not ("linearGradient" or "radialGradient")) return (null, null);
        if (WithStops(gradient, kept) is not { } stops) return (null, null);
        var (colours, offsets) = Stops(stops);
        if (colours.Length == 1) return (null, colours[0]);

        ReadOnlyMemory<char>? Attribute(string name) => Find(gradient, kept, name);
        var inUserSpace = Attribute("gradientUnits") is { } units && units.Span.Trim().SequenceEqual("userSpaceOnUse");
        var local = Transform(Attribute("gradientTransform"));
        if (!inUserSpace)
        {
            if (bounds.Width <= 0 || bounds.Height <= 0) return (null, null);
            var box = SKMatrix.CreateTranslation(bounds.Left, bounds.Top).PreConcat(SKMatrix.CreateScale(bounds.Width, bounds.Height));
            local = box.PreConcat(local);
        }

        var spread = Attribute("spreadMethod") is { } method ? method.Span.Trim() : default;
        var mode = spread switch
        {
            "reflect" => SKShaderTileMode.Mirror,
            "repeat" => SKShaderTileMode.Repeat,
            _ => SKShaderTileMode.Clamp,
        };

        if (gradient.Name == "linearGradient")
        {
            var start = new SKPoint(Number(Attribute("x1"), 0), Number(Attribute("y1"), 0));
            var end = new SKPoint(Number(Attribute("x2"), 1), Number(Attribute("y2"), 0));
            return (SKShader.CreateLinearGradient(start, end, colours, offsets, mode, local), null);
        }

        var centre = new SKPoint(Number(Attribute("cx"), 0.5f), Number(Attribute("cy"), 0.5f));
        var focus = new SKPoint(Number(Attribute("fx"), centre.X), Number(Attribute("fy"), centre.Y));
        var radius = Number(Attribute("r"), 0.5f);
        if (radius <= 0) return (null, colours[^1]);
        return focus == centre
            ? (SKShader.CreateRadialGradient(centre, radius, colours, offsets, mode, local), null)
            : (SKShader.CreateTwoPointConicalGradient(focus, 0, centre, radius, colours, offsets, mode, local), null);
    }

    // The gradient's own attribute, or that of the gradient it names.
    static ReadOnlyMemory<char>? Find(Kept gradient, KeptById kept, string name)
    {
        for (var (element, i) = (gradient, 0); i < LongestChain; i++)
        {
            if (element.Attributes[name] is { } found) return found;
            if (Named(element, kept) is not { } named) return null;
            element = named;
        }

        return null;
    }

    static Kept? WithStops(Kept gradient, KeptById kept)
    {
        for (var (element, i) = (gradient, 0); i < LongestChain; i++)
        {
            if (element.Children.Exists(static child => child.Name == "stop")) return element;
            if (Named(element, kept) is not { } named) return null;
            element = named;
        }

        return null;
    }

    static Kept? Named(Kept element, KeptById kept) =>
        element.Attributes["href"] is { Length: > 1 } href && kept.TryGetValue(href.Span[1..], out var named) ? named : null;

    // Each stop's colour and offset, the offsets rising from 0 to 1.
    static (SKColor[] Colours, float[] Offsets) Stops(Kept gradient)
    {
        var count = gradient.Children.Count(static child => child.Name == "stop");
        var (colours, offsets) = (new SKColor[count], new float[count]);
        var i = 0;
        foreach (var child in gradient.Children)
        {
            if (child.Name != "stop") continue;
            var stop = child.Attributes;
            var colour = SKColors.Black;
            if (stop["stop-color"] is { } written && !TryColour(written.Span, out colour)) colour = SKColors.Black;
            var opacity = Opacity(stop["stop-opacity"], 1);
            colours[i] = colour.WithAlpha((byte)Math.Round((double)opacity * colour.Alpha));
            offsets[i] = Math.Clamp(Number(stop["offset"], 0), i == 0 ? 0 : offsets[i - 1], 1);
            i++;
        }

        return (colours, offsets);
    }
}
