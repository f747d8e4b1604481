using System.Collections.Concurrent;
using System.Numerics;

namespace Tabbivo.Engine;

/// <summary>One running game: its tree of nodes, its clock and its frame. It needs no window.</summary>
public sealed partial class Stage
{
    /// <summary>Canvas units in one world unit.</summary>
    public const float WorldUnit = 192;

    // A stall is played as one slow frame, so that it never skips a step.
    const float LongestFrame = 0.1f;

    [ThreadStatic] static Stage? current;

    readonly IReadOnlyList<Scene> scenes;
    readonly Dictionary<Type, object> services = [];
    readonly ConcurrentQueue<Action> posted = new();
    // Room for more nodes than the busiest level shows, so that the list never grows as the child watches.
    readonly List<Node> shown = new(capacity: 1024);
    readonly List<Node> buried = [];
    readonly ContactFinder contacts = new();
    Node? scene;
    Scene? nextScene;
    float contactTimeDue;
    bool somethingBegan;

    /// <param name="scenes">The first of them loads in the first frame.</param>
    public Stage(IReadOnlyList<Scene> scenes, Log log, Preferences preferences, int seed)
    {
        current = this;
        this.scenes = scenes;
        nextScene = scenes[0];
        Log = log;
        Preferences = preferences;
        Dice = new Dice(seed);
        Mixer = new Mixer(log);
        Pointer = new Pointer(shown);
        Root = new Node { Size = Size };
        Root.BecomeRoot();
    }

    /// <summary>The stage's size in canvas units. Its origin is in the middle, and y is up.</summary>
    public static Vec2 Size => (1080, 1920);

    public static Box Bounds => new(Vec2.Zero, Size);

    /// <summary>The game that this thread last made or ran. New nodes and the static accessors use it.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    /// <summary>The game that this thread last made or ran, if any.</summary>
    internal static Stage? OnThisThread => current;

    /// <summary>Holds the scene and, above it, whatever survives scene loads.</summary>
    public Node Root { get; }

    public Log Log { get; }

    public Preferences Preferences { get; }

    public Dice Dice { get; }

    public Mixer Mixer { get; }

    /// <summary>Where the window, or a simulated player, puts its events.</summary>
    public InputQueue Input { get; } = new();

    public Pointer Pointer { get; }

    /// <summary>The key that went down in this frame.</summary>
    public Key KeyDown { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Scaled seconds since the game began.</summary>
    public double Time { get; private set; }

    /// <summary>Scaled seconds since the last frame; inside a contact step, the step's length.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of frames run since the game began, however time was scaled.</summary>
    public double UnscaledTime { get; private set; }

    public long FrameCount { get; private set; }

    public bool IsQuitting { get; private set; }

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Makes a service or a singleton node findable by its type for as long as this game runs.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    /// <returns>What was provided for the type; null if nothing was, or if it is a destroyed node.</returns>
    public T? Find<T>() where T : class =>
        services.GetValueOrDefault(typeof(T)) is T service and not Node { IsDestroyed: true } ? service : null;

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This game has no {typeof(T).Name}.");

    /// <summary>Puts a singleton above all scenes for the rest of the game. A second copy is destroyed.</summary>
    public void KeepAcrossScenes<T>(T node) where T : Node
    {
        if (Find<T>() is null) Provide(Root.Add(node));
        else node.Destroy();
    }

    /// <summary>Hands work from any thread to the main one, which does it when the next frame begins.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Replaces the scene when the next frame begins.</summary>
    public void LoadScene(string name) => nextScene = scenes.First(candidate => candidate.Name == name);

    /// <inheritdoc cref="LoadScene(string)"/>
    public void LoadScene(int buildIndex) => nextScene = scenes[buildIndex];

    public void Quit() => IsQuitting = true;

    /// <summary>
    /// In the last frame, the child only watched: nothing was pressed, moved, let go of or typed, and nothing is held.
    /// The host makes what a picture needs at leisure only in a frame in which the child acts.
    /// </summary>
    public bool IsOnlyWatched { get; private set; }

    /// <summary>
    /// In the last frame the child only watched, and nothing began: no step, tween or routine started. A step starts
    /// when a routine goes on after a while or after what it waited for, and when a delay acts. Such a frame allocates
    /// nothing, for the collector's pauses would show in what the child watches; a frame in which something begins may
    /// allocate what it needs to begin.
    /// </summary>
    public bool IsSettled { get; private set; }

    /// <summary>Something began in this frame: a tween, a routine or its nested steps or its next step, or a delay.</summary>
    internal void NoteBeginning() => somethingBegan = true;

    /// <summary>Runs one frame.</summary>
    /// <param name="seconds">Since the last frame. However long, the game plays it as a short one.</param>
    public void Step(float seconds)
    {
        current = this;
        var front = Covering ?? this;
        IsOnlyWatched = Input.IsEmpty && front.Input.IsEmpty && !front.Pointer.IsHeld;
        IsSettled = IsOnlyWatched;
        var played = Math.Clamp(seconds, 0, LongestFrame);
        if (!windowIsInFront) return;

        (somethingBegan, front.somethingBegan) = (false, false);
        while (posted.TryDequeue(out var work)) Guarded(work);
        if (Covering is not null) StepCover(played);
        else RunFrame(played);
        IsSettled = IsOnlyWatched && !somethingBegan && !front.somethingBegan;

        // Saving keeps to the clock on the wall, so that a change is kept within a second even when frames crawl.
        Preferences.Advance(Math.Max(seconds, 0));
    }

    /// <summary>Fills the list with what the game looks like now.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        Root.DrawTree(list, Matrix3x2.Identity, 1);
        Covering?.Root.DrawTree(list, Matrix3x2.Identity, 1);
    }

    /// <summary>Adds every sprite that the game holds, shown or not.</summary>
    public void CollectSprites(HashSet<Sprite> sprites)
    {
        Root.CollectSprites(sprites);
        Covering?.CollectSprites(sprites);
    }

    /// <summary>One handler's fault must not take the game away from the child: it is logged, and play goes on.</summary>
    internal void Report(Exception fault) => Log.Error(fault.ToString());

    internal void Guarded(Action handler)
    {
        try { handler(); }
        catch (Exception fault) { Report(fault); }
    }

    internal void Bury(Node node) => buried.Add(node);

    void RunFrame(float seconds)
    {
        FrameCount++;
        UnscaledDeltaTime = seconds;
        UnscaledTime += seconds;
        DeltaTime = seconds * TimeScale;
        Time += DeltaTime;
        Mixer.Advance(seconds);
        SwapScene();

        KeyDown = Input.TakeKey();
        Pointer.Read(Input);
        StartNewNodes();
        RunContactSteps();
        Pointer.Dispatch();
        UpdateNodes();
        Routines.Advance(this);
        Tweens.Advance(this);
        StartNewNodes();

        foreach (var node in buried) node.LeaveTree();
        if (buried.Count > 0) ForgetDestroyedServices();
        buried.Clear();
    }

    void SwapScene()
    {
        if (nextScene is not { } next) return;
        nextScene = null;
        scene?.Destroy();
        try { scene = Root.Insert(0, next.Build()); }
        catch (Exception fault) { Report(fault); }
    }

    void StartNewNodes()
    {
        // A node that starts may show others, and they too must start before they are drawn.
        bool anyStarted;
        do
        {
            shown.Clear();
            Root.CollectShown(shown);
            anyStarted = false;
            foreach (var node in shown) anyStarted |= node.StartIfNew();
        }
        while (anyStarted);
    }

    void RunContactSteps()
    {
        var frameTime = DeltaTime;
        DeltaTime = ContactFinder.StepSeconds;
        for (contactTimeDue += frameTime; contactTimeDue >= DeltaTime; contactTimeDue -= DeltaTime)
        {
            contacts.Step(shown);
            Pointer.DragWasFelt();
        }

        if (frameTime == 0) Pointer.DragWasFelt();
        DeltaTime = frameTime;
    }

    void UpdateNodes()
    {
        foreach (var node in shown)
        {
            try { if (node.IsShown) node.Update(); }
            catch (Exception fault) { Report(fault); }
        }
    }
}
