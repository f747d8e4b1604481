/*
 * Plays the make-up level, where seven tools come in a fixed order and each is used in turn.
 * Snatch waits for a tool, grabs it and drops it far from the face, and the tests use it to reach
 * the step they are about. They then check the hint hand, or the loose brush that follows the
 * finger once the palette or the make-up brush is pressed.
 */
namespace Tabbivo.Tests.Levels.Tools;

public class MakeUpTests
{
    static readonly Vec2 FarCorner = (-480, -880);

    readonly GamePlay play = GamePlay.InLevel("make-up");

    Makeuplevelmanager Level => play.Level<Makeuplevelmanager>();

    /// <summary>
    /// The order is the level's own: Snatch waits for the tool it is given, so one out of turn
    /// would time out. The slices below rely on it too: [..4] ends with the cream and [..^1] stops
    /// before the brush.
    /// </summary>
    ToolsMovement[] Tools =>
        [Level.Soap, Level.WaterSpray, Level.Towel, Level.facecream, Level.cucumber, Level.Towel1, Level.MakeupBrush];

    [Fact]
    public void Tools_that_are_snatched_as_they_come_and_dropped_anywhere_win_it_with_one_wow()
    {
        foreach (var tool in Tools) Snatch(tool);
        play.UntilWon();

        Assert.Single(play.Spoken, "Wow");
        Assert.True(Level.leftcucumber.IsShown && Level.rightcucumber.IsShown);
        Assert.True(play.Home.Feedback.makeParticle!.IsDestroyed);
    }

    [Fact]
    public void The_hand_stays_through_the_cream_and_does_not_point_at_the_second_towel()
    {
        foreach (var tool in Tools[..4]) Snatch(tool);
        play.Wait(3);
        Assert.Equal(1, Level.HandMovement.Alpha);

        Snatch(Level.cucumber);
        play.Wait(3);
        Assert.Equal(0, Level.HandMovement.Alpha);
    }

    [Fact]
    public void A_press_on_the_palette_shows_a_brush_under_the_finger_until_it_lifts()
    {
        foreach (var tool in Tools[..^1]) Snatch(tool);
        play.Wait(8);
        // A press away from the palette comes first, to show that the brush appears because of the
        // palette and not because of just any touch.
        play.Press(FarCorner);
        Assert.False(Level.makeupprefab.IsShown);
        play.Release(FarCorner);

        play.Press(Level.makeup.StagePosition);
        play.Glide(Level.makeup.StagePosition, FarCorner, 0.2f);
        Assert.True(Level.makeupprefab.IsShown);
        Assert.Equal(0, Level.makeupprefab.StagePosition.DistanceTo(FarCorner), tolerance: 1);

        play.Release(FarCorner);
        Assert.False(Level.makeupprefab.IsShown);
    }

    [Fact]
    public void A_brush_that_is_held_on_the_face_leaves_no_second_brush_under_the_finger()
    {
        foreach (var tool in Tools[..^1]) Snatch(tool);
        var brush = Level.MakeupBrush;
        play.Until("the brush comes into reach", () => brush is { TakesPresses: true, IsOpening: false } && Play.PointOf(brush).X < 480);
        var (from, face) = (Play.PointOf(brush), Level.catfacepos.StagePosition);

        play.Press(from);
        Assert.True(Level.makeupprefab.IsShown);
        play.Glide(from, face, 0.3f);
        // The finger is still down when "Wow" is heard, so the brush under it must vanish because
        // the work is done. The release comes only after that check.
        Assert.True(play.Within(1, () => play.Heard("Wow")));

        Assert.False(Level.makeupprefab.IsShown);
        play.Release(face);
    }

    void Snatch(ToolsMovement tool)
    {
        // A tool may take presses while it is still sliding in or opening, so its position and
        // IsOpening are checked as well before it is grabbed.
        play.Until($"{tool} comes into reach", () => tool is { TakesPresses: true, IsOpening: false } && Play.PointOf(tool).X < 480);
        play.Drag(Play.PointOf(tool), FarCorner, hold: 0);
    }
}
