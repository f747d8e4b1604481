namespace Tabbivo.Playtest;

/// <summary>What the hand shows: a drag between two points of the stage, or a tap where they are the same.</summary>
public readonly record struct Hint(Vec2 From, Vec2 To)
{
    // In canvas units.
    const float Near = 45;

    // A little over one of the hand's loops, so that its jump back to the start is seen.
    const float WatchSeconds = 1.1f;

    public bool IsTap => From.DistanceTo(To) < Near;

    /// <returns>Null if there is no hand, or it goes or points off the stage while it is watched.</returns>
    public static Hint? Watch(Play play)
    {
        if (play.Shown<HintHand>().FirstOrDefault(IsVisible) is not { } hand) return null;

        List<Vec2> path = [];
        var vanished = play.Within(WatchSeconds, () =>
        {
            path.Add(hand.StagePosition);
            return !IsVisible(hand);
        });
        if (vanished) return null;

        var (end, start) = path.Zip(path.Skip(1)).MaxBy(step => step.First.DistanceTo(step.Second));
        var hint = new Hint(start, end);

        // A hand that taps on something that drifts keeps on it, so it is tapped where it is now.
        if (hint.IsTap) hint = new Hint(path[^1], path[^1]);

        // A hand that jumped and then kept still has moved on to another hint, which needs watching afresh.
        var movedOn = !hint.IsTap && path[^1] == path[^2] && path[^2] == path[^3];
        return movedOn || !Stage.Bounds.Contains(start) ? null : hint;
    }

    public bool IsLike(Hint other) => From.DistanceTo(other.From) < 2 * Near && To.DistanceTo(other.To) < Near;

    static bool IsVisible(HintHand hand) => hand is { IsShown: true, Alpha: > 0.5f };
}
