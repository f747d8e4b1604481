/*
 * Plays the tail level, from picking trash off the tail to tying a ribbon. The constructor waits
 * two seconds for the level to open. Pick moves one piece to the plate with the tweezer-like
 * chipiyo, and TapOnToTheRibbons uses it to clear all the trash before it drums through the other
 * tools. Tests of the ribbons start from there.
 */
namespace Tabbivo.Tests.Levels.Tools;

public class TailTests
{
    readonly GamePlay play = GamePlay.InLevel("tail");

    public TailTests() => play.Wait(2);

    Cat_TailCheckup_manager Level => play.Level<Cat_TailCheckup_manager>();

    [Fact]
    public void Trash_fills_the_plate_in_the_order_picked_and_the_hand_moves_on_to_what_is_left()
    {
        Pick(Level.Trash[3]);
        Pick(Level.Trash[0]);

        // Plate places are filled by order of picking, not by the piece's index: Trash[3], picked
        // first, takes place 0 and Trash[0] takes place 1. Trash[1] is then the first piece left,
        // so the hand goes there.
        Assert.Equal([Level.plateobjpos[0].At, Level.plateobjpos[1].At], [Level.Trash[3].At, Level.Trash[0].At]);
        Assert.True(play.Within(1.1f, () => Level.HandMovement.Position.DistanceTo(Level.Trash[1].Position) < 0.1f));
        Assert.Equal(0, Level.chipiyo.Alpha);
    }

    [Fact]
    public void Tools_wait_their_turn()
    {
        // The trash is still on the tail, so neither the cotton, though held for two seconds, nor
        // the cream may touch its zone.
        play.Drag(Level.cotton, onto: Level.cottonpos, hold: 2);
        play.Tap(Level.cream);
        play.Wait(2);

        Assert.False(Level.cottonpos.Iscollision || Level.bloodpos.Iscollision);
    }

    [Fact]
    public void Cotton_that_is_let_go_wipes_on_and_taps_do_all_the_rest()
    {
        TapOnToTheRibbons();
        play.Wait(2);
        Assert.False(Level.nextlevelbtn.Active);

        // Ribbon 2 comes first and last, so it is also tried after others have replaced it.
        foreach (var i in (int[])[2, 0, 1, 2])
        {
            play.Tap(Level.Ribbons[i]);
            play.Wait(1);
            Assert.Equal((Level.Ribbons[i].Sprite, 1), (Level.pattopos.Sprite, Level.pattopos.Alpha));
        }

        Assert.True(play.Within(0.7f, () => Level.HandMovement.Scale > 0.68f));
        // Tapping wherever the hand is, without naming the button, also proves that the hand
        // points to what ends the level.
        play.Tap(Level.HandMovement.StagePosition);
        play.UntilWon();
        Assert.Single(play.Sounds, Clips.Spray);
    }

    [Fact]
    public void A_ribbon_tried_on_the_heels_of_another_does_not_put_off_the_first_tying()
    {
        TapOnToTheRibbons();
        play.Wait(2);
        play.Tap(Level.Ribbons[2]);
        play.Wait(0.1f);
        play.Tap(Level.Ribbons[0]);

        // The second ribbon was tapped 0.1 s after the first. If it started the tying again, the
        // pattern would not be fully visible this soon; a second later it must show the later
        // choice.
        Assert.True(play.Within(0.35f, () => Level.pattopos.Alpha == 1));
        play.Wait(1);
        Assert.Equal(Level.Ribbons[0].Sprite, Level.pattopos.Sprite);
    }

    // Picks the trash, lets go of the cotton at once, and drums on each tool after it, up to the ribbons.
    void TapOnToTheRibbons()
    {
        foreach (var piece in Level.Trash) Pick(piece);
        play.Drag(Level.cotton, onto: Level.cottonpos, hold: 0);

        play.DrumOn(Level.cream, "apply cream on blood");
        play.DrumOn(Level.bandaid, "Put a bandage to stop the bleeding");
        play.DrumOn(Level.magglass, "Look at the cat’s tail with a magnifying glass");
        play.DrumOn(Level.spray, "Spray to get rid of the bugs");
        play.UntilHeard("Add a fancy ribbon to the tail");
    }

    // A flick, which touches nothing on its way.
    void Pick(Zone piece)
    {
        play.Press(Play.PointOf(Level.chipiyo));
        Assert.Equal(1, Level.chipiyo.Alpha);
        // Input.Move jumps straight to the piece, where a glide would cross others on the way. The
        // wait that follows is needed, as the piece must hang on the plate before the finger moves
        // on.
        play.Stage.Input.Move(piece.StagePosition);
        play.Until("the piece is off the tail", () => piece.Parent == Level.plate, seconds: 1);
        play.Stage.Input.Move(Level.sidebar.StagePosition);
        play.Release(Level.sidebar.StagePosition);
        play.Wait(0.6f);
    }
}
