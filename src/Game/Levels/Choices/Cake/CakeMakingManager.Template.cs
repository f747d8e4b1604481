/*
 * Builds the cake scene in the constructor: it loads the pictures, makes one transparent slot for
 * each layer, stacks the slots in nested nodes, and offers a category for each. The slots' Alpha
 * doubles as the record of progress. InstantiateButtonClick refuses a layer while the slot of the
 * panel before it is still at 0, and a pick makes its own slot opaque through SlotReveal.AtPick.
 */
namespace Tabbivo.Game.Levels.Choices;

// The bakery, and all that a cake can be made of.
public sealed partial class CakeMakingManager
{
    static readonly ArtFolder Art = new("cake");

    /// <summary>
    /// Keyed by the index in toppingNames, so 6 is the lollipops and 7 the fish, and reordering the
    /// names means changing these keys. The offsets add to those of the nodes around the slot:
    /// lollipops lie at 250 - 45 + 112 = 317 above the plate's node, and most toppings at 265.
    /// </summary>
    static readonly PlacementTable ToppingPlaces = new()
    {
        [6] = new(0, 112),
        [7] = new(0, 70),
        Otherwise = new(0, 60),
    };

    public CakeMakingManager() : base("Tabbivo_cakeLevel")
    {
        FlyIn = new ItemFlyIn(AnimationSpeed: 0.5f);
        ItemsFly = true;
        HandMovement = NewHand(restScale: null);

        // Used for the plates and again for their cards, because a card's index picks the item;
        // both sets need the same order.
        string[] plateNames = ["dots", "flower", "star", "square", "doily", "wood", "leaf", "royal"];
        var plates = Art.Set("plate", plateNames);
        var bases = Art.Set("base",
            "vanilla", "chocolate", "strawberry", "rainbow", "chequered", "spotted", "biscuit", "starry");
        var creams = Art.Set("cream",
            "strawberry", "vanilla", "chocolate", "lemon", "whipped", "mint", "blueberry", "rainbow");
        string[] toppingNames =
            ["strawberries", "cherries", "oranges", "blueberries", "hearts", "macarons", "lollipops", "fish"];
        var toppings = Art.Set("topping", toppingNames);
        var candles = Art.Set("candle", "striped", "three", "heart", "star", "twist", "flower", "rocket", "kitten");

        // Every base is as wide and as high as the others, so whatever is drawn about its top fits them all.
        Picture platespos = GlowingSlot(plates), cakebasePos = GlowingSlot(bases), creampos = GlowingSlot(creams);
        Picture toppingpos = GlowingSlot(toppings), candelpos = GlowingSlot(candles);
        // GlowingSlot put this slot at the first picture's centre; item 0 has no entry of its own,
        // so this moves it to (0, 60) before anything is picked.
        ToppingPlaces.Apply(0, toppingpos);
        var cakeTop = new Node
        {
            At = (0, 250),
            Children = [creampos, new Node { At = (0, -45), Children = [toppingpos] }, candelpos],
        };
        Children =
        [
            new Picture(Art["bakery"]),
            Cat = new CatFigure(Pose.Standing) { At = (-318, 212), Scale = 0.68f, Mood = Mood.Eager },
            new Picture(Art["counter"]) { InPlace = true },
            new Node { At = (62, -122), Scale = 0.92f, Children = [platespos, cakebasePos, cakeTop] },
        ];
        // Cat is assigned while the Children above are being built, so it can't be dressed any
        // earlier.
        Cat.Body.Add(new Picture(Art["apron"]) { InPlace = true });
        Cat.Tail.Active = false;
        Cat.Collar.BringToFront();
        Cat.Head.Add(new Picture(Art["hat"]) { InPlace = true });

        // This order is also the order of Reminders. Picking cream, the third panel, gives below =
        // 1, so the base's slot is checked and Reminders[1] asks for the base.
        Offer(
            new Category("plate", "Place the plate")
            {
                Items = plates,
                Cards = Art.Set("card-plate", plateNames),
                Slot = platespos,
                Reveal = SlotReveal.AtPick,
            },
            new Category("cakebase", "Select the cake base")
            {
                Items = bases,
                Slot = cakebasePos,
                Reveal = SlotReveal.AtPick,
                StartScale = 0.5f,
                TakesNativeSize = false,
            },
            new Category("cream", "Spread the cream on top")
            {
                Items = creams,
                Slot = creampos,
                Reveal = SlotReveal.AtPick,
                TakesNativeSize = false,
            },
            new Category("topping", "Put toppings on the cake")
            {
                Items = toppings,
                Cards = Art.Set("card-topping", toppingNames),
                Slot = toppingpos,
                Reveal = SlotReveal.AtPick,
                Placements = ToppingPlaces,
            },
            new Category("candel", "Add a candle on top")
            {
                Items = candles,
                Slot = candelpos,
                Reveal = SlotReveal.AtPick,
            });
    }

    // A slot turns opaque at the pick, so until its first item lands it shows a glow where that will be.
    static Picture GlowingSlot(Sprite[] items) =>
        new(ShellArt.Kit["glow"]) { At = items[0].Centre, Size = items[0].Size, Alpha = 0 };
}
