/*
 * Sets up a dress-up scene in which a picked cap, costume, pair of glasses or necklace flies to
 * its slot on the cat. The constructor builds the scene, loads the art in the order of Characters,
 * makes the slots and hands them to Offer as categories. An item's number is its index in
 * Characters, and the same number looks up its picture, its placement and its earrings, so these
 * must keep one order. A necklace that lands also runs CompleteJewellery.
 */
namespace Tabbivo.Game.Levels.Choices;

/// <summary>A fancy-dress party: a hat, a costume, a mask or glasses, and a necklace with its earrings.</summary>
public sealed class Cat_fancydress_manager : ChoiceLevel
{
    static readonly ArtFolder Art = new("fancy-dress");

    // Every category has one item for each of these, so a child can match them or mix them.
    static readonly string[] Characters = ["wizard", "pirate", "hero", "queen", "space", "fairy", "clown", "knight"];

    /// <summary>
    /// Keyed by item number, so [3] puts the queen's cap at (-7.25, 220). With no angle or scale
    /// given, Apply leaves those of the slot as they are.
    /// </summary>
    static readonly PlacementTable CapPlaces = new()
    {
        [0] = new(-55.48f, 180),
        [1] = new(-10.4f, 170),
        [2] = new(-16.4f, 170),
        [3] = new(-7.25f, 220),
        [4] = new(-4.8f, 140),
        [5] = new(0, 159.4f),
        [6] = new(-4.5f, 200),
        [7] = new(-23, 190),
    };

    // The last three pairs keep the tilt of the pair before them, so they are drawn with wide lenses.
    static readonly PlacementTable GlassesPlaces = new()
    {
        [0] = new(0, 0, Angle: 5.82f),
        [1] = new(0, 0, Angle: 0),
        [2] = new(-11.2f, 23, Angle: 0),
        [3] = new(1.46f, -10, Angle: -8.89f),
        [4] = new(-5, -5, Angle: 0),
        [5] = new(0, 0),
        [6] = new(0, 0),
        [7] = new(0, 0),
    };

    static readonly PlacementTable NecklacePlaces = new()
    {
        [0] = new(0, -70),
        [1] = new(0, -17),
        [2] = new(0, -70),
        [3] = new(0, -90),
        [4] = new(0, -40),
        [5] = new(0, -80),
        [6] = new(0, -40),
        [7] = new(0, -85),
    };

    /// <summary>
    /// In the order of the necklaces, so that a necklace's number finds its own earrings.
    /// </summary>
    readonly Sprite[] earings_Array = Art.Set("earrings", Characters);

    public Cat_fancydress_manager() : base("Tabbivo_FancydressLevel")
    {
        FlyIn = new ItemFlyIn(AnimationSpeed: 0.5f);
        ItemsFly = true;
        Children =
        [
            new Picture(Art["party"]),
            Cat = new CatFigure(Pose.Standing) { At = (0, 214), Scale = 0.87f },
        ];

        var caps = Art.Set("cap", Characters);
        var cloths = Art.Set("costume", Characters);
        var glasses = Art.Set("glasses", Characters);
        var jewelrys = Art.Set("necklace", Characters);

        // Costumes are drawn in place, so this slot needs no placement table. It holds the first
        // costume at alpha 0, which gives a flight a target while nothing shows.
        var clothsPos = Cat.Body.Add(new Picture(cloths[0]) { InPlace = true, Alpha = 0 });
        beltpos = Cat.Collar;
        // Comes after the costume is added and before the necklace's slot, so that the collar is
        // not left under the costume.
        beltpos.BringToFront();
        var jewelrypos = EmptySlot(Cat.Body, origin: (0, -30), jewelrys, NecklacePlaces);
        var capspos = EmptySlot(Cat.Head, origin: (0, 180), caps, CapPlaces);
        var glassepos = EmptySlot(Cat.Head, origin: (0, 196), glasses, GlassesPlaces);
        // The outer node fixes the ears' height on the head, and the empty picture inside it is
        // moved for each pair.
        earingpos = Cat.Head.Add(new Node { At = (0, 340) }).Add(new Picture());

        Offer(
            new Category("cap", "Try on the cap!")
            {
                Items = caps,
                Cards = Art.Set("card-cap", Characters),
                Slot = capspos,
                Reveal = SlotReveal.OnArrival,
                Placements = CapPlaces,
            },
            new Category("cloth", "Dress the cat in brand-new clothes")
            {
                Items = cloths,
                Icon = cloths[2],
                Slot = clothsPos,
                StartScale = 0.5f,
                EndScale = 1,
                Reveal = SlotReveal.OnArrival,
            },
            new Category("glasses", "Put on stylish glasses")
            {
                Items = glasses,
                Icon = glasses[2],
                Slot = glassepos,
                Reveal = SlotReveal.OnArrival,
                Placements = GlassesPlaces,
            },
            new Category("neaklace", "Add the necklace to complete your look")
            {
                Items = jewelrys,
                Icon = jewelrys[3],
                Slot = jewelrypos,
                Reveal = SlotReveal.OnArrival,
                Placements = NecklacePlaces,
                Arrived = CompleteJewellery,
            });
    }

    /// <summary>The earrings that came with the necklace.</summary>
    public Picture earingpos { get; }

    /// <summary>The cat's own collar, which a necklace replaces.</summary>
    public Picture beltpos { get; }

    void CompleteJewellery(int num)
    {
        earingpos.Sprite = earings_Array[num];
        earingpos.SetNativeSize();
        // The offset is from the node at (0, 340). Numbers 3 and 7, queen and knight, hang at 340
        // - 35.8 = 304.2 on the head, and the others at 324.
        earingpos.LocalPosition = (12.9f, num is 3 or 7 ? -35.8f : -16);
        beltpos.Active = false;
    }
}
