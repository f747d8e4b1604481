using static Tabbivo.Game.Cat.Timing;

namespace Tabbivo.Game.Cat;

/// <summary>
/// The home cat's round, in seconds and world units: in from the left, a step back to the middle, an idle,
/// a turn on the spot, and out to the left again.
/// </summary>
public sealed class CatRoute(float movetime)
{
    public const float IdleSeconds = 8.5f;

    const float OffStage = -4.17f, Farthest = 1;
    const float StepBackSeconds = 1.5f, TurnSeconds = 2;

    public float Seconds => Leaves + movetime;

    public float IdleBegins => movetime + StepBackSeconds;

    public float IdleEnds => IdleBegins + IdleSeconds;

    float Leaves => IdleEnds + TurnSeconds;

    public float X(float time) =>
        time < movetime ? float.Lerp(OffStage, Farthest, time / movetime)
        : time < IdleBegins ? float.Lerp(Farthest, 0, (time - movetime) / StepBackSeconds)
        : time < Leaves ? 0
        : float.Lerp(0, OffStage, (time - Leaves) / movetime);

    /// <summary>What to add to <see cref="X"/> for a body that must slow down and gather speed.</summary>
    public float Sway(float time)
    {
        float coming = (Farthest - OffStage) / movetime, back = -Farthest / StepBackSeconds;
        return Rounding(time - movetime, back - coming, seconds: 0.55f)
            + Rounding(time - IdleBegins, -back, seconds: 0.4f)
            + Rounding(time - Leaves, OffStage / movetime, seconds: 0.3f);
    }

    /// <summary>
    /// In degrees: 90 faces right, 180 the viewer, 270 and -90 left, and 0 away.
    /// Each turn begins early enough for the cat to face the way that it goes.
    /// </summary>
    public float Heading(float time) => 90
        + 170 * Rise(time, movetime - 0.4f, movetime + 0.6f)
        - 80 * Rise(time, IdleBegins - 0.35f, IdleBegins + 0.45f)
        - 270 * Rise(time, IdleEnds, Leaves + 0.25f);

    // The gap between a sudden change of speed and the same change spread over some seconds on either side.
    static float Rounding(float sinceChange, float change, float seconds)
    {
        var within = MathF.Max(0, seconds - MathF.Abs(sinceChange));
        return change * within * within / (4 * seconds);
    }
}
