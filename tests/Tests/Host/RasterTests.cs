using Tabbivo.Host;

namespace Tabbivo.Tests.Host;

public class RasterTests
{
    const int Side = 100;

    // Each shape is in a 100 × 100 view, so its units are the raster's pixels. Rows count from the top, the box from the bottom.
    [Theory]
    [InlineData("""<rect x="0" y="0" width="50" height="25"/>""", 0, 0.74f, 0.51f, 1)]
    [InlineData("""<rect x="40" y="40" width="20" height="20"/>""", 0.39f, 0.39f, 0.61f, 0.61f)]
    [InlineData("""<rect x="0" y="0" width="100" height="100"/>""", 0, 0, 1, 1)]
    [InlineData("""<rect x="10" y="10" width="20" height="20" fill-opacity="0"/>""", 0, 0, 1, 1)]
    public void Only_the_painted_part_with_a_pixel_to_spare_is_drawn(string shape, float left, float bottom, float right, float top)
    {
        var sprite = Sprite.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Side} {Side}">{shape}</svg>""");

        using var raster = Drawing.Rasterise(sprite, Side, Side);

        Near.Equal((left, bottom), raster.Painted.Min, tolerance: 1e-4f);
        Near.Equal((right, top), raster.Painted.Max, tolerance: 1e-4f);
    }
}
