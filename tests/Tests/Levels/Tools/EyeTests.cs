/*
 * Plays the eye level: wiping, spraying and dropping both eyes, then matching a lens to each eye
 * and choosing new glasses. The helpers build on each other, as ReachTheLenses runs WipeBothEyes,
 * the spraying and DropBothEyes in the order the level needs. The right lenses are read from the
 * level's random numbers, so the tests hold for whatever numbers were drawn. Panels and eye spots
 * list the left eye first.
 */
namespace Tabbivo.Tests.Levels.Tools;

public class EyeTests
{
    const string NewGlasses = "Put on the new glasses";

    readonly GamePlay play = GamePlay.InLevel("eye");

    Cat_Eyecheckup_manager Level => play.Level<Cat_Eyecheckup_manager>();

    /// <summary>
    /// The eye number counts from 1 and the array from 0, hence the 1 taken off.
    /// </summary>
    TrialLens LeftLens => Level.Lenses[Level.Randomlefteyenum - 1];

    TrialLens RightLens => Level.Lenses[Level.Randomrighteyenum - 1];

    /// <summary>
    /// Using the number as the index gives the lens after the right one, and the remainder wraps it
    /// round: 2 gives Lenses[2] where Lenses[1] is right, and 4 gives Lenses[0].
    /// </summary>
    TrialLens WrongForLeft => Level.Lenses[Level.Randomlefteyenum % 4];

    LensSpot LeftSpot => Level.eyenumcheckpos[0];

    IEnumerable<bool> ClearPanels => Level.upsidecatimages.Select(panel => panel.IsClear);

    [Fact]
    public void Taps_place_both_frames_and_the_lenses_and_each_choice_replaces_the_glasses()
    {
        ReachTheLenses();
        TapAndWait(WrongForLeft);
        Assert.Equal(WrongForLeft.Sprite, LeftSpot.Sprite);
        Assert.Same(WrongForLeft.NumberShown.Sprite, LeftSpot.NumberShown.Sprite);
        // A wrong lens still appears in the eye with its number, but it clears neither panel.
        Assert.Equal([false, false], ClearPanels);

        TapAndWait(LeftLens);
        Assert.Equal([true, false], ClearPanels);
        TapAndWait(RightLens);
        Assert.Equal([true, true], ClearPanels);
        Assert.False(Level.nexlevelbtn.Active);

        foreach (var glasses in Level.GlassesButtons.Reverse())
        {
            TapAndWait(glasses);
            Assert.Equal((glasses.Sprite, 1), (Level.glassespos.Sprite, Level.glassespos.Alpha));
        }

        // The tap goes where the hand points and not to the button by name, so the win also shows
        // that the hand points at the right place.
        play.Tap(Level.HandMovement.StagePosition);
        play.UntilWon();
    }

    [Theory, InlineData(true), InlineData(false)]
    public void An_eye_is_matched_once_whatever_lands_on_it_straight_after(bool theSameLens)
    {
        ReachTheLenses();
        Flick(LeftLens);
        if (theSameLens) Flick(LeftLens);
        else Flick(WrongForLeft);
        play.Wait(2);

        // Sounds was not cleared, so the count takes in what played on the way to the lenses. A
        // second match of the same eye would raise it.
        Assert.Equal(4, play.Sounds.Count(clip => clip == Clips.LightSpell));
        Assert.Equal([true, false], ClearPanels);
        Assert.Equal(LeftLens.Sprite, LeftSpot.Sprite);
        Assert.False(play.Heard(NewGlasses));
    }

    [Fact]
    public void A_lens_that_reaches_an_eye_too_late_goes_back_to_its_slot()
    {
        ReachTheLenses();
        play.Tap(LeftLens);
        // The right lens is still on its way when the wrong one sets off, so the wrong one arrives
        // at an eye that is already matched.
        play.Wait(0.3f);
        TapAndWait(WrongForLeft);

        Assert.Equal(LeftLens.Sprite, LeftSpot.Sprite);
        // At is measured from the lens's own slot, so a length near 0 means it has gone back.
        Assert.All(Level.Lenses, lens => Assert.True(lens.At.Length < 1));
    }

    [Fact]
    public void The_right_eye_may_come_first_and_a_held_lens_is_tried_once()
    {
        ReachTheLenses();
        play.Drag(RightLens, onto: Level.eyenumcheckpos[1], hold: 1);
        Assert.Equal([false, true], ClearPanels);

        play.Sounds.Clear();
        // The lens is held on the eye for two seconds, and a single sound shows that it is not
        // tried again and again meanwhile.
        play.Drag(WrongForLeft, onto: LeftSpot, hold: 2);
        Assert.Single(play.Sounds, Clips.LightSpell);

        play.Wait(1);
        play.Tap(LeftLens);
        play.UntilHeard(NewGlasses);
        Assert.False(play.Within(1, () => Level.HandMovement.Alpha > 0));
    }

    [Fact]
    public void Half_sprayed_germs_keep_their_progress_and_the_dripping_ends()
    {
        WipeBothEyes();
        // The right eye has to be sprayed first. Even two seconds on the left one leave it undone
        // here, while 1.6 seconds are enough once the right is finished.
        Use(Level.eyebacteriaremover, Level.leftbacteriyapos, hold: 2);
        Use(Level.eyebacteriaremover, Level.rightbacteriapos, hold: 0.7f);
        Assert.False(Level.leftbacteriyapos.Iscollision || Level.rightbacteriapos.Iscollision);
        Assert.False(play.Stage.Get<DDOL>().Clips_AudiosSource.IsPlaying);

        // One hold of 0.7 seconds is too short, and so is the full second in the next test.
        // Finishing on the second hold therefore shows that the first one was kept.
        Use(Level.eyebacteriaremover, Level.rightbacteriapos, hold: 0.7f);
        Assert.True(Level.rightbacteriapos.Iscollision);

        Use(Level.eyebacteriaremover, Level.leftbacteriyapos, hold: 1.6f);
        DropBothEyes();
        // Clearing the list leaves only the drops that fall after both eyes are done, and there
        // must be none.
        play.Sounds.Clear();
        play.Wait(3);
        Assert.DoesNotContain(Clips.WaterDrop, play.Sounds);
    }

    [Fact]
    public void Germs_that_are_left_nearly_gone_stay_plain_to_see()
    {
        WipeBothEyes();

        Use(Level.eyebacteriaremover, Level.rightbacteriapos, hold: 1);

        Assert.False(Level.rightbacteriapos.Iscollision);
        Assert.True(Level.rightbacteriapos.Alpha > 0.5f);
    }

    /// <summary>
    /// Sprays the right eye before the left, because the left does not respond until the right is
    /// done.
    /// </summary>
    void ReachTheLenses()
    {
        WipeBothEyes();
        Use(Level.eyebacteriaremover, Level.rightbacteriapos, hold: 1.6f);
        Use(Level.eyebacteriaremover, Level.leftbacteriyapos, hold: 1.6f);
        DropBothEyes();
        play.DrumOn(Level.eyecheckupglasses, "Check the cat’s eye numbers");
        play.Wait(3);
    }

    void WipeBothEyes()
    {
        play.DrumOn(Level.eyezoomglasses, "Put on the eye-checking glasses");
        play.Wait(4);
        Use(Level.eyecottonstick, Level.leftcottoneyeapos, hold: 1.6f);
        Use(Level.eyecottonstick, Level.rightcottoneyeapos, hold: 1.6f);
        play.Wait(4);
    }

    void DropBothEyes()
    {
        play.Wait(4);
        Use(Level.eyedrops, Level.rightredeyeapos, hold: 4);
        Use(Level.eyedrops, Level.leftredeyeapos, hold: 4);
    }

    void Use(Node tool, Node spot, float hold)
    {
        play.Drag(tool, spot, hold);
        play.Wait(0.6f);
    }

    void TapAndWait(Node thing)
    {
        play.Tap(thing);
        play.Wait(1.5f);
    }

    /// <summary>
    /// Holds the lens for two frames only and lets go over the left eye, so that another lens can
    /// land straight after it.
    /// </summary>
    void Flick(TrialLens lens)
    {
        play.Press(Play.PointOf(lens));
        play.Frame();
        play.Frame();
        play.Release(LeftSpot.StagePosition);
    }
}
