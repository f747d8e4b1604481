/*
 * Lets a Child play each listed level to its end while a replaced RunFrame checks after every step
 * where the hint hand is.
 */
namespace Tabbivo.Tests.Levels.Tools;

/// <summary>What holds for the hand in every tool level.</summary>
public class HintTests
{
    public static TheoryData<string> Keys { get; } =
    [
        "first-aid", "bath", "surgery", "house-making", "dentist", "house-cleaning", "bath-cleaning",
        "eye", "make-up", "kitchen", "x-ray", "check-up", "ear", "tail",
    ];

    [Theory, MemberData(nameof(Keys))]
    public void The_hand_never_points_off_the_stage(string key)
    {
        var play = GamePlay.InLevel(key);
        var hand = play.Level<ToolLevel>().HandMovement;
        HashSet<string?> strayedAfter = [];
        play.RunFrame = (stage, seconds) =>
        {
            stage.Step(seconds);
            // A hand with Alpha 0 is hidden and may be anywhere. The set stores the last spoken
            // line, so a failure names the step and not each frame.
            if (hand.Alpha > 0 && !Stage.Bounds.Contains(hand.StagePosition))
                strayedAfter.Add(play.Spoken.LastOrDefault());
        };

        new Child(play).Finish();

        Assert.Empty(strayedAfter);
    }
}
