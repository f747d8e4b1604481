namespace Tabbivo.Game.Levels.Choices;

/// <summary>Dress the cat in warm clothes, socks and a neck ribbon. It keeps them on for the home screen.</summary>
public abstract class ChangingRoom : ChoiceLevel
{
    static readonly ArtFolder Art = new("changing-room");

    protected ChangingRoom() : base("Tabbivo_clothingLevel")
    {
        var model = new DressedCat { At = (0, 280), Scale = 0.97f };
        Children = [new Picture(Art["room"]), model];
        Cat = model.Figure;

        // Socks on their card are of another shape than socks on paws, so they fly to a stand-in of that shape.
        var sockCards = Art.Set("socks", Wardrobe.SockNames);
        var feet = model.shoepos.Add(new Node { At = (0, 50), Size = sockCards[0].Size });

        var cloth = Rail("Cap", new Line("Wear warm clothes"), Wardrobe.Clothes, model.clothpos);
        var shoes = Rail("Shoe", new Line("Put on socks"), Wardrobe.Socks, model.shoepos) with
        {
            Cards = sockCards,
            TabIndex = 2,
            PromptsAtOnce = true,
            FlightTarget = feet,
            Drop = 0.15f,
        };
        var Belts = Rail("Belt", new Line("Choose neck ribbon"), Wardrobe.Ribbons, model.BeltsPos) with
        {
            TabIndex = 1,
            PromptsAtOnce = true,
            StartScale = 0.5f,
            Drop = 0.15f,
        };
        Categories = [cloth, shoes, Belts];
    }

    /// <summary>In the tick's order.</summary>
    protected Category[] Categories { get; }

    protected override void TogglePanel(CategoryPanel panel)
    {
        if (panel == Panels[0]) Trace("cloth");

        // Putting the ribbons away leaves the next-level button where it is.
        if (panel.Active && panel == Panels[^1]) ShowOnly(null);
        else base.TogglePanel(panel);
    }

    static Category Rail(string key, Line prompt, Garments kind, Picture slot) =>
        new(key, prompt) { Items = kind.Items, Slot = slot, Arrived = kind.Choose };
}
