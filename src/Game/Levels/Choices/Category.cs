namespace Tabbivo.Game.Levels.Choices;

/// <summary>When a slot that starts transparent turns opaque.</summary>
public enum SlotReveal { Never, AtPick, OnArrival }

/// <summary>One kind of thing to choose: its tab, its items, the slot that they fly to, and how they fly.</summary>
/// <param name="Key">What its tab passes to <see cref="ChoiceLevel.DownButtonClick"/>.</param>
/// <param name="Prompt">Spoken when its tab opens it.</param>
public sealed record Category(string Key, Line Prompt)
{
    /// <summary>What the slot shows for each item number. The last two start locked.</summary>
    public required Sprite[] Items { get; init; }

    /// <summary>The picture in the scene that shows the chosen item.</summary>
    public required Picture Slot { get; init; }

    /// <summary>What the cards show, where the items themselves would not read well on them.</summary>
    public Sprite[]? Cards { get; init; }

    /// <summary>What its tab shows, where that is not its first card.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>Its tab's place in the bar, where that is not its place in the tick's order.</summary>
    public int? TabIndex { get; init; }

    /// <summary>Spoken when the tick opens it, where that is not the prompt.</summary>
    public Line? TickText { get; init; }

    /// <summary>Its prompt does not wait for the level's prompt delay.</summary>
    public bool PromptsAtOnce { get; init; }

    /// <summary>One of these sounds at a pick.</summary>
    public AudioClip[] PickSounds { get; init; } = [Clips.Magicbell];

    /// <summary>What the copy flies to, where that is not the slot.</summary>
    public Node? FlightTarget { get; init; }

    public float StartScale { get; init; } = 1;

    /// <summary>The copy's scale as it lands, where that is not the target's.</summary>
    public float? EndScale { get; init; }

    /// <summary>How far below the target the copy lands, in world units.</summary>
    public float Drop { get; init; }

    /// <summary>The copy takes the target's size as it flies.</summary>
    public bool Resizes { get; init; } = true;

    /// <summary>The slot takes the native size of the item that arrives.</summary>
    public bool TakesNativeSize { get; init; } = true;

    public SlotReveal Reveal { get; init; }

    public PlacementTable? Placements { get; init; }

    /// <summary>Whatever else an arrival does, given the item number.</summary>
    public Action<int>? Arrived { get; init; }
}
