/*
 * Plays the surgery level from the operation button to the feeding of the cat. TapToTheInjection
 * drums through the opening steps and CleanTheWound does the plasters and the cream, so a test can
 * choose how the injection and the food are given in between. The tests then check the hint hand,
 * the prompts, and that sounds were played once.
 */
namespace Tabbivo.Tests.Levels.Tools;

public class SurgeryTests
{
    readonly GamePlay play = GamePlay.InLevel("surgery");

    SurgeryLevelManager Level => play.Level<SurgeryLevelManager>();

    [Fact]
    public void Taps_send_the_four_tools_and_the_hand_stays_with_the_food()
    {
        TapToTheInjection();
        play.DrumOn(Level.Injection, "Apply an injection to the injured part");
        CleanTheWound();
        play.UntilHeard("Feed Me");
        play.Wait(2);

        Assert.False(Level.ZoomParentBlackBG.Active);
        Assert.True(play.Within(1.1f, () => Level.HandMovement.Position.DistanceTo(Level.FoodPos.Position) < 0.1f));
        play.DrumOn(Level.Food, "Feed Me");
        play.UntilWon();
        // A step that drumming had started twice would play its clip twice, and Assert.Single
        // would fail.
        Assert.All([Clips.LightSpell, Clips.heartbeat, Clips.CatCry, Clips.CatEat, Clips.GameWin],
            clip => Assert.Single(play.Sounds, clip));
    }

    [Fact]
    public void Tools_that_are_tapped_as_their_tray_slides_in_work_and_are_not_asked_for_again()
    {
        TapToTheInjection();
        TapAsItSlidesIn(Level.Injection);
        // The injection was tapped before the hand came to point at it, so for two seconds the
        // hand must stay away.
        Assert.False(play.Within(2, () => Level.HandMovement.Alpha > 0));

        CleanTheWound();
        TapAsItSlidesIn(Level.Food);
        play.UntilWon();

        Assert.False(play.Heard("Feed Me"));
    }

    void TapToTheInjection()
    {
        play.DrumOn(Level.RedGreenLightObject, "Press Operation Button To Start Operation");
        play.Wait(0.2f);
        play.DrumOn(Level.OxygenMask, "Put an oxygen mask on the cat");
        play.DrumOn(Level.HeartBeat, "Check the heartbeat");
    }

    void TapAsItSlidesIn(Node tool)
    {
        // An x below 300 is reached while the tray still moves, so the tap meets a tool in motion.
        play.Until("the tray comes into view", () => tool.IsShown && tool.StagePosition.X < 300);
        play.Tap(tool);
    }

    void CleanTheWound()
    {
        play.UntilHeard("Remove the first aid");
        play.Wait(2);
        foreach (var plaster in Zones("FirstKitZoom"))
        {
            // Checked before each plaster, so the cotton must stay away as long as one is left.
            Assert.False(Level.cotton.Active);
            play.Drag(Level.Tweezers, onto: plaster);
            play.Until("the plaster is gone", () => plaster.IsDestroyed);
        }

        foreach (var cream in Zones("Cream"))
        {
            play.Wait(0.6f);
            // The wait lets the cotton get back from the spot before. With no hold, the cream must
            // register the touch by the time the drag ends.
            play.Drag(Level.cotton, onto: cream, hold: 0);
            Assert.True(cream.Iscollision);
        }
    }

    // From the tray upwards, so that no drag crosses a spot that is still to do.
    List<Zone> Zones(string name) => [.. play.Shown<Zone>().Where(zone => zone.Name == name).Reverse()];
}
