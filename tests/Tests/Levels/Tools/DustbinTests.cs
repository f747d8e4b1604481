/*
 * Checks the dustbin by itself, on a home stage whose screen is switched off. The constructor puts
 * one bin and one piece of each Trash kind into an empty level, and the bin's callbacks write to a
 * shared list, so tests can check whether they ran and in what order.
 */
namespace Tabbivo.Tests.Levels.Tools;

/// <summary>A bin that is ready from the start, in a bare yard.</summary>
public class DustbinTests
{
    readonly GamePlay play = GamePlay.AtHome();
    readonly List<string> told = [];
    readonly DustbinManager bin;

    public DustbinTests()
    {
        play.Home.HomeScreen.Active = false;
        var yard = play.Home.Add(new Yard());
        bin = yard.Add(new DustbinManager(yard)
        {
            At = (300, -600),
            Filled = () => told.Add("filled"),
            Left = () => told.Add("left"),
        });
        // Pieces stand 200 apart in a column: kind 0 is at Y 600 and kind 2 at 600 - 400 = 200.
        foreach (var kind in Enum.GetValues<Trash>()) yard.Add(bin.Piece(kind, at: (-200, 600 - 200 * (int)kind)));
        play.Frame();
    }

    [Fact]
    public void A_throw_counts_once_after_its_piece_has_gone()
    {
        var piece = bin.Pieces[0];

        play.Drag(piece, onto: bin);
        play.Until("the piece has gone", () => piece.IsDestroyed, seconds: 0.6f);
        // The piece is destroyed before it is counted, so the total is still 0 here.
        Assert.Equal(0, bin.TotalTrans);
        play.Wait(2);

        Assert.Equal(1, bin.TotalTrans);
        Assert.Empty(told);
    }

    [Fact]
    public void Taps_throw_too_and_the_bin_leaves_after_the_last_piece()
    {
        foreach (var piece in bin.Pieces)
        {
            play.Tap(piece);
            play.Wait(0.7f);
        }

        play.Until("the bin has gone", () => bin.IsDestroyed, seconds: 1.2f);

        Assert.Equal(["filled", "left"], told);
    }

    sealed class Yard() : ToolLevel("Yard")
    {
        protected override void Begin() { }
    }
}
