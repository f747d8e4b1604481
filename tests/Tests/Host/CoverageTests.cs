using System.Runtime.InteropServices;
using Tabbivo.Host;

namespace Tabbivo.Tests.Host;

public class CoverageTests
{
    // Not a whole number of cells either way, so the last ones are cut short.
    const int Width = 200, Height = 140;

    // The shares are of all pixels: the least that the solid patches hold, and the most that all of them do.
    [Theory]
    [InlineData("""<rect width="200" height="140"/>""", 1, 1)]
    [InlineData("""<circle cx="100" cy="70" r="60"/>""", 0.1, 0.56)]
    [InlineData("""<rect x="40" y="20" width="94" height="100"/>""", 0.05, 0.4)]
    [InlineData("""<circle cx="100" cy="70" r="60" fill="none" stroke="#000" stroke-width="8"/>""", 0, 0.5)]
    [InlineData("""<rect x="40" y="20" width="120" height="100" fill-opacity="0.5"/>""", 0, 0.5)]
    [InlineData("""<rect x="20" y="20" width="40" height="40" fill-opacity="0"/>""", 0, 0)]
    public void The_patches_hold_all_the_paint_and_the_solid_ones_only_opaque_pixels(
        string shape, double leastSolidShare, double mostPatchedShare)
    {
        var sprite = Sprite.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}">{shape}</svg>""");
        using var raster = Drawing.Rasterise(sprite, Width, Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(raster.Bytes);
        var (solid, translucent) = (Pixels(raster.Coverage.Solid), Pixels(raster.Coverage.Translucent));

        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (inSolid, inTranslucent) = (solid[y, x], translucent[y, x]);
                Assert.False(inSolid > 0 && inTranslucent > 0 || inSolid > 1 || inTranslucent > 1, $"Patches overlap at {x}, {y}.");
                if (pixels[y * Width + x] != 0) Assert.True(inSolid + inTranslucent > 0, $"The paint at {x}, {y} is left out.");

                // Smoothing reads the neighbours of a pixel, which must be opaque too.
                if (inSolid == 0) continue;
                for (var (dy, dx) = (-1, -1); dy <= 1; (dy, dx) = dx == 1 ? (dy + 1, -1) : (dy, dx + 1))
                {
                    var (nx, ny) = (Math.Clamp(x + dx, 0, Width - 1), Math.Clamp(y + dy, 0, Height - 1));
                    Assert.True(pixels[ny * Width + nx] >> 24 == 0xFF, $"The solid patch at {x}, {y} lets something through.");
                }
            }
        }

        Assert.InRange(Share(solid), leastSolidShare, 1);
        Assert.InRange(Share(solid) + Share(translucent), 0, mostPatchedShare);
    }

    // How many patches hold each pixel's centre, rows from the top.
    static int[,] Pixels(ReadOnlySpan<Patch> patches)
    {
        var counts = new int[Height, Width];
        foreach (var patch in patches)
        {
            for (var y = 0; y < Height; y++)
            {
                for (var x = 0; x < Width; x++)
                {
                    var (u, v) = ((x + 0.5f) / Width, 1 - (y + 0.5f) / Height);
                    if (u > patch.Min.X && u < patch.Max.X && v > patch.Min.Y && v < patch.Max.Y) counts[y, x]++;
                }
            }
        }

        return counts;
    }

    static double Share(int[,] counts) => counts.Cast<int>().Count(count => count > 0) / (double)counts.Length;
}
