/*
 * Draws small SVG pictures through Sprite.FromSvg and Drawing.Rasterise and looks at the raster's
 * bytes. Each case of the theory puts its shapes into one common view, then checks a painted point
 * and an empty one; a negative coordinate leaves that check out. The other test reads the log as
 * well, for a picture with an element that the painter does not draw.
 */
using Tabbivo.Host;
using Tabbivo.Tests.Engine;

namespace Tabbivo.Tests.Host;

public class SvgPainterTests
{
    const int Side = 100;

    // Each picture is in a 100 × 100 view, so its units are the raster's pixels. The first point must be painted in the
    // colour given, premultiplied, within a step or two; the second must be left empty.
    [Theory]
    [InlineData("""<defs><path id="p" d="M20 20H80V80H20Z"/></defs><use href="#p" fill="#f00"/>""", 50, 50, "FF0000FF", 10, 10)]
    [InlineData("""<defs><g id="g" fill="#00f"><circle cx="10" cy="10" r="8"/></g></defs><use href="#g" x="40" y="40" transform="translate(10 0)"/>""", 60, 50, "0000FFFF", 10, 10)]
    [InlineData("""<g clip-path="url(#c)"><rect width="100" height="100" fill="#0f0"/><clipPath id="c"><circle cx="50" cy="50" r="20"/></clipPath></g>""", 50, 50, "00FF00FF", 25, 25)]
    [InlineData("""<rect width="100" height="100" fill="url(#a)"/><linearGradient id="a"><stop offset="0" stop-color="#000"/><stop offset="1" stop-color="#fff"/></linearGradient>""", 99, 50, "FEFEFEFF", -1, -1)]
    [InlineData("""<radialGradient id="r" gradientUnits="userSpaceOnUse" cx="20" cy="20" r="10"><stop offset=".5" stop-color="#f00"/><stop offset="1" stop-color="#00f"/></radialGradient><rect width="100" height="100" fill="url(#r)"/>""", 20, 20, "FF0000FF", -1, -1)]
    [InlineData("""<g opacity=".5"><rect width="60" height="100" fill="#fff"/><rect x="40" width="60" height="100" fill="#fff"/></g>""", 50, 50, "80808080", -1, -1)]
    [InlineData("""<rect x="10" y="10" width="20" height="20" fill="#fff" fill-opacity=".5" transform="matrix(1 0 0 1 50 0)"/>""", 70, 20, "80808080", 20, 20)]
    [InlineData("""<path d="M10 50H90" stroke="#fff" stroke-width="10" stroke-dasharray="20 20" fill="none"/>""", 20, 50, "FFFFFFFF", 40, 50)]
    [InlineData("""<polygon points="50,10 90,90 10,90" fill="#fff"/>""", 50, 60, "FFFFFFFF", 15, 20)]
    [InlineData("""<g id="a" fill="#fff"><rect width="10" height="10"/><use href="#a" transform="translate(20 0)"/></g>""", 5, 5, "FFFFFFFF", 50, 50)]
    [InlineData("""<g fill="#fff"><rect width="40" height="40" opacity="0"/><rect x="60" width="40" height="40" fill="none"/></g>""", -1, -1, "", 20, 20)]
    public void It_draws_what_the_pictures_are_made_of(string shapes, int x, int y, string colour, int emptyX, int emptyY)
    {
        // Some cases turn on small sums. In the half-opaque group two white rectangles overlap
        // from 40 to 60, and 80 at x = 50 shows that the group fades as a whole, since fading each
        // by itself would give about BF. The dashes cover 10 to 30 and 50 to 70, so 20 is painted
        // and 40 is not. The group that uses itself must come to an end.
        var sprite = Sprite.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Side} {Side}">{shapes}</svg>""");

        using var raster = Drawing.Rasterise(sprite, Side, Side);

        if (x >= 0)
        {
            // Four bytes a pixel, red first and alpha last, row by row from the top: (60, 50)
            // starts at (50 * 100 + 60) * 4 = 20240.
            var pixel = raster.Bytes.Slice((y * Side + x) * 4, 4);
            var expected = Convert.FromHexString(colour);
            // The bounds are worked out as ints, so 0 - 2 and 255 + 2 do not wrap round.
            for (var channel = 0; channel < 4; channel++)
                Assert.InRange(pixel[channel], expected[channel] - 2, expected[channel] + 2);
        }

        if (emptyX >= 0) Assert.Equal(0u, BitConverter.ToUInt32(raster.Bytes.Slice((emptyY * Side + emptyX) * 4, 4)));
    }

    [Fact]
    public void What_is_kept_but_not_drawn_is_logged_once_as_the_picture_loads()
    {
        var play = new EmptyStage { ExpectsErrors = true };

        var sprite = Sprite.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
            <mask id="m"><rect width="5" height="5" fill="#fff"/></mask><rect width="10" height="10" mask="url(#m)"/></svg>
            """);
        using var raster = Drawing.Rasterise(sprite, 10, 10);

        // One error in all, though the picture has been both loaded and rasterised by now.
        Assert.Contains("<mask>", Assert.Single(play.Logged, line => line.Level == LogLevel.Error).Text);
        // The mask must not cost the whole picture: something is still painted.
        Assert.True(raster.Bytes.ContainsAnyExcept((byte)0));
    }
}
