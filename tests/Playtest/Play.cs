namespace Tabbivo.Playtest;

/// <summary>Something went wrong in a simulated game.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);

/// <summary>A game without a window, on simulated time, with a pointer to play it and a record of what it said.</summary>
public class Play
{
    /// <param name="start">Makes the stage, given the log that it is to write to.</param>
    /// <param name="least">The least level of line that the log keeps: the game as shipped keeps no chatter.</param>
    public Play(Func<Log, Stage> start, LogLevel least = LogLevel.Trace)
    {
        Stage = start(new Log(Record, least));
        Stage.Mixer.Speech.Spoken += line => Spoken.Add(line.Text);
        Stage.Mixer.Played += Sounds.Add;
    }

    public Stage Stage { get; }

    // Room for a long game's records, so that keeping them seldom weighs on a frame that is being weighed.
    const int RoomForRecords = 4096;

    /// <summary>Every line that was started, repeats and praise included.</summary>
    public List<string> Spoken { get; } = new(RoomForRecords);

    public List<AudioClip> Sounds { get; } = new(RoomForRecords);

    public List<(LogLevel Level, string Text)> Logged { get; } = new(RoomForRecords);

    /// <summary>Otherwise the first error in the log, such as a handler's exception, fails the run.</summary>
    public bool ExpectsErrors { get; set; }

    public Func<float> FrameSeconds { get; set; } = () => 1 / 60f;

    /// <summary>Runs one frame of the stage. Replace it to watch or to time each frame.</summary>
    public Action<Stage, float> RunFrame { get; set; } = (stage, seconds) => stage.Step(seconds);

    /// <summary>Simulated seconds since the game began, whatever the time scale.</summary>
    public double Clock { get; private set; }

    /// <summary>The stage that the player faces: a covering card's, or else the game's.</summary>
    public Stage Front => Stage.Covering ?? Stage;

    string? FirstError { get; set; }

    // The walks' lists of nodes yet to be seen, kept for the next walk. A walk may begin inside another.
    readonly Stack<Stack<Node>> spareWalks = new();

    /// <summary>What a player who is not told where to look can see of one kind.</summary>
    /// <remarks>
    /// The child looks at every frame, so the walk keeps one list, not an enumerator for each node, and the list is
    /// kept for the next walk; what is hidden hides all below it too, and is passed over whole.
    /// </remarks>
    public IEnumerable<T> Shown<T>() where T : Node => ShownBelow<T>(Front.Root);

    IEnumerable<T> ShownBelow<T>(Node root) where T : Node
    {
        var pending = spareWalks.TryPop(out var spare) ? spare : new Stack<Node>();
        try
        {
            pending.Push(root);
            while (pending.TryPop(out var node))
            {
                if (!node.IsShown) continue;
                if (node is T found) yield return found;
                for (var i = node.Children.Count - 1; i >= 0; i--) pending.Push(node.Children[i]);
            }
        }
        finally
        {
            pending.Clear();
            spareWalks.Push(pending);
        }
    }

    public bool Heard(string line) => Spoken.Contains(line);

    public void Frame()
    {
        var seconds = FrameSeconds();
        Elapse(seconds);
        RunFrame(Stage, seconds);
        Clock += seconds;
        Stage.Mixer.Commands.Clear();
        if (FirstError is { } error && !ExpectsErrors) throw new PlaytestFailure($"The game logged an error: {error}");
    }

    public void Wait(float seconds) => Within(seconds, () => false);

    /// <returns>Whether the condition came to hold in that time. No more frames run once it does.</returns>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (var end = Clock + seconds - 1e-4; !condition(); Frame())
            if (Clock >= end) return false;
        return true;
    }

    /// <param name="what">Completes "waited in vain until …".</param>
    public void Until(string what, Func<bool> condition, float seconds = 20)
    {
        if (!Within(seconds, condition)) throw new PlaytestFailure($"Waited {seconds} s in vain until {what}.");
    }

    public void UntilHeard(string line) => Until($"\"{line}\" is heard", () => Heard(line));

    /// <summary>Where to put the pointer for a node, in canvas units.</summary>
    public static Vec2 PointOf(Node node) => node is Pressable pressable ? pressable.HitArea.Centre : node.StagePosition;

    /// <summary>Taps a thing once it takes presses, as a player does who looks for it before reaching for it.</summary>
    public void Tap(Node node)
    {
        UntilOpen(node);
        Tap(PointOf(node));
    }

    /// <summary>Taps once what lies there has opened.</summary>
    public void Tap(Vec2 point)
    {
        UntilOpenAt(point);
        TapAtOnce(point);
    }

    /// <summary>Taps whatever lies there, however short a moment ago it was shown.</summary>
    public void TapAtOnce(Vec2 point)
    {
        Stage.Input.Press(point);
        Release(point);
    }

    /// <summary>Presses once what lies there has opened, as a player does who aims.</summary>
    public void Press(Vec2 point)
    {
        UntilOpenAt(point);
        PressAtOnce(point);
    }

    /// <summary>Presses whatever lies there, however short a moment ago it was shown.</summary>
    public void PressAtOnce(Vec2 point)
    {
        Stage.Input.Press(point);
        Deliver();
    }

    /// <summary>Waits out the moment in which something that has just been shown lets presses go by.</summary>
    public void UntilOpen(Node node)
    {
        // A game that a card covers stands still, and what the player aims at waits until the card has gone.
        if (node is Pressable { IsOpening: true } pressable)
        {
            Until($"{node} has opened", () => !pressable.IsOpening || pressable.Stage.IsPaused,
                seconds: (float)Pointer.OpeningSeconds + 0.1f);
        }
    }

    public void Release(Vec2 point)
    {
        Stage.Input.Release(point);
        Deliver();
    }

    public void PressKey(Key key)
    {
        Stage.Input.PressKey(key);
        Deliver();
    }

    /// <summary>Moves the pointer in a straight line.</summary>
    public void Glide(Vec2 from, Vec2 to, float seconds)
    {
        for (var start = Clock; Clock - start < seconds; Frame())
            Stage.Input.Move(Vec2.Lerp(from, to, (float)(Clock - start) / seconds));
        Stage.Input.Move(to);
        Frame();
    }

    /// <param name="hold">Seconds for which it stays there before it lets go.</param>
    public void Drag(Node tool, Node onto, float hold = 0.1f)
    {
        UntilOpen(tool);
        Drag(PointOf(tool), onto.StagePosition, hold);
    }

    /// <inheritdoc cref="Drag(Node, Node, float)"/>
    public void Drag(Vec2 from, Vec2 to, float hold = 0.1f)
    {
        Press(from);
        Glide(from, to, 0.3f);
        Wait(hold);
        Release(to);
    }

    /// <summary>Lets time pass in the world outside the game, before each frame.</summary>
    protected virtual void Elapse(float seconds) { }

    /// <summary>Whether an error line belongs to a sound game, and so fails no run.</summary>
    protected virtual bool IsRoutine(string error) => false;

    void UntilOpenAt(Vec2 point)
    {
        if (Front.Pointer.TargetAt(point) is { } target) UntilOpen(target);
    }

    void Deliver() => Until("the game takes its input", () => Stage.Input.IsEmpty && Front.Input.IsEmpty, seconds: 2);

    void Record(LogLevel level, string text)
    {
        Logged.Add((level, text));
        if (level == LogLevel.Error && !IsRoutine(text)) FirstError ??= text;
    }
}
