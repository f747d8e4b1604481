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

        Paint("thin", along: -3, (-310, 450), (330, 110));
        Paint("thick", along: 3, (-70, 10), (560, 400));
        Paint("fill", along: 6, (0, 500), Vec2.Zero);
        Paint("glow", along: 0, (100, 460), (700, 200));
        Paint("pattern", along: -6, (120, -460), (1000, 220));
        Paint("eraser", along: 0, (-400, 200), (160, 200));
        painter.TryFinish();
        Look();
        album.Save("colouring");

        void Paint(string brush, int along, Vec2 middle, Vec2 size)
        {
            play.Tap(level.Brushes.Single(button => button.Name == brush));
            for (var i = 0; i < Math.Abs(along); i++) NextSwatch(play, Math.Sign(along));
            painter.Scribble(middle, size, turns: brush == "glow" ? 2 : 5);
            Look();
        }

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

        album.Save("colouring-pages", columns: 6, Easel);
    }

    static void FillEveryRegion(GamePlay play, PaintCanvas canvas)
    {
        var map = new RegionMap(canvas.MaskTexture!);
        var corner = new Vec2(canvas.HitArea.Min.X, canvas.HitArea.Max.Y);
        HashSet<ushort> filled = [];
        for (var y = 2.5f; y < map.Height; y += 4)
        {
            for (var x = 2.5f; x < map.Width; x += 4)
            {
                if (!filled.Add(map.At((x, y)))) continue;
                NextSwatch(play, 3);
                play.Tap(corner + (x, -y));
            }
        }
    }

    static void NextSwatch(GamePlay play, int along)
    {
        play.Tap(Play.PointOf(play.Shown<PickerList>().Single()) + (along * PickerList.Pitch, 0));
        play.Wait(0.5f);
    }
}
