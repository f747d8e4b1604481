/*
 * Plays the house-cleaning level, from the trash and the sweeping, through the choice of photo
 * frame and carpet, to the mending of the gate. ThrowTrash and Clean bring the level to a given
 * step and wait for its spoken line before going on, as the steps must be done in this order.
 * Sweep moves a brush over many targets in one stroke, and Open taps a spot and waits for its
 * choices.
 */
namespace Tabbivo.Tests.Levels.Tools;

public class HouseCleaningTests
{
    readonly GamePlay play = GamePlay.InLevel("house-cleaning");

    HouseCleanManager Level => play.Level<HouseCleanManager>();

    [Fact]
    public void Dust_that_is_only_grazed_stays_in_view()
    {
        ThrowTrash();
        var (brush, dust) = (Level.PhotoFramBrush, Level.DirtySpots[3]);
        var home = Play.PointOf(brush);
        play.FrameSeconds = () => 0.02f;

        play.Press(home);
        // Gliding in no time takes the brush to the dust and straight back, so it only grazes the
        // spot.
        play.Glide(home, dust.StagePosition, seconds: 0);
        play.Glide(dust.StagePosition, home, seconds: 0);
        play.Release(home);
        play.Wait(2);

        // One graze counts as 1 and takes Alpha from full to half, so the dust is still visible.
        Assert.Equal((1, 0.5f), (dust.TotalValue, dust.Alpha));
    }

    [Fact]
    public void Webs_swept_in_one_stroke_start_the_next_step_once()
    {
        Clean();
        play.Wait(3);

        // The three seconds of waiting give a second start time to be heard.
        Assert.Single(play.Sounds, Clips.SweepNotification);
    }

    [Fact]
    public void The_last_frame_chosen_stays_and_shows_the_cat()
    {
        Clean();
        var bar = Level.RightSidePhotoFrame;
        Open(Level.PhotoFramePos);
        List<Picture> copies = [];
        foreach (var button in bar.Buttons)
        {
            play.Tap(button);
            // Each button puts up a new copy in place of the last, so the latest one has to be
            // noted before the next tap.
            copies.Add(bar.Latest!);
        }

        play.Tap(bar.Tick);
        // The tick has settled the choice, so this tap must not bring back the first frame.
        play.Tap(bar.Buttons[0]);
        play.Wait(1);

        var frame = Assert.Single(copies, copy => !copy.IsDestroyed);
        Assert.Equal(bar.Buttons[^1].Sprite, frame.Sprite);
        Assert.Equal(225, frame.Children[0].Size.Y, tolerance: 0.01);
        Assert.Equal(0, Level.PhotoFramePos.Alpha);
    }

    [Fact]
    public void The_carpets_tick_pressed_twice_brings_one_board_and_taps_mend_the_gate()
    {
        Clean();
        Open(Level.PhotoFramePos);
        // No frame is chosen here. The tick alone is enough to move on to the carpet.
        play.Tap(Level.RightSidePhotoFrame.Tick);
        Open(Level.CarpetPos);

        play.Tap(Level.RightSideCarpet.Tick);
        play.Tap(Level.RightSideCarpet.Tick);
        play.Wait(1.2f);
        Assert.Single(play.Shown<Board>());

        // Two boards, and then a nail and a hammer for each spot.
        for (var tools = 0; tools < 10; tools++)
        {
            // Single also checks that exactly one tool can be picked up at a time.
            play.Tap(play.Shown<ToolsMovement>().Single(tool => tool.TakesPresses));
            play.Wait(2.5f);
        }

        Assert.Equal(4, Level.TotalHummerDone);
        play.UntilWon();
    }

    [Fact]
    public void The_hammer_is_not_asked_for_while_the_next_nail_is_wanted()
    {
        var child = new Child(play);
        // Stops as soon as the first spot is hammered, which is when the next nail is wanted. The
        // clock limit keeps a stuck level from looping for ever.
        while (Level.TotalHummerDone == 0 && play.Clock < 600)
        {
            child.Move();
            play.Wait(2);
        }

        // Earlier prompts are dropped, so whatever is spoken in the next six seconds would be an
        // unwanted one.
        play.Spoken.Clear();
        play.Wait(6);

        Assert.Equal(1, Level.TotalHummerDone);
        Assert.Empty(play.Spoken);
    }

    void ThrowTrash()
    {
        foreach (var piece in Level.Bin.Pieces) play.Drag(piece, onto: Level.Bin);
        play.UntilHeard("Clean Photo Frame And House Dust");
    }

    void Clean()
    {
        ThrowTrash();
        Sweep(Level.PhotoFramBrush, Level.DirtySpots);
        play.UntilHeard("Clean the spider web");
        Sweep(Level.SpiderwebBrush, Level.Webs);
        play.UntilHeard("Change the photo frame");
    }

    void Sweep(Node brush, Node[] targets)
    {
        play.Press(Play.PointOf(brush));
        // Start and end are the same point, so the brush rests on each target for 0.06 seconds and
        // jumps to the next. It is not released in between, which makes the whole sweep one
        // stroke.
        foreach (var target in targets) play.Glide(target.StagePosition, target.StagePosition, 0.06f);
        play.Release(targets[^1].StagePosition);
    }

    void Open(Node spot)
    {
        play.Tap(spot);
        play.Wait(0.6f);
    }
}
