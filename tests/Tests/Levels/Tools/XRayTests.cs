/*
 * Plays the X-ray level: mask, heartbeat, injection, X-ray screen, bandage and food.
 * TapToTheInjection drums through the first two steps. The tests go on from there by tapping or
 * dragging, and check that steps run once, that the blinking mark ends up shown, and how long the
 * bandage takes.
 */
namespace Tabbivo.Tests.Levels.Tools;

public class XRayTests
{
    readonly GamePlay play = GamePlay.InLevel("x-ray");

    cat_XrayLevel_manager Level => play.Level<cat_XrayLevel_manager>();

    [Fact]
    public void Taps_alone_win_it_and_drumming_runs_no_step_twice()
    {
        TapToTheInjection();
        play.DrumOn(Level.Injection, "Apply an injection to the injured part");
        play.DrumOn(Level.xraymachine, "Tap on the X-ray screen");
        play.DrumOn(Level.bandege, "use bandage on injury part");
        play.DrumOn(Level.Food, "feed the cat");
        play.UntilWon();

        // Drumming sends more taps than a step needs, so a clip heard twice would mean that a step
        // had run twice.
        Assert.All([Clips.heartbeat, Clips.LightSpell, Clips.CatCry, Clips.CatEat, Clips.GameWin],
            clip => Assert.Single(play.Sounds, clip));
        Assert.Equal(1, Level.bandegpos.Alpha, tolerance: 0.02);
        Assert.False(Level.injurypos.Active);
    }

    [Fact]
    public void The_arm_takes_the_syringe_while_its_mark_is_hidden_and_the_blinking_ends_with_the_mark_shown()
    {
        TapToTheInjection();
        play.Wait(3);
        play.Until("the mark shows", () => Level.injurypos.Active);
        // Waiting for the mark to show and then to hide starts the drag at the beginning of a
        // hidden spell. The check after the drag confirms that the mark was still hidden when the
        // arm took the syringe.
        play.Until("the mark hides", () => !Level.injurypos.Active);

        play.Drag(Level.Injection, onto: Level.InjectionPos, hold: 0);

        Assert.True(Level.InjectionPos.Iscollision);
        Assert.False(Level.injurypos.Active);
        play.UntilHeard("Tap on the X-ray screen");
        // Watches for two seconds that the mark is not hidden again, as one that still blinked
        // would be.
        Assert.False(play.Within(2, () => !Level.injurypos.Active));
    }

    [Fact]
    public void A_bandage_that_is_let_go_at_once_winds_on_for_two_seconds()
    {
        TapToTheInjection();
        play.DrumOn(Level.Injection, "Apply an injection to the injured part");
        play.DrumOn(Level.xraymachine, "Tap on the X-ray screen");
        play.Wait(2.5f);

        play.Drag(Level.bandege, onto: Level.bandegpos, hold: 0);

        // Nothing at 1.7 s and done within another 0.4 s puts the end between 1.7 and 2.1 s after
        // the release.
        Assert.False(play.Within(1.7f, () => Level.bandegpos.Iscollision));
        Assert.True(play.Within(0.4f, () => Level.bandegpos.Iscollision));
    }

    void TapToTheInjection()
    {
        play.DrumOn(Level.OxygenMask, "Put an oxygen mask on the cat");
        play.DrumOn(Level.HeartBeat, "Check the heartbeat");
    }
}
