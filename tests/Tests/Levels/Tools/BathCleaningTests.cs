/*
 * Plays the bath-cleaning level with simulated taps, strokes and waits, and checks the toys, the
 * bath water, the soap, the bubbles and the towel. xUnit builds the class anew for each test, so
 * no test sees the level state of another. All tests but the first call PlayUntil, where a Child
 * makes the moves until a given line is spoken, and then take over from that step. Touch puts a
 * tool on a single spot without crossing the others.
 */
namespace Tabbivo.Tests.Levels.Tools;

public class BathCleaningTests
{
    readonly GamePlay play = GamePlay.InLevel("bath-cleaning", Setup.WithAds);

    BathCleanManager Level => play.Level<BathCleanManager>();

    [Fact]
    public void A_toy_that_is_tapped_twice_counts_once()
    {
        play.Tap(Level.ThingPos[0]);
        play.Tap(Level.ThingPos[0]);

        Assert.Equal(1, Level.TotalPoolThingRemove);
    }

    [Fact]
    public void The_dirty_water_is_gone_when_the_soap_arrives_and_comes_back_clean()
    {
        Assert.NotEqual(Colour.White, Level.WaterInBath.Tint);
        PlayUntil("Clean the bath");
        play.Wait(0.1f);
        // Height tells drained from full: -250 is drained, and the 0 checked after the child has
        // finished is full again.
        Assert.Equal(-250, Level.WaterInBath.LocalPosition.Y, tolerance: 1);

        new Child(play).Finish();

        Assert.Equal(0, Level.WaterInBath.LocalPosition.Y, tolerance: 1);
        Assert.Equal(Colour.White, Level.WaterInBath.Tint);
    }

    [Fact]
    public void The_soap_must_touch_all_the_mud_and_does_nothing_to_the_slime()
    {
        PlayUntil("Clean the bath");
        foreach (var spot in Level.BrushSpots) Touch(Level.Soap, spot);
        // The range leaves out the last soap spot, so two seconds without the next line show that
        // one untouched spot holds the step back.
        foreach (var spot in Level.SoapSpots[..^1]) Touch(Level.Soap, spot);
        Assert.False(play.Within(2, () => play.Heard("Use the Brush")));

        Touch(Level.Soap, Level.SoapSpots[^1]);

        play.UntilHeard("Use the Brush");
        // These spots were touched before the soap's own, so an Alpha still at 1 shows that the
        // soap did not fade them.
        Assert.All(Level.BrushSpots, spot => Assert.Equal(1, spot.Alpha));
    }

    [Fact]
    public void Unpopped_bubbles_do_not_pile_up_and_a_pressed_one_counts_once()
    {
        PlayUntil("Pop the bubble");
        play.Wait(30);
        Assert.InRange(play.Shown<BubbleButtonScripts>().Count(), 12, 14);

        var bubble = play.Shown<BubbleButtonScripts>().Last();
        play.Tap(bubble);

        Assert.False(bubble.IsShown);
        Assert.Equal(1, Level.BubbleDestroyvalue);
    }

    [Fact]
    public void No_bubble_comes_near_the_back_button()
    {
        PlayUntil("Pop the bubble");
        var near = play.Shown<LevelBackBtn>().Single().HitArea.GrownTo(300);
        var bubbles = play.Shown<BubbleButtonScripts>();

        Assert.False(play.Within(30, () => bubbles.Any(bubble => bubble.HitArea.Overlaps(near))));
    }

    [Fact]
    public void A_finger_that_sweeps_over_the_bubbles_pops_them()
    {
        PlayUntil("Pop the bubble");
        play.Wait(5);

        play.Press((0, -700));
        // The finger went down once and is not lifted, so each pop has to come from gliding over a
        // bubble, not from a new press. ToList fixes the five bubbles first, because popping them
        // changes what is shown while the loop runs.
        foreach (var bubble in play.Shown<BubbleButtonScripts>().TakeLast(5).ToList())
            play.Glide(bubble.StagePosition, bubble.StagePosition, 0.05f);

        play.UntilHeard("Add shampoo");
    }

    [Fact]
    public void The_hand_moves_on_from_a_spot_that_the_towel_has_dried()
    {
        PlayUntil("Dry with a towel");
        play.Wait(1.2f);

        foreach (var spot in Level.TowelSpots[..^1]) Touch(Level.Towel, spot);

        // Assert.Single also returns its match, so exactly one undried spot must be left, and that
        // is the one the hand has to reach.
        var damp = Assert.Single(Level.TowelSpots, spot => !spot.Iscollision);
        Assert.True(play.Within(1.1f, () => Level.HandMovement.StagePosition.DistanceTo(damp.StagePosition) < 20));
    }

    // Jumps there, so as to brush nothing on the way.
    void Touch(ToolsMovement tool, Node spot)
    {
        play.Press(Play.PointOf(tool));
        play.Release(spot.StagePosition);
        tool.FinishMoves();
    }

    void PlayUntil(string line)
    {
        var child = new Child(play);
        // The child moves only after 4.5 seconds without the line, so the level is left at the
        // wanted step. The clock limit turns a stuck level into a failure instead of an endless
        // loop.
        while (!play.Within(4.5f, () => play.Heard(line)))
        {
            Assert.True(play.Clock < 300);
            child.Move();
        }
    }
}
