using Microsoft.Xna.Framework.Graphics;

namespace Tabbivo.Host;

/// <summary>
/// Large textures shared by many pictures, each in a box of its own. Making a texture allocates, and a frame in which
/// the child only watches, as a card swells or a sticker appears, must not: a picture that comes then takes a box in
/// a page that is already there. A page is made only when all the others are full.
/// </summary>
/// <remarks>
/// A page is cut into shelves across it, each as high as the pictures on it, rounded up; a picture takes the first
/// gap along a shelf of its height that is wide enough. A picture let go of leaves its gap for the next.
/// </remarks>
sealed class TextureAtlas(Func<GraphicsDevice> device) : IDisposable
{
    public const int PageSide = 1024;

    /// <summary>Around each picture, a copy of its edge keeps its neighbours out of it when it is sampled.</summary>
    public const int Border = 1;

    // A shelf is never lower than this, so a page has at most this many in it.
    const int LeastShelf = 16;

    readonly List<Page> pages = new(capacity: 32);

    /// <summary>Whether a picture of this size goes in a page; a larger one has a texture of its own.</summary>
    public static bool Holds(int width, int height) =>
        width + 2 * Border <= PageSide && height + 2 * Border <= PageSide;

    /// <summary>A box for a picture of this size, in a page with room for it, or else in a new page.</summary>
    public Box Take(int width, int height)
    {
        var (boxWidth, shelfHeight) = (width + 2 * Border, ShelfHeight(height + 2 * Border));
        foreach (var page in pages)
            if (page.TryTake(boxWidth, shelfHeight, out var box)) return box;

        // Rather than a new page, a gap on a shelf that is much too high.
        foreach (var page in pages)
            if (page.TryTakeWasting(boxWidth, shelfHeight, out var box)) return box;

        var made = AddPage();
        made.TryTake(boxWidth, shelfHeight, out var first);
        return first;
    }

    public static void Give(Box box) => box.Page.Give(box);

    /// <summary>
    /// Leaves just so many pages that nothing is in, for what comes next, making them if need be. Called when a frame
    /// may take its time, so that a page is made while the child watches only when a level needs more than ever before.
    /// </summary>
    /// <param name="mayMake">Whether pages may be made now, or only let go of.</param>
    /// <returns>The bytes freed.</returns>
    public long KeepEmptyPages(int count, bool mayMake)
    {
        var (freed, kept) = (0L, 0);
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (!pages[i].IsEmpty) continue;
            if (kept < count)
            {
                kept++;
                continue;
            }

            pages[i].Texture.Dispose();
            pages.RemoveAt(i);
            freed += Page.Bytes;
        }

        for (; mayMake && kept < count; kept++) AddPage();
        return freed;
    }

    Page AddPage()
    {
        var page = new Page(new Texture2D(device(), PageSide, PageSide));
        pages.Add(page);
        return page;
    }

    public void Dispose()
    {
        foreach (var page in pages) page.Texture.Dispose();
        pages.Clear();
    }

    // Finely for low pictures, where a few rows matter, and more coarsely above, so that shelves are shared.
    internal static int ShelfHeight(int height)
    {
        var step = height <= 128 ? LeastShelf : 32;
        return Math.Max(LeastShelf, (height + step - 1) / step * step);
    }

    /// <summary>Where a picture lies in a page, its border included.</summary>
    public readonly record struct Box(Page Page, int Shelf, int X, int Y, int Width);

    /// <summary>One shared texture and its shelves.</summary>
    public sealed class Page
    {
        public const long Bytes = 4L * PageSide * PageSide;

        // Made with the page, as many as can fit, so that opening a shelf makes nothing.
        readonly Shelf[] shelves = [.. Enumerable.Range(0, PageSide / LeastShelf).Select(_ => new Shelf())];
        int shelfCount, top, boxes;

        public Page(Texture2D texture) => Texture = texture;

        public Texture2D Texture { get; }

        public bool IsEmpty => boxes == 0;

        public bool TryTake(int width, int height, out Box box)
        {
            box = default;
            var shelf = FirstWithGap(width, height, height);
            if (shelf < 0 && top + height <= PageSide)
            {
                shelf = shelfCount++;
                shelves[shelf].Open(top, height);
                top += height;
            }

            // A somewhat higher shelf wastes a few rows, rather than a page.
            if (shelf < 0) shelf = FirstWithGap(width, height + 1, height + Math.Max(LeastShelf, height / 4));
            if (shelf < 0) return false;

            box = new Box(this, shelf, shelves[shelf].Take(width), shelves[shelf].Y, width);
            boxes++;
            return true;
        }

        public void Give(Box box)
        {
            shelves[box.Shelf].Give(box.X, box.Width);
            boxes--;

            // Empty shelves at the bottom of the page are taken away, so that it is cut anew for whatever comes next.
            while (shelfCount > 0 && shelves[shelfCount - 1].IsEmpty) top -= shelves[--shelfCount].Height;
        }

        /// <summary>Takes a gap on any shelf high enough, however much too high, as a last resort.</summary>
        public bool TryTakeWasting(int width, int height, out Box box)
        {
            box = default;
            var shelf = FirstWithGap(width, height, PageSide);
            if (shelf < 0) return false;
            box = new Box(this, shelf, shelves[shelf].Take(width), shelves[shelf].Y, width);
            boxes++;
            return true;
        }

        int FirstWithGap(int width, int lowest, int highest)
        {
            for (var i = 0; i < shelfCount; i++)
                if (shelves[i].Height >= lowest && shelves[i].Height <= highest && shelves[i].HasGap(width)) return i;
            return -1;
        }
    }

    /// <summary>A row of boxes of one height, with the gaps between them in order along it.</summary>
    sealed class Shelf
    {
        // Room for more gaps than a shelf of the narrowest pictures ever has.
        readonly List<(int X, int Width)> gaps = new(capacity: 64);

        public int Y { get; private set; }

        public int Height { get; private set; }

        public bool IsEmpty => gaps.Count == 1 && gaps[0].Width == PageSide;

        public void Open(int y, int height)
        {
            (Y, Height) = (y, height);
            gaps.Clear();
            gaps.Add((0, PageSide));
        }

        public bool HasGap(int width)
        {
            foreach (var gap in gaps)
                if (gap.Width >= width) return true;
            return false;
        }

        /// <returns>The left of the box, at the left of the first gap that is wide enough.</returns>
        public int Take(int width)
        {
            for (var i = 0; ; i++)
            {
                var (x, room) = gaps[i];
                if (room < width) continue;
                if (room == width) gaps.RemoveAt(i);
                else gaps[i] = (x + width, room - width);
                return x;
            }
        }

        /// <summary>Gives a box back as a gap, joined to the gaps on either side of it.</summary>
        public void Give(int x, int width)
        {
            var i = 0;
            while (i < gaps.Count && gaps[i].X < x) i++;
            var joinsLeft = i > 0 && gaps[i - 1].X + gaps[i - 1].Width == x;
            var joinsRight = i < gaps.Count && x + width == gaps[i].X;
            if (joinsLeft && joinsRight)
            {
                gaps[i - 1] = (gaps[i - 1].X, gaps[i - 1].Width + width + gaps[i].Width);
                gaps.RemoveAt(i);
            }
            else if (joinsLeft) gaps[i - 1] = (gaps[i - 1].X, gaps[i - 1].Width + width);
            else if (joinsRight) gaps[i] = (x, width + gaps[i].Width);
            else gaps.Insert(i, (x, width));
        }
    }
}
