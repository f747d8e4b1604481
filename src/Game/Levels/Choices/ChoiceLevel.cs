namespace Tabbivo.Game.Levels.Choices;

/// <summary>
/// The frame of a level that is played by picking items: a shelf of tabs and cards, a tick that leads to the next
/// category, and a next-level button after the last. A level builds its scene and then calls <see cref="Offer"/>.
/// </summary>
public abstract partial class ChoiceLevel : Level
{
    // Above the shelf's right end. The two take turns there, because the hand points there for both.
    static readonly Vec2 TickPlace = (430, -205);

    int copiesInFlight;

    protected ChoiceLevel(string startEvent) : base(startEvent)
    {
        HandMovement = NewHand();
        clsoebutton = new Button(ShellArt.Kit["tick"], closebtn) { At = TickPlace, Active = false };
        nextlevelbtn = new LevelCompleteButtonScript { At = TickPlace, Active = false };
    }

    /// <summary>One for each category, in the tick's order.</summary>
    public IReadOnlyList<CategoryPanel> Panels { get; private set; } = [];

    /// <summary>The tick.</summary>
    public Button clsoebutton { get; }

    public Button nextlevelbtn { get; }

    /// <summary>The cat that is pleased with each pick, if the level shows one.</summary>
    public CatFigure? Cat { get; protected init; }

    /// <summary>Its locked items need a rewarded ad even where locking is switched off.</summary>
    public bool AlwaysLocks { get; protected init; }

    protected ItemFlyIn FlyIn { get; init; } = new(AnimationSpeed: 0.3f);

    /// <summary>The item itself flies: a card that is cropped or closed up would be pulled out of shape.</summary>
    protected bool ItemsFly { get; init; }

    /// <summary>Seconds from a tab's press to its prompt.</summary>
    protected float PromptDelay { get; init; } = 0.5f;

    /// <summary>The scale of the tabs that are not open; null for tabs that are never highlighted.</summary>
    protected float? TabRestScale { get; init; } = 0.8f;

    /// <summary>Where the hand points after a pick, from the tick, in world units.</summary>
    protected Vec2 TickHintOffset { get; init; } = (-0.2f, -0.2f);

    /// <summary>The category that was opened last. It stays so when its panel is closed.</summary>
    protected CategoryPanel? Current { get; private set; }

    /// <summary>A copy is in flight.</summary>
    protected bool IsStartAnimation => copiesInFlight > 0;

    /// <summary>A pick in the current category. A number outside the category places nothing.</summary>
    public virtual void InstantiateButtonClick(int num, ItemButton ButtonObject)
    {
        Hush();
        PointAtTick();
        PlayPickSound();
        if (Current is { } panel && num >= 0 && num < panel.Buttons.Count) Place(panel, num, ButtonObject);
    }

    /// <summary>Lays the shelf over the scene, with the categories in the order in which the tick walks them.</summary>
    protected void Offer(params Category[] categories)
    {
        Panels = [.. categories.Select(category => new CategoryPanel(this, category))];
        var pitch = Math.Min(210, 1050f / Panels.Count);
        foreach (var (i, panel) in Panels.Index())
            panel.Tab.At = (((panel.Category.TabIndex ?? i) - (Panels.Count - 1) / 2f) * pitch, -418);

        Node[] frame =
        [
            new Picture(ShellArt.Kit["shelf"]) { At = (0, -662) },
            .. Panels.Select(panel => panel.Tab),
            .. Panels,
            clsoebutton,
            nextlevelbtn,
            .. Panels.Select(panel => panel.ItemHolder),
        ];
        foreach (var part in frame) Add(part);
    }

    /// <param name="restScale">Null for a hand that keeps its scale as it hides.</param>
    protected static HintHand NewHand(float? restScale = 0.7f, bool tracesPulses = true) => new()
    {
        RestScale = restScale,
        PulseScale = 1,
        TracesPulses = tracesPulses,
        Chatter = (Drag: "kill", Pulse: "kill", Hide: "kill"),
    };

    /// <summary>A transparent slot that stands ready for the first item.</summary>
    /// <param name="origin">The point of the cat from which the table counts.</param>
    protected static Picture EmptySlot(Node part, Vec2 origin, Sprite[] items, PlacementTable places)
    {
        var slot = part.Add(new Node { At = origin }).Add(new Picture(items[0]) { Alpha = 0 });
        places.Apply(0, slot);
        return slot;
    }

    protected override void Begin() => DownButtonClick(Panels[0].Category.Key);

    protected void PointAtTick() => HandMovement.Pulse(clsoebutton, TickHintOffset);

    protected void PlayPickSound()
    {
        if (Current?.Category.PickSounds is [_, ..] sounds) Sound.Play(Stage.Dice.Pick(sounds));
    }

    /// <summary>Flies the item to its category's slot.</summary>
    protected virtual void Place(CategoryPanel panel, int num, ItemButton button) => Run(Flight(panel, num, button));

    /// <summary>What flies.</summary>
    protected virtual Picture CopyOf(ItemButton button)
    {
        if (!ItemsFly) return button.Picture.Copy();

        var copy = new Picture(Current!.Category.Items[button.Index]);
        copy.FitInto(button.Size);
        return copy;
    }

    /// <summary>What an item does as its copy lands.</summary>
    static void Arrive(Category category, int num)
    {
        var slot = category.Slot;
        slot.Sprite = category.Items[num];
        if (category.TakesNativeSize) slot.SetNativeSize();
        if (category.Reveal == SlotReveal.OnArrival) slot.Alpha = 1;
        category.Placements?.Apply(num, slot);
        category.Arrived?.Invoke(num);
    }

    IEnumerable<Wait> Flight(CategoryPanel panel, int num, ItemButton button)
    {
        var category = panel.Category;
        if (category.Reveal == SlotReveal.AtPick) category.Slot.Alpha = 1;
        Praise();

        var copy = CopyOf(button);
        FlyIn.Launch(copy, button, panel);
        copiesInFlight++;
        yield return Run(FlyIn.Fly(copy, category));
        copiesInFlight--;
        Arrive(category, num);
        Cat?.Feel(Mood.Happy, forSeconds: 0.7f);
    }
}
