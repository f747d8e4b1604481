/*
 * Paints on a small page with known lines and compares single pixels of the canvas's paper with
 * what a stroke, a fill or a glow should leave. The constructor shows the page and runs one frame,
 * so that the tests start with a canvas in place. Input goes through the play as presses and
 * moves, and At turns stage coordinates into an index into the paper.
 */
using System.Runtime.CompilerServices;

namespace Tabbivo.Tests.Engine;

/// <summary>The paint canvas, on a page that a line divides down the middle.</summary>
public class PaintCanvasTests
{
    static readonly Pixel Red = new(255, 0, 0);

    /// <summary>
    /// SVG's y runs downwards, so the detail line at -200 appears at y 200 on the stage. The curved
    /// border closes off a small region right of x 200, reaching to 275. The straight lines run 10
    /// past the page so that they leave no gap at its edge.
    /// </summary>
    static readonly Sprite Halves = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-400 -400 800 800">
          <g id="borders"><path d="M0 -410L0 410"/><path d="M200 -100C300 -100 300 100 200 100Z"/></g>
          <g id="details"><path d="M-410 -200L0 -200"/></g>
        </svg>
        """);

    readonly Play play;
    readonly PaintCanvas canvas;

    public PaintCanvasTests()
    {
        play = new Play(log => new Stage([new Scene("page", () => new Node())], log, new Preferences(), seed: 1));
        canvas = play.Stage.Root.Add(new PaintCanvas { MaskTexture = Halves, PaintColour = Red });
        play.Frame();
    }

    [Fact]
    public void A_flick_shows_unbroken_in_its_own_frame_and_stops_under_the_line()
    {
        play.Press((-380, 300));
        play.Stage.Input.Move((-200, 300));
        play.Stage.Input.Move((500, 300));
        play.Frame();

        // This covers x from -380 to -2 and the next line covers 2 to 399; the pixels right under
        // the line are left open.
        Assert.All(Enumerable.Range(-380, 379), x => Assert.Equal(Red, At(x, 300)));
        Assert.All(Enumerable.Range(2, 398), x => Assert.Equal(Pixel.White, At(x, 300)));
    }

    [Fact]
    public void A_fill_covers_its_region_up_to_the_middle_of_the_line_and_details_do_not_stop_it()
    {
        canvas.DrawMode = DrawMode.Fill;

        play.Tap((-100, 0));
        // The first point lies above the detail line and the second below it, so the fill has
        // passed through.
        Assert.Equal([Red, Red, Pixel.White], [At(-400, 399), At(-1, -399), At(2, 0)]);

        play.Tap((100, 0));
        Assert.Equal(Pixel.White, At(230, 0));

        play.Tap((230, 0));
        // Three fills leave no other colour anywhere, which means that neighbouring fills meet
        // beneath the lines.
        Assert.All(canvas.Paper!.Pixels.Distinct(), pixel => Assert.Equal(Red, pixel));
    }

    [Fact]
    public void A_destroyed_canvas_lets_go_of_its_page_though_it_was_the_last_shown()
    {
        var page = ShowAndDestroy();
        play.Frame();
        GC.Collect();
        Assert.False(page.IsAlive);

        // Out of line, so that nothing of the canvas is left on this method's stack.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference ShowAndDestroy()
        {
            var other = play.Stage.Root.Add(new PaintCanvas { MaskTexture = Halves });
            play.Frame();
            Assert.Same(other, PaintCanvas.Current);
            // A weak reference does not keep the paper alive, so it shows whether anything else
            // still does.
            var paper = new WeakReference(other.Paper);
            other.Destroy();
            return paper;
        }
    }

    [Fact]
    public void A_glow_keeps_its_bright_middle_where_it_crosses_itself()
    {
        var glowing = play.Stage.Root.Add(
            new PaintCanvas { MaskTexture = Halves, DrawMode = DrawMode.Pattern, Patterns = [new(Ink.Glowing(Red))] });
        glowing.LoadSelectedPattern();
        play.Press((-300, 0));
        play.Glide((-300, 0), (-100, 0), 0.2f);
        var middle = At(-200, 0, glowing);

        play.Glide((-100, 0), (-200, 100), 0.2f);
        play.Glide((-200, 100), (-200, -100), 0.2f);

        Assert.True(middle is { G: > 200 and < 255 });
        // This point lies on the first stroke, 12 beside the middle of the second. The later
        // stroke's redder rim must not darken it.
        Assert.Equal(middle, At(-188, 0, glowing));
    }

    // Its paper's texture is then made as the child acts, and not as the page slides in while the child watches.
    [Fact]
    public void A_clean_page_is_drawn_as_plain_white_until_it_is_first_pressed()
    {
        Assert.Equal([Sprite.Solid, Halves], Sources());

        play.Tap((-100, 300));

        Assert.Equal([canvas.Paper!, Halves], Sources());
        Assert.Equal(Red, At(-100, 300));

        // Setting a page, even the same one, starts it clean again.
        canvas.MaskTexture = Halves;
        play.Frame();
        Assert.Equal([Sprite.Solid, Halves], Sources());

        List<object> Sources()
        {
            var list = new DrawList();
            play.Stage.Draw(list);
            List<object> sources = [];
            foreach (var command in list.Commands) sources.Add(command.Source);
            return sources;
        }
    }

    [Fact]
    public void Only_the_rows_that_a_dab_touches_are_handed_on()
    {
        // Taking the rows also clears them, so only the tap's own rows are left to report.
        canvas.Paper!.TakeChangedRows();

        play.Tap((-100, 300));

        // y 300 is row 100, and the dab reaches 20 rows to either side: 80 to 120, which is 41
        // rows.
        Assert.Equal((80, 41), canvas.Paper.TakeChangedRows());
        Assert.Equal(0, canvas.Paper.TakeChangedRows().Count);
    }

    /// <summary>
    /// Row 0 is y 400 and column 0 is x -400, so (-400, 399) is index 800.
    /// </summary>
    Pixel At(int x, int y, PaintCanvas? on = null) => (on ?? canvas).Paper!.Pixels[(400 - y) * 800 + 400 + x];
}
