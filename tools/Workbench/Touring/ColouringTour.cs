/*
 * Makes two sheets through one album, which Save empties, so the second starts clean. The first
 * follows a single game through every brush to a finished page. The second pairs each page bare
 * with the same page filled in, tapping once in each region found on the canvas's mask.
 */
using Tabbivo.Game.Levels.Choices;

namespace Tabbivo.Workbench.Touring;

/// <summary>The colouring pages' sheets: one page painted with each brush, and every page bare and filled in.</summary>
static class ColouringTour
{
    static readonly Box Easel = new((0, 40), (1080, 1140));

    public static void Take(Album album)
    {
        TakeBrushes(album);
        TakePages(album);
    }

    static void TakeBrushes(Album album)
    {
        var play = GamePlay.InLevel("colouring");
        var level = play.Level<ColorPagesLevelManager>();
        var painter = new Painter(play);
        Look();
        play.Tap(level.PageButtons[0]);
        Look();

        painter.TryEachBrush(_ => Look());
        painter.TryFinish();
        Look();
        album.Save("colouring");

        void Look()
        {
            play.Wait(0.6f);
            album.Snap(play);
        }
    }

    // Each region has a colour of its own, so that a gap in an outline would show as a leak.
    static void TakePages(Album album)
    {
        var play = GamePlay.InLevel("colouring");
        // Choosing a page leaves the choice behind, so each round ends with a new game, and the
        // level must be fetched again from it.
        for (var page = 0; page < play.Level<ColorPagesLevelManager>().PageButtons.Count; page++)
        {
            var level = play.Level<ColorPagesLevelManager>();
            play.Tap(level.PageButtons[page]);
            play.Wait(0.5f);
            album.Snap(play);
            play.Tap(level.Brushes.Single(button => button.Name == "fill"));
            FillEveryRegion(play, level.DrawingPlaneCanvas);
            album.Snap(play);
            play = GamePlay.InLevel("colouring");
        }

        // An even number of columns keeps a page's two photos side by side, three pages to a row.
        album.Save("colouring-pages", columns: 6, Easel);
    }

    static void FillEveryRegion(GamePlay play, PaintCanvas canvas)
    {
        var (map, painter) = (new RegionMap(canvas.MaskTexture!), new Painter(play));
        // Map rows count from the Max.Y edge towards smaller Y: map point (2.5, 6.5) is tapped at
        // Min.X + 2.5, Max.Y - 6.5.
        var corner = new Vec2(canvas.HitArea.Min.X, canvas.HitArea.Max.Y);
        HashSet<ushort> filled = [];
        for (var y = 2.5f; y < map.Height; y += 4)
        {
            for (var x = 2.5f; x < map.Width; x += 4)
            {
                // Add returns false for a region already met, so only its first sample point is
                // tapped.
                if (!filled.Add(map.At((x, y)))) continue;
                painter.NextSwatch(3);
                play.Tap(corner + (x, -y));
            }
        }
    }
}
