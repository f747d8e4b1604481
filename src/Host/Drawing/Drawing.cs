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
    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    public nint Address => bitmap.GetPixels();

    public ReadOnlySpan<byte> Bytes => bitmap.GetPixelSpan();

    /// <summary>No pixel lets anything through, so it can be drawn without blending.</summary>
    public bool IsOpaque { get; } = ComputeIsOpaque(bitmap);

    public void Dispose() => bitmap.Dispose();

    static bool ComputeIsOpaque(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        return pixels.ComputeIsOpaque();
    }
}
