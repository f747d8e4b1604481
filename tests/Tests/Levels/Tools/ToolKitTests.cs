/*
 * Tests dragging, tapping and rubbing without any real level around them. The constructor hides
 * the home screen, adds an empty ToolLevel with one tool named "Comb", and lets the pointer's
 * opening time pass. Each test then adds the RubZone it needs, made for that same name, and moves
 * the tool by simulated touch.
 */
namespace Tabbivo.Tests.Levels.Tools;

/// <summary>The pieces that the tool levels share, tried on a bare bench.</summary>
public class ToolKitTests
{
    static readonly Vec2 Rest = (300, -600);

    readonly GamePlay play = GamePlay.AtHome();
    readonly Bench bench;
    readonly ToolsMovement tool;

    public ToolKitTests()
    {
        play.Home.HomeScreen.Active = false;
        bench = play.Home.Add(new Bench());
        tool = bench.Add(new ToolsMovement("Comb", sprite: null) { Size = (200, 200), At = Rest });
        play.Wait((float)Pointer.OpeningSeconds);
    }

    [Fact]
    public void A_tool_caught_on_its_way_home_follows_the_finger_and_keeps_its_home()
    {
        play.Drag(Rest, (-300, 400));
        play.Wait(0.05f);

        // After 0.05 s the tool is still on its way, so it is caught somewhere between the drop
        // and Rest. Its home must remain Rest and not become the place where it was caught.
        play.Press(tool.StagePosition);
        play.Glide(tool.StagePosition, (0, 700), 0.1f);
        Near.Equal((0, 700), tool.StagePosition);
        play.Release((0, 700));
        play.Wait(0.6f);

        Near.Equal(Rest, tool.StagePosition);
    }

    /// <summary>
    /// The limit lies between 39 and 41 units of slip. Both cases are held for three seconds, so
    /// only the distance can tell them apart.
    /// </summary>
    [Theory]
    [InlineData(39, 1)]
    [InlineData(41, 0)]
    public void Only_a_short_press_is_a_tap_however_long_it_lasts(float slip, int taps)
    {
        var tapped = 0;
        tool.Tapped = () => tapped++;

        play.Drag(Rest, Rest + (slip, 0), hold: 3);

        Assert.Equal(taps, tapped);
    }

    [Fact]
    public void A_flick_within_one_frame_still_reaches_the_zone()
    {
        var zone = bench.Add(new RubZone(bench, "Comb", 120) { HoldsAt = Vec2.Zero });
        play.FrameSeconds = () => 1 / 144f;

        // Press goes straight to the input without running a frame, so the tool has no frame in
        // between in which to travel. HoldsAt lets the rub carry on after the finger has gone.
        play.Stage.Input.Press(Rest);
        play.Release(zone.StagePosition);

        play.Until("the rub is done", () => zone.Iscollision, seconds: 2.1f);
    }

    [Fact]
    public void A_rub_adds_up_over_several_touches_and_is_done_once()
    {
        var done = 0;
        var zone = bench.Add(new RubZone(bench, "Comb", 120) { Done = (_, _) => done++ });

        play.Drag(tool, onto: zone, hold: 1.2f);
        // The pause must not count: 1.2 s of rubbing and 1 s of waiting leave the rub unfinished,
        // while the second touch brings the rubbing to 2.4 s and finishes it.
        play.Wait(1);
        Assert.Equal(0, done);
        play.Drag(tool, onto: zone, hold: 1.2f);

        Assert.Equal(1, done);
    }

    [Fact]
    public void A_held_tool_wiggles_over_its_zone_until_the_rub_is_done()
    {
        var furthest = 0f;
        var zone = bench.Add(new RubZone(bench, "Comb", 120)
        {
            Timer = 6,
            HoldsAt = Vec2.Zero,
            FirstTouched = _ => tool.Wiggle(reach: 100, turns: true),
        });

        play.Drag(tool, onto: zone);
        play.Until("the rub is done", () =>
        {
            // The position is sampled between frames and may miss the very peak of the wiggle,
            // hence the tolerance of 2 around the reach of 100.
            furthest = Math.Max(furthest, tool.StagePosition.X);
            return zone.Iscollision;
        }, seconds: 6);

        Assert.Equal(100, furthest, tolerance: 2);
    }

    sealed class Bench() : ToolLevel("bench")
    {
        protected override void Begin() { }
    }
}
