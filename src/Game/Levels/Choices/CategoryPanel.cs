namespace Tabbivo.Game.Levels.Choices;

/// <summary>A category in an open level: its two rows of cards, its tab, and the copies that it has flown.</summary>
public sealed class CategoryPanel : Node
{
    const int LockedItems = 2;

    public CategoryPanel(ChoiceLevel level, Category category)
    {
        Category = category;
        Active = false;
        Tab = new CategoryTab(level, category);

        var cards = category.Cards ?? category.Items;
        var columns = (cards.Length + 1) / 2;
        var pitch = Math.Min(250, 1040f / columns);
        Buttons =
        [
            .. cards.Select((card, i) => new ItemButton(level, i, card, locked: i >= cards.Length - LockedItems)
            {
                At = ((i % columns - (columns - 1) / 2f) * pitch, i < columns ? -612 : -818),
            }),
        ];
        Children = Buttons;
    }

    public Category Category { get; }

    public CategoryTab Tab { get; }

    public IReadOnlyList<ItemButton> Buttons { get; }

    /// <summary>Where the flown copies stay. It is never empty again once something has been picked.</summary>
    public Node ItemHolder { get; } = new();

    public bool HasPick => ItemHolder.Children.Count > 0;
}
