/*
 * Cuts the same part out of each photo, scales it to a cell of one size, draws the cells row by
 * row on white, and writes the sheet over any file at the path.
 */
using SkiaSharp;

namespace Tabbivo.Host;

/// <summary>Lays photos out in rows, and writes them as one PNG.</summary>
public static class ContactSheet
{
    const int Gap = 8;

    /// <param name="view">The part of the stage to show of each photo, in canvas units; null for all of it.</param>
    public static void Save(string path, IReadOnlyList<Photo> photos, int columns, float zoom = 1, Box? view = null)
    {
        var source = InPhoto(view ?? Stage.Bounds);
        var cell = new SKSizeI((int)(source.Width * zoom), (int)(source.Height * zoom));
        // Needs at least one photo: with none, columns becomes 0 and the division below throws.
        columns = Math.Min(columns, photos.Count);
        // Rounds up, to count a part-filled last row: 7 photos in 3 columns give 9 / 3 = 3.
        var rows = (photos.Count + columns - 1) / columns;

        using var sheet = SKSurface.Create(new SKImageInfo(columns * (cell.Width + Gap) + Gap, rows * (cell.Height + Gap) + Gap));
        sheet.Canvas.Clear(SKColors.White);
        foreach (var (i, photo) in photos.Index())
        {
            var format = new SKImageInfo(Studio.Width, Studio.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var image = SKImage.FromPixelCopy(format, photo.Pixels);
            var corner = new SKPoint(Gap + i % columns * (cell.Width + Gap), Gap + i / columns * (cell.Height + Gap));
            sheet.Canvas.DrawImage(image, source, SKRect.Create(corner, cell), new SKSamplingOptions(SKCubicResampler.Mitchell));
        }

        // A bare file name has no folder until made a full path, and CreateDirectory throws on an
        // empty one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var snapshot = sheet.Snapshot();
        using var png = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    static SKRect InPhoto(Box view)
    {
        var pixels = view.Through(new Letterbox(Studio.Width, Studio.Height).ToPixels);
        return new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y);
    }
}
