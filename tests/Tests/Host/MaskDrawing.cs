using Tabbivo.Host;
using Tabbivo.Tests.Engine;

namespace Tabbivo.Tests.Host;

/// <summary>What the real renderer shows of masks that follow one another, nest, and are followed by more.</summary>
static class MaskDrawing
{
    const int Blue = 0x0000FF, Red = 0xFF0000, Yellow = 0xFFFF00, Magenta = 0xFF00FF, Green = 0x00FF00;

    // Half green over blue: a picture that lets something through is drawn after the masks, not among the covers.
    const int GreenOverBlue = 0x008080;

    static readonly Sprite Disc = Sprite.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="50" cy="50" r="50" fill="#0f0"/></svg>""");

    public static void Each_mask_shows_its_own_content_within_its_shape_and_nothing_after_them_is_clipped(Studio studio)
    {
        var play = new EmptyStage();
        play.Add(Fill(Blue, (2000, 2000)));

        // A plain square, and a disc after it: the square's content must not leak into the disc's corners.
        play.Add(new Node { At = (-270, 480), Size = (300, 300), IsMask = true, Children = [Fill(Red, (2000, 2000))] });
        play.Add(new Picture(Disc) { At = (270, 480), Size = (300, 300), IsMask = true, Children = [Fill(Yellow, (2000, 2000))] });

        // Within a square, another that sticks out to the right; what follows it is clipped by the outer alone.
        play.Add(new Node
        {
            At = (0, -480),
            Size = (400, 400),
            IsMask = true,
            Children =
            [
                new Node { At = (200, 0), Size = (400, 400), IsMask = true, Children = [Fill(Yellow, (2000, 2000))] },
                Fill(Magenta, (100, 100), at: (100, 0)),
            ],
        });
        play.Add(Fill(Green, (1080, 100))).Alpha = 0.5f;
        play.Frame();

        var photo = studio.Photograph(play.Stage);
        (Vec2 At, int Colour)[] expected =
        [
            ((-270, 480), Red), ((-450, 480), Blue), ((-270, 300), Blue),
            ((270, 480), Yellow), ((160, 590), Blue), ((-100, 480), Blue),
            ((25, -480), Yellow), ((100, -480), Magenta), ((300, -480), Blue), ((-100, -480), Blue),
            ((-500, 0), GreenOverBlue), ((500, 0), GreenOverBlue),
        ];
        foreach (var (at, colour) in expected) Assert.True(Near(ColourAt(photo, at), colour), $"At {at}: {ColourAt(photo, at):X6}");
    }

    static Picture Fill(int rgb, Vec2 size, Vec2 at = default) => new(Sprite.Solid) { At = at, Size = size, Tint = Colour.Hex(rgb) };

    static int ColourAt(Photo photo, Vec2 at)
    {
        var x = (int)((at.X + Stage.Size.X / 2) * Studio.Width / Stage.Size.X);
        var y = (int)((Stage.Size.Y / 2 - at.Y) * Studio.Height / Stage.Size.Y);
        var i = (y * Studio.Width + x) * 4;
        return photo.Pixels[i] << 16 | photo.Pixels[i + 1] << 8 | photo.Pixels[i + 2];
    }

    static bool Near(int colour, int wanted) =>
        Enumerable.Range(0, 3).All(shift => Math.Abs((colour >> 8 * shift & 255) - (wanted >> 8 * shift & 255)) <= 2);
}
