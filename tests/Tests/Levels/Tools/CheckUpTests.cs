/*
 * Plays the check-up level by drumming on each thing in turn, and checks that repeated taps and an
 * early drag upset nothing.
 */
namespace Tabbivo.Tests.Levels.Tools;

public class CheckUpTests
{
    readonly GamePlay play = GamePlay.InLevel("check-up");

    Cat_Checkup_manager Level => play.Level<Cat_Checkup_manager>();

    [Fact]
    public void Taps_alone_win_it_and_drumming_runs_no_step_twice()
    {
        play.DrumOn(Level.HeartBeat, "Check the heartbeat");
        play.DrumOn(Level.machine, "Tap on the X-ray screen");
        play.DrumOn(Level.Injection, "Use the injection to kill bacteria");
        play.DrumOn(Level.Food, "feed the cat");
        play.UntilWon();

        // Each step was tapped three times, so a clip heard twice would mean that a step ran
        // twice.
        Assert.All([Clips.heartbeat, Clips.LightSpell, Clips.CatCry, Clips.CatEat, Clips.GameWin],
            clip => Assert.Single(play.Sounds, clip));
    }

    [Fact]
    public void A_stethoscope_that_is_used_as_it_slides_in_is_not_asked_for_again()
    {
        play.UntilHeard("Check the heartbeat");
        // After 0.4 seconds the stethoscope is still sliding in.
        play.Wait(0.4f);

        play.Drag(Level.HeartBeat, onto: Level.HeartBeatPosn);
        play.UntilHeard("Tap on the X-ray screen");

        Assert.Equal(0, Level.HandMovement.Alpha);
    }
}
