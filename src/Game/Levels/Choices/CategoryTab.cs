namespace Tabbivo.Game.Levels.Choices;

/// <summary>The button in the bar that opens and closes a category's panel.</summary>
public sealed class CategoryTab : Button
{
    public CategoryTab(ChoiceLevel level, Category category)
        : base(ShellArt.Kit["tab"], () => level.DownButtonClick(category.Key))
    {
        Name = category.Key;
        Add(new Picture(category.Icon ?? (category.Cards ?? category.Items)[0]) { At = (0, 4) }).FitInto((112, 108));
    }

    public void TabHighlight(bool isOpen, float restScale)
    {
        Scale = isOpen ? 1.05f : restScale;
        Tint = isOpen ? Colour.White : new Colour(0.91f, 0.91f, 0.91f);
    }
}
