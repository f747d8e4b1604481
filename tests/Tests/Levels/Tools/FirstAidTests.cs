/*
 * Plays the first-aid level: the dustbin, the thermometer, the eye drops, the cream and the food.
 * PlayUntil lets a Child play up to a given line, and the test then does that step by hand, often
 * too early, too often or in the wrong place. Counting the sounds played shows whether a step ran
 * once. Some tests also call the level's moveobjectbtn directly, which sends a tool off by its
 * name.
 */
namespace Tabbivo.Tests.Levels.Tools;

public class FirstAidTests
{
    readonly GamePlay play = GamePlay.InLevel("first-aid");

    FirstAidKitmanager Level => play.Level<FirstAidKitmanager>();

    FirstAidKit Kit => Level.FirstAidKit_Object;

    [Fact]
    public void Trash_stays_put_until_the_bin_has_been_tapped_and_has_arrived()
    {
        var apple = Level.Bin.Pieces[0];
        var place = apple.StagePosition;
        // Three actions here come too early: this tap before the prompt, the drag before the bin
        // is called, and the tap on the apple while the bin is on its way. Only the second tap on
        // the bin counts, hence the single swoosh.
        play.Tap(Level.Bin);
        play.UntilHeard("Tap On Dustbin");
        play.Drag(apple, onto: Level.Bin);
        play.Tap(Level.Bin);
        play.Tap(apple);
        play.UntilHeard("Put trash in the dustbin");

        Near.Equal(place, apple.StagePosition);
        Assert.Single(play.Sounds, Clips.swoosh);
        Assert.DoesNotContain(Clips.TransSoundhouseclen, play.Sounds);
    }

    [Fact]
    public void Drumming_on_the_bin_sends_it_on_its_way_once()
    {
        play.UntilHeard("Tap On Dustbin");
        var firstTap = play.Clock;
        for (var taps = 0; taps < 3; taps++)
        {
            play.Tap(Level.Bin);
            play.Wait(0.3f);
        }

        play.UntilHeard("Put trash in the dustbin");

        // Later taps come at least 0.3 seconds after the first. If one restarted a journey of 0.9
        // seconds or more, the line would come after 1.2 seconds at the earliest, outside this
        // range.
        Assert.InRange(play.Clock - firstTap, 0.9, 1.1);
        Assert.Single(play.Sounds, Clips.swoosh);
    }

    [Fact]
    public void The_thermometer_takes_the_temperature_once_though_it_leaves_the_mouth_and_comes_back()
    {
        PlayUntil("Check the cat's temperature");
        play.Drag(Kit.Thermometer, onto: Level.thermopos);
        play.Wait(0.7f);

        // The shift takes the thermometer out of the mouth, and moveobjectbtn then sends it back.
        // This second arrival must not start another reading.
        Kit.Thermometer.Position += (0, 3);
        play.Wait(0.1f);
        Level.moveobjectbtn("tharmo");
        play.UntilHeard("Drop water on the cat’s eyes");
        play.Wait(4);

        // One reading gives six beeps, so a repeated one would show as more than six.
        Assert.Equal([6, 1], new[] { Clips.beep, Clips.SweepNotification }
            .Select(clip => play.Sounds.Count(sound => sound == clip)));
    }

    [Fact]
    public void Taps_send_the_thermometer_the_drops_and_the_food_and_drumming_runs_no_step_twice()
    {
        PlayUntil("Check the cat's temperature");
        DrumOn(Kit.Thermometer);
        play.UntilHeard("Drop water on the cat’s eyes");
        play.Wait(0.6f);
        var home = Kit.EyesDrop.StagePosition;
        DrumOn(Kit.EyesDrop);
        play.Wait(4.5f);
        // The dropper has to be back in its place before the second round of taps, which sends it
        // to the other eye.
        Near.Equal(home, Kit.EyesDrop.StagePosition);
        DrumOn(Kit.EyesDrop);
        play.UntilHeard("clean mee");
        PlayUntil("Feed Me");
        DrumOn(Kit.Food);
        play.UntilWon();

        Assert.Equal([6, 12, 1, 1], new[] { Clips.beep, Clips.WaterDrop, Clips.CatEat, Clips.GameWin }
            .Select(clip => play.Sounds.Count(sound => sound == clip)));
    }

    [Fact]
    public void The_left_eye_waits_for_the_right()
    {
        PlayUntil("Drop water on the cat’s eyes");

        play.Drag(Kit.EyesDrop, onto: Level.lefteyedroppos);

        Assert.False(Level.lefteyedroppos.Iscollision);
    }

    [Fact]
    public void A_missed_dab_vanishes_a_graze_takes_only_one_and_the_hand_shows_the_graze_that_is_left()
    {
        PlayUntil("Apply Cream");
        var (brow, haunch) = (Level.CreamSpots[0], Level.CreamSpots[1]);

        play.Drag(Kit.Cream, onto: haunch);
        play.Wait(0.5f);
        // The haunch already has its cream, so the hand must point to the brow, the only graze
        // left.
        Assert.True(play.Within(1, () => Level.HandMovement.StagePosition.DistanceTo(brow.StagePosition) < 20));
        play.Drag(Kit.Cream, onto: haunch);
        play.Wait(0.6f);

        // The second dab on the haunch must have vanished, so one is left in all. Zones are
        // excluded because one of that name would otherwise count as a dab.
        var dab = Assert.Single(play.Shown<Picture>(), picture => picture is { Name: "Cream" } and not Zone);
        Assert.Same(haunch, dab.Parent);
        Assert.False(play.Heard("Apply First Aid Kit"));
    }

    /// <summary>
    /// The rows cover a kit that does not exist yet, a thermometer or target that is missing, and a
    /// name that matches no case. Only the last is a warning.
    /// </summary>
    [Theory]
    [InlineData("Tap On Dustbin", "food", LogLevel.Error, "FirstAidKit.Instance is null!")]
    [InlineData("clean mee", "tharmo", LogLevel.Error, "Thermometer or thermopos is null.")]
    [InlineData("clean mee", "comb", LogLevel.Warning, "No case matched for: comb")]
    public void A_tap_mover_with_nothing_to_move_only_logs(string step, string name, LogLevel level, string text)
    {
        PlayUntil(step);

        Level.moveobjectbtn(name);

        Assert.Equal((level, text), play.Logged[^1]);
    }

    // The child would go straight on to the next step, so it only moves once the level has had time to ask for one.
    void PlayUntil(string line)
    {
        var child = new Child(play);
        // After 60 moves the loop ends without complaint, and it is the UntilHeard below that
        // reports a line that never came.
        for (var moves = 0; moves < 60 && !play.Within(5, () => play.Heard(line)); moves++) child.Move();
        play.UntilHeard(line);
        play.Wait(1);
    }

    /// <summary>
    /// Unlike the shared DrumOn, this one waits for nothing, so the caller must first make sure
    /// that the tool is ready.
    /// </summary>
    void DrumOn(Node tool)
    {
        for (var taps = 0; taps < 3; taps++) play.Tap(tool);
    }
}
