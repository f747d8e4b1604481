/*
 * Checks how a TextureAtlas.Page hands out boxes with TryTake and has them back with Give, by
 * their coordinates alone. One test fills a page with random sizes, the other cuts and refills
 * single gaps. xUnit makes a new instance for each test, so both begin with an empty page.
 */
using Tabbivo.Host;

namespace Tabbivo.Tests.Host;

public class TextureAtlasTests
{
    const int Side = TextureAtlas.PageSide;

    // The page's texture is never touched by the cutting of its shelves.
    readonly TextureAtlas.Page page = new(null!);

    [Fact]
    public void Boxes_lie_inside_the_page_apart_until_it_is_full_and_fit_again_once_given_back()
    {
        var dice = new Random(7);
        var sizes = Enumerable.Range(0, 400).Select(_ => (W: dice.Next(8, 300), H: TextureAtlas.ShelfHeight(dice.Next(8, 200)))).ToList();
        var first = TakeAll(sizes);
        // Fewer boxes than sizes shows that the page did fill up.
        Assert.InRange(first.Count, 20, sizes.Count - 1);
        for (var i = 0; i < first.Count; i++)
        {
            var (a, ah) = first[i];
            Assert.True(a.X >= 0 && a.Y >= 0 && a.X + a.Width <= Side && a.Y + ah <= Side);
            for (var j = i + 1; j < first.Count; j++)
            {
                var (b, bh) = first[j];
                // Boxes may touch: one at X = 0 that is 100 wide is apart from one at X = 100.
                var apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + ah <= b.Y || b.Y + bh <= a.Y;
                Assert.True(apart, $"{a} and {b} overlap");
            }
        }

        foreach (var (box, _) in first) page.Give(box);
        Assert.True(page.IsEmpty);
        // The same sizes in the same order must get as far as before, so giving back loses no
        // room.
        Assert.Equal(first.Count, TakeAll(sizes).Count);
    }

    [Fact]
    public void A_box_given_back_leaves_its_gap_to_the_next_picture_that_fits_in_it()
    {
        Assert.True(page.TryTake(100, 48, out var left));
        Assert.True(page.TryTake(100, 48, out var middle));
        // Keeps its place to the right of the middle box, so that 60 + 40 must fill the gap of 100
        // exactly.
        Assert.True(page.TryTake(100, 48, out _));

        page.Give(middle);
        Assert.True(page.TryTake(60, 48, out var smaller));
        Assert.True(page.TryTake(40, 48, out var rest));
        page.Give(left);
        Assert.True(page.TryTake(100, 48, out var again));

        Assert.Equal((middle.X, middle.Y), (smaller.X, smaller.Y));
        Assert.Equal((middle.X + 60, middle.Y), (rest.X, rest.Y));
        Assert.Equal((left.X, left.Y), (again.X, again.Y));
    }

    // Takes boxes in order until one does not fit.
    List<(TextureAtlas.Box Box, int Height)> TakeAll(List<(int W, int H)> sizes)
    {
        List<(TextureAtlas.Box, int)> taken = [];
        foreach (var (width, height) in sizes)
        {
            if (!page.TryTake(width, height, out var box)) break;
            taken.Add((box, height));
        }

        return taken;
    }
}
