namespace Tabbivo.Game.Levels.Tools;

/// <summary>A tool level that ends with things from a side bar being tried on, as often as the child likes.</summary>
public abstract class TryOnLevel : ToolLevel
{
    /// <summary>The side bar's anchored x while it is in view.</summary>
    protected const float BarInView = -100;

    // The room that a thing has in the side bar.
    const float SlotSide = 190;

    protected TryOnLevel(string startEvent) : base(startEvent)
    {
        // Short enough to leave room below it for the next-level button.
        sidebar = new Picture(ShellArt.Kit["side-bar"])
        {
            DrawnPivot = (20, 0),
            Anchor = Edge.Right,
            At = (250, 345),
            Size = (240, 880),
        };
        nextlevelbtn = new Button(ShellArt.Kit["next"], closebtn) { At = (420, -205), Active = false };
    }

    public Picture sidebar { get; }

    /// <summary>Hidden until something has been tried on.</summary>
    public Button nextlevelbtn { get; }

    /// <summary>The index of what was last tried on.</summary>
    public int numcheck { get; private set; }

    public void closebtn()
    {
        nextlevelbtn.Interactable = false;
        WinLevel();
    }

    /// <summary>The things to try on, tagged "num1", "num2" and so on.</summary>
    protected static Choice[] Choices(string name, Sprite[] pictures) =>
        [.. pictures.Select((picture, i) => new Choice(name, picture, i))];

    /// <summary>A set for the side bar: a column of slots, each the parent of one tool.</summary>
    protected static Node InSlots(float spacing, params ToolsMovement[] tools)
    {
        foreach (var tool in tools) tool.FitInto((SlotSide, Math.Max(SlotSide, spacing - 30)));
        return Slots.Column(spacing, tools);
    }

    /// <summary>Something has been tried on, so the bar needs no hint any more.</summary>
    protected bool HasChosen() => nextlevelbtn.Active;

    /// <summary>Notes the choice and sends it back to its slot, so that it can be chosen again.</summary>
    /// <param name="choice">One of the level's <see cref="Choices"/>.</param>
    /// <param name="choices">How many there are. A tag that names none of them changes nothing.</param>
    protected void Choose(ToolsMovement choice, int choices)
    {
        Hush();
        HandMovement.Hide();
        numcheck = ChoiceTag.IndexOf(choice, choices) ?? numcheck;
        ((Choice)choice).PutBack();
    }
}
