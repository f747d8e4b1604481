namespace Tabbivo.Engine;

/// <summary>A row of items without ends. It is dragged, glides on and settles with one item in its middle.</summary>
public sealed class PickerList : Pressable
{
    // The share of its remaining way that the list would cover in a second at its present speed.
    const float GlideRate = 5, TapRate = 14;

    // In items a second.
    const float FastestGlide = 30;

    readonly IReadOnlyList<Node> items;

    // Places are counted in items, and run on past the ends: place 0 has item 0 in the middle.
    float place, placeWhenPressed, speed, rate;
    int? goal;
    float pressX;
    bool wasDragged;

    /// <param name="items">Enough of them to fill its width. Each one's id is its index.</param>
    public PickerList(IReadOnlyList<Node> items)
    {
        this.items = items;
        Contents = [.. Enumerable.Range(0, items.Count)];
        Children = items;
        Arrange();
    }

    /// <summary>From one item to the next, in canvas units.</summary>
    public static float Pitch => SmallestHitArea;

    /// <summary>What each item stands for: its own id, unless set.</summary>
    public IReadOnlyList<int> Contents { get; init; }

    /// <summary>The item in the middle or, once the list is let go, the one that it will settle on.</summary>
    public int CentredId { get; private set; }

    /// <summary>Also called once as the list starts.</summary>
    public Action<int>? CentredChanged { get; set; }

    public Action? MovementEnded { get; set; }

    /// <summary>Called with the id of an item that is tapped.</summary>
    public Action<int>? Selected { get; set; }

    float PointerX => (Stage.Pointer.StagePosition.X - StagePosition.X) / WorldScale / Pitch;

    protected override void Start() => CentredChanged?.Invoke(CentredId);

    protected internal override void OnPress()
    {
        (pressX, placeWhenPressed, speed, goal, wasDragged) = (PointerX, place, 0, null, false);
        base.OnPress();
    }

    protected internal override void OnDrag()
    {
        var before = place;
        place = placeWhenPressed + pressX - PointerX;
        wasDragged |= Math.Abs(place - placeWhenPressed) > 0.5f;

        // Averaged over the last few frames, since a pointer's events come unevenly.
        var seconds = Stage.UnscaledDeltaTime;
        if (seconds > 0) speed = float.Lerp((place - before) / seconds, speed, MathF.Exp(-25 * seconds));
        Arrange();
        Centre(Nearest(place));
    }

    protected internal override void OnRelease()
    {
        var isTap = Stage.Pointer.WasTap && !wasDragged;
        var glide = Math.Clamp(speed, -FastestGlide, FastestGlide) / GlideRate;
        goal = Nearest(isTap ? placeWhenPressed + pressX : place + glide);
        rate = isTap || Math.Abs(glide) < 1 ? TapRate : GlideRate;

        // Told at once, so that a quick child paints with the item that it chose and not with one on the way.
        Centre(goal.Value);
        if (isTap) Selected?.Invoke(CentredId);
    }

    protected internal override void Update()
    {
        if (goal is not { } target) return;
        place = float.Lerp(target, place, MathF.Exp(-rate * Stage.UnscaledDeltaTime));
        if (Math.Abs(target - place) * Pitch < 2)
        {
            (place, goal) = (CentredId, null);
            MovementEnded?.Invoke();
        }

        Arrange();
    }

    static int Nearest(float place) => (int)MathF.Round(place);

    void Centre(int wholePlace)
    {
        var id = (wholePlace % items.Count + items.Count) % items.Count;
        if (id == CentredId) return;
        CentredId = id;
        CentredChanged?.Invoke(id);
    }

    void Arrange()
    {
        for (var id = 0; id < items.Count; id++)
            items[id].At = (MathF.IEEERemainder(id - place, items.Count) * Pitch, 0);
    }
}
