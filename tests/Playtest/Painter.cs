using System.Runtime.InteropServices;

namespace Tabbivo.Playtest;

/// <summary>The child at the colouring pages, where no hand leads and nothing is won.</summary>
public sealed class Painter(GamePlay play)
{
    bool IsAtThePages => play.Home.Cycle.levelState == LevelState.ColorPagesLevel;

    PaintCanvas? Canvas => play.Shown<PaintCanvas>().SingleOrDefault();

    /// <summary>Picks a page if there is none yet, and otherwise scribbles on it.</summary>
    /// <returns>False in any other level.</returns>
    public bool TryMove()
    {
        if (!IsAtThePages) return false;
        var level = play.Level<ColorPagesLevelManager>();
        if (Canvas is { } canvas) Scribble(canvas.HitArea.Centre, (300, 300));
        else play.Tap(level.PageButtons[play.Setup.Seed % level.PageButtons.Count]);
        return true;
    }

    /// <summary>Paints until it shows, and then presses play-again.</summary>
    /// <returns>False in any other level.</returns>
    public bool TryFinish()
    {
        if (!TryMove()) return false;
        var paper = Canvas?.Paper ?? throw new PlaytestFailure("No page opened.");

        // A toddler may have left it the eraser, or white paint, so it takes a brush and tries two colours.
        play.Tap(play.Level<ColorPagesLevelManager>().Brushes[1]);
        TryMove();
        var before = Weighed(paper.Pixels);
        play.Tap(Play.PointOf(play.Shown<PickerList>().Single()) + (PickerList.Pitch, 0));
        TryMove();
        if (Weighed(paper.Pixels) == before) throw new PlaytestFailure("The brush left no mark.");

        play.Tap(play.Shown<PlayAgainButton>().Single());
        play.Until("first aid opens", () => play.Home.Cycle.levelState == LevelState.FirstAidKitLevel);
        return true;
    }

    // A page's pixels in a number, where a copy of them would be megabytes for the bench to count.
    static int Weighed(Pixel[] pixels)
    {
        var weight = new HashCode();
        weight.AddBytes(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return weight.ToHashCode();
    }

    /// <summary>Opens a page if there is none yet, and paints on it with each brush in turn, as the pages are played.</summary>
    /// <param name="looked">Called after each brush's stroke, with the brush's name.</param>
    public void TryEachBrush(Action<string>? looked = null)
    {
        if (Canvas is null && !TryMove()) return;
        Paint("thin", along: -3, (-310, 450), (330, 110));
        Paint("thick", along: 3, (-70, 10), (560, 400));
        Paint("fill", along: 6, (0, 500), Vec2.Zero);
        Paint("glow", along: 0, (100, 460), (700, 200));
        Paint("pattern", along: -6, (120, -460), (1000, 220));
        Paint("eraser", along: 0, (-400, 200), (160, 200));

        void Paint(string brush, int along, Vec2 middle, Vec2 size)
        {
            play.Tap(play.Level<ColorPagesLevelManager>().Brushes.Single(button => button.Name == brush));
            for (var i = 0; i < Math.Abs(along); i++) NextSwatch(Math.Sign(along));
            Scribble(middle, size, turns: brush == "glow" ? 2 : 5);
            looked?.Invoke(brush);
        }
    }

    /// <summary>Moves along the list of colours, glows or patterns that is shown, and takes the one it comes to.</summary>
    public void NextSwatch(int along)
    {
        play.Tap(Play.PointOf(play.Shown<PickerList>().Single()) + (along * PickerList.Pitch, 0));
        play.Wait(0.5f);
    }

    /// <summary>One stroke that sets out from a point, and zigzags down an area round it.</summary>
    public void Scribble(Vec2 middle, Vec2 size, int turns = 6)
    {
        var point = middle;
        play.Press(point);
        for (var turn = 0; turn <= turns; turn++)
        {
            var next = middle + size * (turn % 2 - 0.5f, 0.5f - (float)turn / turns);
            play.Glide(point, next, 0.1f);
            point = next;
        }

        play.Release(point);
    }
}
