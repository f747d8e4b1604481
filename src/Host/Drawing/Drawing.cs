using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Tabbivo.Host;

/// <summary>Turns sprites into pixels. It may be used from many threads at once.</summary>
static class Drawing
{
    public static Raster Rasterise(Sprite sprite, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.ReadSvg()) ?? throw new InvalidDataException($"{sprite} is no SVG.");
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        canvas.DrawPicture(picture);
        return new Raster(bitmap);
    }
}

/// <summary>Premultiplied RGBA pixels, top row first, outside the managed heap.</summary>
sealed class Raster(SKBitmap bitmap) : IDisposable
{
    /// <summary>The unit square, all of a picture.</summary>
    public static readonly Box Whole = new((0.5f, 0.5f), (1, 1));

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    public nint Address => bitmap.GetPixels();

    public ReadOnlySpan<byte> Bytes => bitmap.GetPixelSpan();

    /// <summary>No pixel lets anything through, so it can be drawn without blending.</summary>
    public bool IsOpaque { get; } = ComputeIsOpaque(bitmap);

    /// <summary>
    /// The part of the unit square, (0, 0) at the bottom left, that holds all the paint, with a pixel to spare for
    /// smoothing. Drawing only this part looks the same, and spares a software renderer the empty rest of a layer.
    /// </summary>
    public Box Painted { get; } = FindPainted(bitmap);

    public void Dispose() => bitmap.Dispose();

    static Box FindPainted(SKBitmap bitmap)
    {
        // Premultiplied, so a pixel without paint is all zeros.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (left, right, top, bottom) = (width, -1, height, -1);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            (top, bottom) = (Math.Min(top, y), y);
        }

        if (right < 0) return Whole;
        (left, top, right, bottom) = (Math.Max(0, left - 1), Math.Max(0, top - 1), Math.Min(width, right + 2), Math.Min(height, bottom + 2));
        var size = new Vec2((right - left) / (float)width, (bottom - top) / (float)height);
        return new Box(new Vec2((float)left / width, 1 - (float)bottom / height) + size / 2, size);
    }

    static bool ComputeIsOpaque(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        return pixels.ComputeIsOpaque();
    }
}
