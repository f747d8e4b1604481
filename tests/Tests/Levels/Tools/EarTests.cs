/*
 * Plays the ear level, from the first press that zooms in, through the tray tools, to the choice
 * of a hearing aid and the win. CleanTheEar drags each tray tool onto the ear and stops where an
 * aid can be chosen, with the next button still inactive. Tests about choosing an aid start from
 * there.
 */
namespace Tabbivo.Tests.Levels.Tools;

public class EarTests
{
    readonly GamePlay play = GamePlay.InLevel("ear");

    Cat_earcleaning_levelmanager Level => play.Level<Cat_earcleaning_levelmanager>();

    [Fact]
    public void Early_presses_anywhere_zoom_once_and_the_ear_is_not_asked_for_afterwards()
    {
        for (var taps = 0; taps < 3; taps++) play.Tap((-300, -800));
        play.Wait(3);

        // The whole list is compared, so a later prompt for the ear would fail the test.
        Assert.Equal(["Check the ear with a light"], play.Spoken);
        Assert.Single(play.Sounds, Clips.swoosh);
    }

    [Fact]
    public void Tools_that_are_tapped_as_they_slide_in_work_and_are_not_asked_for_again()
    {
        play.Tap(Vec2.Zero);
        foreach (var tool in Level.trayobject.Append(Level.Aids[0]))
        {
            // An X just under 500 catches the tool while it is still sliding in.
            play.Until("it comes into view", () => tool.IsShown && tool.StagePosition.X < 500);
            play.Tap(tool);
            Assert.False(play.Within(1.5f, () => Level.HandMovement.Alpha > 0));
        }

        Assert.True(Level.nextlevelbtn.Active);
    }

    [Fact]
    public void Each_aid_replaces_the_last_in_its_own_place_and_the_level_is_won_once()
    {
        CleanTheEar();
        (string Name, Vec2 Place)[] aids =
        [
            ("blue", (-188.9f, 294.9f)), ("heart", (-195.1f, 282.6f)),
            ("fish", (-160.1f, 224.1f)), ("star", (-154.3f, 221.4f)),
        ];

        // Aid 3 comes first and last, so an aid must be able to return after others have replaced
        // it.
        foreach (var i in (int[])[3, 0, 2, 1, 3])
        {
            play.Tap(Level.Aids[i]);
            play.Wait(1);
            Assert.Equal($"ear/aid-{aids[i].Name}", Level.aidpos.Sprite?.Name);
            // Each aid has its own offset. Going from star to blue has to move X from -154.3 to
            // -188.9, so a place kept from the last aid would fail.
            Assert.Equal(aids[i].Place, Level.aidpos.LocalPosition);
        }

        play.Tap(Level.nextlevelbtn);
        play.Tap(Level.nextlevelbtn);
        play.UntilWon();
        Assert.Single(play.Sounds, Clips.GameWin);
    }

    [Fact]
    public void An_aid_stays_in_its_slot_while_the_finger_lingers_on_the_ear()
    {
        CleanTheEar();
        var (aid, ear) = (Level.Aids[2], Level.aidpos.StagePosition);

        play.Press(aid.StagePosition);
        play.Glide(aid.StagePosition, ear, 0.3f);
        play.Wait(0.6f);
        // The finger is still down on the ear, and the aid must not leave its slot again to follow
        // it.
        Assert.False(play.Within(2, () => aid.At != Vec2.Zero));

        play.Release(ear);
        play.Frame();
        Assert.True(aid.TakesPresses);
    }

    void CleanTheEar()
    {
        play.Tap(Vec2.Zero);
        foreach (var tool in Level.trayobject)
        {
            play.Until("the tool is on the tray", () => tool.IsShown);
            play.Wait(2.2f);
            play.Drag(tool, onto: Level.earzoompos);
        }

        play.UntilHeard("Wear the new hearing aid");
        play.Wait(2.5f);
        Assert.False(Level.nextlevelbtn.Active);
    }
}
