/*
 * Plays the dentist level and checks the mouth expanders, the light, the water pipe, the tooth
 * cleaner, the golden tooth and the germs. PlayUntilOffered opens the mouth, starts the operation
 * and uses each offered tool until the wanted one comes up, which it returns unused. Spots finds
 * the zones a tool works on by comparing names, so the strings in the tests must match the level's
 * tool names exactly.
 */
namespace Tabbivo.Tests.Levels.Tools;

public class DentistTests
{
    readonly GamePlay play = GamePlay.InLevel("dentist");

    DentistLevelManager Level => play.Level<DentistLevelManager>();

    [Fact]
    public void Either_expander_opens_the_mouth_and_the_light_goes_on_once()
    {
        play.DrumOn(Level.teeth_expander_Right, "Press On Mouth Expander");
        play.DrumOn(Level.RedGreenLightObject, "Press the button to start the operation");
        play.UntilHeard("Clean the tongue");

        Assert.Equal(2.5f, Level.Mouth.Scale);
        Assert.Single(play.Sounds, Clips.LightSpell);
    }

    [Fact]
    public void The_first_docking_fills_the_mouth_and_the_second_drains_it()
    {
        var pipe = PlayUntilOffered("WaterFillPipe");
        var water = Spots("WaterFillPipe").Single();

        play.Drag(pipe, onto: water);
        play.Wait(8);
        // The first docking leaves the water fully visible and must not end the step. Only the
        // second, which takes Alpha back to 0, brings the next line.
        Assert.Equal(1, water.Alpha);
        Assert.False(play.Heard("Clean Teeth"));

        play.Drag(pipe, onto: water);
        play.UntilHeard("Clean Teeth");
        Assert.Equal(0, water.Alpha);
    }

    [Fact]
    public void A_tooth_that_is_left_half_cleaned_stays_plain_to_see_and_keeps_its_time()
    {
        var cleaner = PlayUntilOffered("teethcleaner");
        var plaque = Spots("teethcleaner")[2];

        // One hold of 0.25 seconds is too short to clean the tooth, but two are enough. The zone
        // therefore has to keep its time while the cleaner is away.
        play.Drag(cleaner, onto: plaque, hold: 0.25f);
        play.Wait(0.3f);
        Assert.False(play.Stage.Get<DDOL>().Clips_AudiosSource.IsPlaying);
        play.Wait(1);
        Assert.False(plaque.Iscollision);
        Assert.True(plaque.Alpha > 0.5f);

        play.Drag(cleaner, onto: plaque, hold: 0.25f);
        play.Wait(1);
        Assert.True(plaque.Iscollision);
        Assert.Equal(0, plaque.Alpha);
    }

    [Fact]
    public void The_bell_rings_out_when_the_golden_tooth_is_flicked_into_the_gap()
    {
        var tooth = PlayUntilOffered("goldenteeth");
        var gap = Spots("goldenteeth").Single();
        List<SoundCommand> sent = [];
        // The replacement takes over the stepping of the stage, so it must call Step itself. It
        // gathers the mixer's commands after each step, which shows stops as well as starts.
        play.RunFrame = (stage, seconds) =>
        {
            stage.Step(seconds);
            sent.AddRange(stage.Mixer.Commands);
        };

        play.Press(tooth.StagePosition);
        play.Release(gap.StagePosition);
        play.Wait(0.2f);

        var bell = Assert.Single(sent, command => command.Clip == Clips.Magicbell);
        // Only a stop on the bell's own channel would cut it short, so stops on other channels do
        // not matter.
        Assert.DoesNotContain(sent, command => command.Action == SoundAction.Stop && command.Channel == bell.Channel);
    }

    [Fact]
    public void Germs_can_be_tapped_only_after_the_spray_and_the_fifth_wins()
    {
        var spray = PlayUntilOffered("Spray");
        var germs = Level.Mouth.wastelist;
        // These taps come before the spray has been used, so they must destroy no germ.
        foreach (var germ in germs) play.Tap(germ);
        Assert.DoesNotContain(germs, germ => germ.IsDestroyed);

        play.Drag(spray, onto: Level.Mouth.BadBreath, hold: 1.5f);
        play.UntilHeard("Kill bacteria");
        play.Wait(3);
        Assert.False(Stage.Bounds.Contains(Level.Trayparent.StagePosition));
        foreach (var germ in germs)
        {
            // The win is ruled out before each tap, the last one included, so the level cannot be
            // won while a germ is left.
            Assert.False(play.Within(0.5f, () => play.IsWon));
            play.Tap(germ);
        }

        play.UntilWon();
    }

    // Treats every spot of each tool before it.
    ToolsMovement PlayUntilOffered(string name)
    {
        play.DrumOn(Level.teeth_expander_Left, "Press On Mouth Expander");
        play.DrumOn(Level.RedGreenLightObject, "Press the button to start the operation");
        while (true)
        {
            play.Until("a tool is offered", () => Level.NextOpenList.Any(tool => tool.TakesPresses));
            var offered = Level.NextOpenList.Single(tool => tool.TakesPresses);
            if (offered.Name == name) return offered;
            // A tool can have several spots. Each pass treats the first one that is not done, and
            // the loop returns with the same tool until another is offered.
            play.Drag(offered, onto: Spots(offered.Name).First(spot => !spot.Iscollision), hold: 1.5f);
            play.Wait(0.6f);
        }
    }

    /// <summary>
    /// Only zones shown at the moment of the call are found, and the result is a copy that later
    /// changes on the stage do not alter.
    /// </summary>
    List<RubZone> Spots(string tool) => [.. play.Shown<RubZone>().Where(spot => spot.ToolName == tool)];
}
