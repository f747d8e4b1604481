namespace Tabbivo.Playtest;

/// <summary>
/// One player for all levels. It sees what is shown, hears what sounds, and acts through the pointer alone. It follows
/// the hand; where there is none, or that does not help, it tries what can be pressed and dragged.
/// </summary>
public sealed class Child(GamePlay play)
{
    // Simulated seconds. The longest level takes about two minutes.
    const float Patience = 600;

    // A hint that has been followed this often is no help.
    const int TimesToFollow = 2;

    // Simulated seconds. It waits this long for the hand before each move, and longer after one that brought something.
    const float PatienceForHand = 5, PatienceAfterNews = 8;

    readonly List<Hint> followed = [];
    readonly Dictionary<Pressable, int> tries = [];
    readonly Painter painter = new(play);
    float secondsToWaitForHand = PatienceForHand;
    int linesHeard;

    /// <summary>Called whenever there is something new to see: before each move, and in the middle of each drag.</summary>
    public Action? Looks { get; init; }

    /// <summary>Called with what the hand shows, just before the child does the same.</summary>
    public Action<Hint>? Trusts { get; init; }

    /// <summary>Lets go of a tool as soon as it is at work, and watches it finish, where a zone holds it.</summary>
    public bool LetsGo { get; init; }

    /// <summary>Taps a tool that answers a tap, where the hand shows it dragged.</summary>
    public bool Taps { get; init; }

    /// <summary>How often it had to find its way without the hand, cards aside, which ask to be pressed by being there.</summary>
    public int Guesses { get; private set; }

    bool IsDone => play.IsWon;

    /// <summary>Plays the open level, from whatever state it is in, until it is won.</summary>
    public void Finish()
    {
        WayOut.Take(play);
        if (painter.TryFinish()) return;
        for (var end = play.Clock + Patience; !IsDone; Move())
        {
            if (play.Clock > end)
                throw new PlaytestFailure($"The child gave up. The last line was \"{play.Prompts.LastOrDefault()}\".");
        }
    }

    /// <summary>Makes one sensible move.</summary>
    public void Move()
    {
        WayOut.Take(play);
        if (painter.TryMove()) return;
        var hint = WatchForHint();
        if (IsDone) return;

        var linesBefore = play.Prompts.Count();
        Looks?.Invoke();
        if (hint is { } shown) Follow(shown);
        else Guess();
        play.Within(0.4f, () => IsDone);

        var somethingNew = play.Prompts.Count() > linesBefore;

        secondsToWaitForHand = somethingNew || hint is not null ? PatienceAfterNews : PatienceForHand;
    }

    Hint? WatchForHint()
    {
        // Cards ask to be pressed without any hand, so with cards in view it only waits to hear the prompt.
        var seconds = play.Shown<ItemButton>().Any() ? 1.2f : secondsToWaitForHand;
        for (var end = play.Clock + seconds; play.Clock < end && !IsDone; play.Wait(0.1f))
        {
            // After a new line the same hand may well ask for something new, as when a tray brings the next tool.
            if (play.Prompts.Count() is var lines && lines != linesHeard)
            {
                linesHeard = lines;
                followed.Clear();
                tries.Clear();
            }

            if (Hint.Watch(play) is { } hint && followed.Count(hint.IsLike) < TimesToFollow) return hint;
        }

        return null;
    }

    void Follow(Hint hint)
    {
        followed.Add(hint);
        Trusts?.Invoke(hint);
        if (hint.IsTap || (Taps && play.Front.Pointer.TargetAt(hint.From) is ToolsMovement { TakesTaps: true, Tapped: not null }))
            play.Tap(hint.From);
        else Drag(hint.From, [hint.To]);
    }

    void Guess()
    {
        if (!play.Shown<ItemButton>().Any()) Guesses++;
        var choice = play.Shown<Pressable>()
            .Where(IsWorthTrying)
            .Select(target => (Target: target, Point: ReachablePoint(target)))
            .Where(candidate => candidate.Point is not null)
            .OrderBy(candidate => 2 * tries.GetValueOrDefault(candidate.Target) + Reluctance(candidate.Target))
            .FirstOrDefault();
        if (choice is not (Pressable target, Vec2 point)) return;

        var timesTried = tries.GetValueOrDefault(target);
        tries[target] = timesTried + 1;
        if (target is ToolsMovement tool && timesTried % 3 != 2) Drag(point, PlacesToTry(tool, point, timesTried), tool);
        else play.Tap(point);
    }

    static bool IsWorthTrying(Pressable target) =>
        target.TakesPresses && target is not (LevelBackBtn or Shield or ItemButton { Islocked: true });

    // Tools and cards are what a level is about. Tabs only lead elsewhere.
    static int Reluctance(Pressable target) => target switch
    {
        ToolsMovement or ItemButton => 0,
        CategoryTab => 3,
        _ => 1,
    };

    /// <summary>A point on the stage at which a press would reach the target, if any of it can be reached.</summary>
    Vec2? ReachablePoint(Pressable target)
    {
        var area = target.HitArea;
        foreach (var share in (Vec2[])[(0, 0), (-0.35f, 0), (0.35f, 0), (0, 0.35f), (0, -0.35f)])
        {
            var point = Stage.Bounds.Clamp(area.Centre + area.Size * share);
            if (play.Front.Pointer.TargetAt(point) == target) return point;
        }

        return null;
    }

    // Everything that a tool could be meant for, nearest first, and in the other order at the next try.
    List<Vec2> PlacesToTry(ToolsMovement tool, Vec2 from, int timesTried)
    {
        var places = play.Shown<Node>()
            .Where(node => node != tool && node.Collider is { Enabled: true } && node is not (ToolsMovement or Zone { Iscollision: true }))
            .Select(node => node.Collider!.On(node).Centre)
            .Where(Stage.Bounds.Contains)
            .Distinct()
            .OrderBy(from.DistanceTo)
            .ToList();
        if (timesTried % 2 == 1) places.Reverse();
        return places;
    }

    void Drag(Vec2 from, List<Vec2> places, ToolsMovement? tool = null)
    {
        play.Press(from);
        var point = from;
        foreach (var place in places)
        {
            play.Glide(point, place, 0.3f);
            point = place;
            play.Within(0.6f, () => IsDone);
            if (tool is null || IsRubbing()) Looks?.Invoke();
            if (!LetsGo) play.Within(7, () => IsDone || !IsRubbing());
            if (IsDone || tool is { TakesPresses: false } or { IsStopMove: true }) break;
        }

        play.Release(point);
    }

    // A tool that is at work makes a noise, with a gap of a step or two each time that its sound starts again.
    bool IsRubbing() => play.Within(0.05f, () => play.Stage.Get<DDOL>().Clips_AudiosSource.IsPlaying);
}
