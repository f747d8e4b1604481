/*
 * Exercises the colouring pages by opening a thumbnail, taking a brush, choosing a swatch and
 * tapping the paper, then reading pixels and canvas settings back. The swatch list is a ring with
 * one centred entry, so swatches are addressed by their distance from the middle and not by their
 * place on the stage. A page has to be opened before brushes, picker or paper are used.
 */
namespace Tabbivo.Tests.Levels.Choices;

/// <summary>The colouring pages, their brushes and their pickers.</summary>
public class ColouringTests
{
    // In the sky of the first page.
    static readonly Vec2 Sky = (0, 470);

    readonly GamePlay play = GamePlay.InLevel("colouring");

    ColorPagesLevelManager Level => play.Level<ColorPagesLevelManager>();

    PaintCanvas Canvas => Level.DrawingPlaneCanvas;

    /// <summary>
    /// Single throws unless exactly one picker is on show, so this can be read only after a brush
    /// with a picker has been taken.
    /// </summary>
    SelectedItem Picker => play.Shown<SelectedItem>().Single();

    /// <summary>
    /// Pixels lie row by row, so this is column 500 of row 100. It must stay in the same region of
    /// the first page as the point Sky, or the fill checks would read the wrong area.
    /// </summary>
    Pixel SkyColour => Canvas.Paper!.Pixels[100 * Canvas.Paper.Width + 500];

    public static TheoryData<int> Pages { get; } = [.. Enumerable.Range(0, 9)];

    [Theory, MemberData(nameof(Pages))]
    public void Each_thumbnail_opens_its_own_page_of_closed_regions(int page)
    {
        var thumbnail = Level.PageButtons[page];

        play.Tap(thumbnail);

        Assert.StartsWith($"{Canvas.MaskTexture!.Name} at ", ((Picture)thumbnail.Children[0]).Sprite!.Name);
        Assert.False(Level.LevelSelectionScreen.IsShown);
        // A gap in an outline would let neighbouring regions merge and pull the count down.
        Assert.InRange(new RegionMap(Canvas.MaskTexture!).Count, 25, 80);
    }

    /// <summary>
    /// Distance 0 is the swatch already in the middle: tapping it changes no colour, yet it must
    /// still put the eraser away.
    /// </summary>
    [Theory, InlineData(0), InlineData(2)]
    public void Picking_a_colour_puts_the_eraser_away_and_brings_the_brush_back(int along)
    {
        Take("fill");
        play.Tap(Sky);
        Assert.NotEqual(Pixel.White, SkyColour);
        play.Tap(Brush("eraser"));
        play.Tap(Sky);
        Assert.Equal(Pixel.White, SkyColour);

        TapSwatch(along);
        play.Tap(Sky);

        Assert.Equal(DrawMode.Fill, Canvas.DrawMode);
        Assert.Same(Brush("fill"), Level.Brushes.Single(brush => brush.Sprite!.Name.EndsWith("selected")));
        Assert.Equal(Pixel.From(Picker.colorpickers[along].Tint), SkyColour);
    }

    [Fact]
    public void Glows_are_patterns_from_0_and_tiles_from_15_and_each_list_keeps_its_own()
    {
        Take("pattern");
        TapSwatch(2);
        // Tiles are numbered from 15, so the swatch two along from the first gives 15 + 2 = 17.
        Assert.Equal(17, Canvas.SelectedPattern);

        play.Tap(Brush("glow"));
        TapSwatch(-1);
        // One step back from glow 0 wraps round to the last glow, number 14.
        Assert.Equal(14, Canvas.SelectedPattern);

        play.Tap(Brush("pattern"));
        Assert.Equal(17, Canvas.SelectedPattern);
    }

    [Fact]
    public void Every_tile_can_be_painted_with()
    {
        Take("pattern");
        // One step along per round, for as many rounds as there are swatches, visits the whole
        // ring. The wait lets the list settle before painting.
        foreach (var _ in Picker.colorpickers)
        {
            // A copy is taken because the tap repaints the paper, and the two states are compared
            // afterwards.
            var before = Canvas.Paper!.Pixels.ToArray();
            TapSwatch(1);
            play.Wait(0.5f);
            play.Tap(Sky);
            Assert.False(before.AsSpan().SequenceEqual(Canvas.Paper.Pixels));
        }
    }

    [Fact]
    public void A_flung_list_glides_round_its_end_and_settles_with_the_frame_shown_again()
    {
        Take("thick");
        var (list, middle) = (Picker._list, Play.PointOf(Picker._list));
        Assert.True(Picker.ColselectImg.IsShown);

        play.Press(middle);
        play.Glide(middle, middle + (320, 0), 0.1f);
        play.Release(middle + (320, 0));
        Assert.False(Picker.ColselectImg.IsShown);
        play.Until("the list rests", () => Picker.ColselectImg.IsShown, seconds: 2);

        var swatch = Picker.colorpickers[list.CentredId];
        // Dragging right brings lower numbers to the middle, and past 0 the list goes on from its
        // end. The fling must therefore rest 3 to 8 entries before the end.
        Assert.InRange(Picker.colorpickers.Count - list.CentredId, 3, 8);
        Assert.Equal((middle, new Vec2(110, 110)), (swatch.StagePosition, swatch.Size));
        Assert.Equal(Pixel.From(swatch.Tint), Canvas.PaintColour);
    }

    void Take(string brush)
    {
        play.Tap(Level.PageButtons[0]);
        play.Tap(Brush(brush));
    }

    Button Brush(string name) => Level.Brushes.Single(brush => brush.Name == name);

    /// <summary>
    /// Swatches stand one Pitch apart, so -1 hits the left neighbour of the centred swatch and 2
    /// the second to its right.
    /// </summary>
    void TapSwatch(int along) => play.Tap(Play.PointOf(Picker._list) + (along * PickerList.Pitch, 0));
}
