namespace Tabbivo.Tests.Levels;

/// <summary>Every level is measured for small hands, all the way through, while the child plays it.</summary>
public sealed class SmallHandsTests
{
    // In canvas units.
    const float Grid = 10, SmallestZone = 240, CloseBy = 300;

    // A thing is at rest when it has kept its place for this many looks.
    const int FramesBetweenLooks = 15, LooksToRest = 3;

    // After this line a press anywhere works, so there is nothing under the fingertip to find.
    const string TakesAnyPress = "Tap the ear to start cleaning it";

    // The stage without the banner's 160 at the top, and without the bottom 40.
    static readonly Box InReach = new((0, -60), Stage.Size - (0, 200));

    readonly Dictionary<Node, (Vec2 Place, int Looks)> seen = [];
    readonly Dictionary<(Node, Vec2), string?> verdicts = [];

    [Theory, MemberData(nameof(EveryLevelTests.Keys), MemberType = typeof(EveryLevelTests))]
    public void Small_hands_can_hit_all_that_it_asks_for(string key)
    {
        var play = GamePlay.InLevel(key);
        List<string> faults = [];
        play.RunFrame = (stage, seconds) =>
        {
            stage.Step(seconds);
            if (stage.Pointer.IsHeld || play.Home.Win.IsShown) return;
            if (stage.FrameCount % FramesBetweenLooks == 0) Look(play);
        };

        // At the colouring pages no hand makes it wait, so it is held back until each of the two screens is at rest.
        var child = new Child(play) { Trusts = CheckFingertip };
        play.Wait(1);
        child.Move();
        play.Wait(2);
        child.Finish();

        faults.AddRange(verdicts.Values.OfType<string>());
        Assert.NotEmpty(verdicts);
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        void CheckFingertip(Hint hint)
        {
            if (play.Prompts.LastOrDefault() == TakesAnyPress) return;
            if (play.Stage.Pointer.TargetAt(hint.From) is null or LevelBackBtn || !InReach.Contains(hint.From))
                faults.Add($"The hand points at nothing at {hint.From}, after \"{play.Prompts.LastOrDefault()}\".");
        }
    }

    static string? JudgeRoom(Play play, Pressable thing)
    {
        var pointer = play.Stage.Pointer;
        var side = LargestSquare(thing.HitArea, point => InReach.Contains(point) && pointer.TargetAt(point) == thing);
        return side >= Pressable.SmallestHitArea ? null : $"{Describe(thing)} has a square of only {side} to itself.";
    }

    static string? JudgeZone(Play play, Zone zone)
    {
        var outline = zone.Collider!.On(zone);
        var across = Math.Max(outline.Core.Size.X, outline.Core.Size.Y) + 2 * outline.Radius;
        var isFine = outline.IsEmpty || across >= SmallestZone - 1 || play.Shown<Zone>().Any(IsNeighbour);
        return isFine ? null : $"{Describe(zone)} is only {across} across.";

        bool IsNeighbour(Zone other) => other != zone && other.StagePosition.DistanceTo(zone.StagePosition) < CloseBy;
    }

    static float LargestSquare(Box area, Func<Vec2, bool> isFree)
    {
        // For each cell, the side of the largest free square that ends in it.
        var (columns, rows) = ((int)MathF.Round(area.Size.X / Grid), (int)MathF.Round(area.Size.Y / Grid));
        var sides = new int[columns + 1, rows + 1];
        for (var x = 0; x < columns; x++)
        {
            for (var y = 0; y < rows; y++)
            {
                if (!isFree(area.Min + new Vec2(x + 0.49f, y + 0.49f) * Grid)) continue;
                sides[x + 1, y + 1] = 1 + Math.Min(sides[x, y], Math.Min(sides[x + 1, y], sides[x, y + 1]));
            }
        }

        return sides.Cast<int>().Max() * Grid;
    }

    static string Describe(Picture thing) =>
        $"{thing.GetType().Name} {thing.Name} ({thing.Sprite}) at {thing.StagePosition}";

    void Look(Play play)
    {
        foreach (var thing in play.Shown<Pressable>().Where(thing => thing.TakesPresses))
            if (thing is not Shield && Stage.Bounds.Overlaps(thing.HitArea))
                Measure(thing, () => JudgeRoom(play, thing));
        foreach (var zone in play.Shown<Zone>().Where(zone => zone is { Iscollision: false, Collider.Enabled: true }))
            if (Stage.Bounds.Contains(zone.StagePosition)) Measure(zone, () => JudgeZone(play, zone));
    }

    // Something may pass over a thing for a moment, so one good verdict in a place is enough.
    void Measure(Node thing, Func<string?> judge)
    {
        var place = thing.StagePosition;
        var looks = seen.TryGetValue(thing, out var last) && last.Place == place ? last.Looks + 1 : 1;
        seen[thing] = (place, looks);
        if (looks >= LooksToRest && verdicts.GetValueOrDefault((thing, place), "unjudged") is not null)
            verdicts[(thing, place)] = judge();
    }
}
