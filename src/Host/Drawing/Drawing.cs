using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tabbivo.Host;

/// <summary>Turns sprites into pixels. It may be used from many threads at once.</summary>
static class Drawing
{
    /// <exception cref="InvalidDataException">It is no SVG.</exception>
    public static Raster Rasterise(Sprite sprite, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        try
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            SvgPainter.Draw(sprite, canvas, new SKSize(width, height));
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }

        return new Raster(bitmap);
    }
}

/// <summary>Premultiplied RGBA pixels, top row first, outside the managed heap.</summary>
sealed class Raster : IDisposable
{
    readonly SKBitmap bitmap;
    readonly PixelBox painted;

    public Raster(SKBitmap bitmap)
    {
        (this.bitmap, painted) = (bitmap, FindPainted(bitmap));
        Coverage = Coverage.Of(Pixels(bitmap), bitmap.Width, painted);
    }

    /// <summary>The unit square, all of a picture.</summary>
    public static readonly Box Whole = new((0.5f, 0.5f), (1, 1));

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    public nint Address => bitmap.GetPixels();

    public ReadOnlySpan<byte> Bytes => bitmap.GetPixelSpan();

    /// <summary>
    /// The part of the unit square, (0, 0) at the bottom left, that holds all the paint, with a pixel to spare for
    /// smoothing. Drawing only this part looks the same, and spares a software renderer the empty rest of a layer.
    /// </summary>
    public Box Painted => ToBox(painted, bitmap.Width, bitmap.Height);

    /// <summary>Which parts of <see cref="Painted"/> hold paint, and which of them are opaque.</summary>
    public Coverage Coverage { get; }

    public void Dispose() => bitmap.Dispose();

    // Premultiplied, so a pixel without paint is all zeros.
    static ReadOnlySpan<uint> Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    static PixelBox FindPainted(SKBitmap bitmap)
    {
        var pixels = Pixels(bitmap);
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

        if (right < 0) return default;
        return new PixelBox(Math.Max(0, left - 1), Math.Max(0, top - 1), Math.Min(width, right + 2), Math.Min(height, bottom + 2));
    }

    static Box ToBox(PixelBox painted, float width, float height)
    {
        if (painted.IsEmpty) return Whole;
        var size = new Vec2((painted.Right - painted.Left) / width, (painted.Bottom - painted.Top) / height);
        return new Box(new Vec2(painted.Left / width, 1 - painted.Bottom / height) + size / 2, size);
    }
}
