using System.Numerics;

namespace Tabbivo.Engine;

/// <summary>An object on the stage: a place in the tree, with hooks that the frame calls.</summary>
/// <remarks>A node that only lends its parent a behaviour, such as a wobble, is simply a child of it.</remarks>
public partial class Node
{
    readonly List<Node> children = [];
    bool started;

    /// <summary>The running game that this node belongs to.</summary>
    public Stage Stage { get; } = Stage.Current;

    public string Name { get; set; } = "";

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>Drawn after this node, in order. Setting it adds to what the node has already.</summary>
    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value) Add(child);
        }
    }

    /// <summary>This node's own switch. Off, it and all below it are hidden and do nothing.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>On the stage and active, as are all its ancestors.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Multiplies the alpha of this node and of all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Clips the children to this node's picture, or to its rectangle if it has none.</summary>
    public bool IsMask { get; set; }

    public Collider? Collider { get; set; }

    /// <summary>When it last came to be shown, on the stage's unscaled clock.</summary>
    internal double ShownAt { get; private set; }

    /// <summary>Rises each time that the node is hidden, which tells its routines to end.</summary>
    internal int Hidings { get; private set; }

    /// <summary>Adds a child on top of the others. It keeps its own numbers; see <see cref="MoveUnder"/>.</summary>
    public T Add<T>(T child) where T : Node => Insert(children.Count, child);

    public T Insert<T>(int index, T child) where T : Node
    {
        child.Parent?.children.Remove(child);
        children.Insert(Math.Clamp(index, 0, children.Count), child);
        child.Parent = this;
        child.RefreshShown();
        return child;
    }

    /// <summary>Draws this node over its siblings.</summary>
    public void BringToFront() => Parent?.Add(this);

    /// <summary>Stops the node and all below it at once. They leave the tree when the frame ends.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        RefreshShown();
        Stage.Bury(this);
    }

    /// <summary>Destroys the node later, whether or not it is shown by then.</summary>
    public void Destroy(float afterSeconds) => this.Animate(afterSeconds, static _ => { }).Then(Destroy);

    /// <summary>This node and all below it, hidden or not, in drawing order.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Runs a routine up to its first wait. It ends when this node is hidden or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Stage.Routines.Start(this, steps);

    /// <summary>Does something later, unless this node is hidden or destroyed first.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public override string ToString() => Name == "" ? GetType().Name : $"{GetType().Name} \"{Name}\"";

    /// <summary>Called once, parents first, before the node is first drawn.</summary>
    protected virtual void Start() { }

    /// <summary>Called every frame while the node is shown, after the pointer has been handled.</summary>
    protected internal virtual void Update() { }

    /// <summary>Called each time that the node comes to be shown.</summary>
    protected virtual void OnShown() { }

    protected internal virtual void OnContactBegin(Node other) { }

    /// <summary>Called in every later contact step for as long as the two touch.</summary>
    protected internal virtual void OnContactStay(Node other) { }

    protected internal virtual void OnContactEnd(Node other) { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    /// <summary>Adds what this node itself looks like to the frame.</summary>
    protected virtual void Draw(DrawList list, in Matrix3x2 toStage, float opacity) { }

    /// <summary>Names the sprites that this node may soon draw, so that the host has them ready.</summary>
    protected virtual void ListSprites(HashSet<Sprite> sprites) { }

    /// <summary>The shape that <see cref="IsMask"/> clips to.</summary>
    protected virtual Sprite MaskShape => Sprite.Solid;

    internal void BecomeRoot() => IsShown = true;

    internal void LeaveTree() => Parent?.children.Remove(this);

    /// <returns>Whether the node had not started before.</returns>
    internal bool StartIfNew()
    {
        if (started || !IsShown) return false;
        started = true;
        try { Start(); }
        catch (Exception fault) { Stage.Report(fault); }
        return true;
    }

    internal void CollectShown(List<Node> shown)
    {
        if (!IsShown) return;
        shown.Add(this);
        foreach (var child in children) child.CollectShown(shown);
    }

    internal void CollectSprites(HashSet<Sprite> sprites)
    {
        ListSprites(sprites);
        foreach (var child in children) child.CollectSprites(sprites);
    }

    internal void DrawTree(DrawList list, in Matrix3x2 parentToStage, float opacity)
    {
        opacity *= Math.Clamp(Opacity, 0, 1);
        if (!IsShown || opacity == 0) return;

        var toStage = ToParent * parentToStage;
        Draw(list, toStage, opacity);
        if (IsMask) list.BeginMask(MaskShape, Rect, toStage);
        foreach (var child in children) child.DrawTree(list, toStage, opacity);
        if (IsMask) list.EndMask(MaskShape, Rect, toStage);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children) child.MarkDestroyed();
    }

    void RefreshShown()
    {
        var shown = Active && !IsDestroyed && Parent is { IsShown: true };
        if (shown == IsShown) return;

        IsShown = shown;
        if (shown)
        {
            ShownAt = Stage.UnscaledTime;
            OnShown();
        }
        else Hidings++;
        for (var i = 0; i < children.Count; i++) children[i].RefreshShown();
    }
}
