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
        var before = paper.Pixels.ToArray();
        play.Tap(Play.PointOf(play.Shown<PickerList>().Single()) + (PickerList.Pitch, 0));
        TryMove();
        if (before.AsSpan().SequenceEqual(paper.Pixels)) throw new PlaytestFailure("The brush left no mark.");

        play.Tap(play.Shown<PlayAgainButton>().Single());
        play.Until("first aid opens", () => play.Home.Cycle.levelState == LevelState.FirstAidKitLevel);
        return true;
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
