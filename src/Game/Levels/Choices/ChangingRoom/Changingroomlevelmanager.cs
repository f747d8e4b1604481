namespace Tabbivo.Game.Levels.Choices;

/// <summary>The older, plainer changing room: no bell, no highlighted tab, and five items of each kind.</summary>
public sealed class Changingroomlevelmanager : ChangingRoom
{
    const int ItemCount = 5;

    public Changingroomlevelmanager()
    {
        TabSound = null;
        TabRestScale = null;
        Offer([.. Categories.Select(Plainer)]);
    }

    public override void InstantiateButtonClick(int num, ItemButton ButtonObject)
    {
        base.InstantiateButtonClick(num, ButtonObject);
        if (num is >= 0 and < ItemCount || Current is not { } panel) return;

        // Any other number counts as a pick, but its copy stays on the card and nothing is stored.
        Praise();
        FlyIn.Launch(CopyOf(ButtonObject), ButtonObject, panel);
    }

    static Category Plainer(Category category) => category with
    {
        Key = category.Key == "Shoe" ? "SunGlasses" : category.Key,
        Items = category.Items[..ItemCount],
        Cards = category.Cards?[..ItemCount],
        PickSounds = [],
    };
}
