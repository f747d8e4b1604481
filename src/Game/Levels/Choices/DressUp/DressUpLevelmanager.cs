/*
 * Dresses a standing cat in a hat, glasses and a belt, each worn in a transparent slot hung on a
 * different part of the figure. Worn joins an item list, a slot and a placement table into a
 * category, and Offer passes the three to the base class. When a picked copy lands, the base class
 * swaps the slot's sprite, makes it visible and applies the table's row for that item. Item lists
 * and tables are therefore tied by index.
 */
namespace Tabbivo.Game.Levels.Choices;

/// <summary>In the garden: a hat, glasses and a belt for a cat that tilts its head.</summary>
public sealed class DressUpLevelmanager : ChoiceLevel
{
    /// <summary>
    /// Turns the head. The glasses hang on Cat.Breathing and not on Cat.Head, so their slot and
    /// rows 0 to 4 repeat the angle.
    /// </summary>
    const float HeadTilt = 9.449f;

    static readonly ArtFolder Art = new("dress-up");

    // Hats 7 and 8 stay wherever the hat before them sat.
    static readonly PlacementTable CapPlaces = new()
    {
        [0] = new(-42.3f, 351.12f),
        [1] = new(-41.9f, 339.2f),
        [2] = new(-37.7f, 276.07f),
        [3] = new(-89.69f, 299.2f),
        [4] = new(-17.6f, 245.6f),
        [5] = new(-47.2f, 328.6f),
        [6] = new(-18.8f, 289),
        [9] = new(-27.2f, 351.3f),
    };

    /// <summary>
    /// Each row states angle and scale because the slot is reused: after pair 3, tilted at 1.1,
    /// pair 5 sets it back to upright at 1.
    /// </summary>
    static readonly PlacementTable SunglassPlaces = new()
    {
        [0] = new(-13.3f, 87.39f, HeadTilt, Scale: 1),
        [1] = new(-10.56f, 86, HeadTilt, Scale: 1),
        [2] = new(-12.29f, 83.58f, HeadTilt, Scale: 1.1f),
        [3] = new(-13.8f, 92.9f, HeadTilt, Scale: 1.1f),
        [4] = new(-13.8f, 92.9f, HeadTilt, Scale: 1.1f),
        [5] = new(-19.44f, 117.7f, Angle: 0, Scale: 1),
        [6] = new(-19.44f, 100, Angle: 0, Scale: 1),
        [7] = new(-24.2f, 93.4f, Angle: 0, Scale: 1),
    };

    /// <summary>
    /// Belts 1, 2, 3, 5 and 7 take Otherwise, which is also where the slot starts.
    /// </summary>
    static readonly PlacementTable BeltPlaces = new()
    {
        [0] = new(0, -82),
        [4] = new(0, -114.8f),
        [6] = new(0, -76.16f),
        [8] = new(0, -100),
        [9] = new(0, -100),
        Otherwise = new(0, -88),
    };

    public DressUpLevelmanager() : base("Tabbivo_DressupLevel")
    {
        Children =
        [
            new Picture(Art["garden"]),
            Cat = new CatFigure(Pose.Standing) { At = (0, 225), Scale = 0.9f },
        ];
        Cat.Head.Angle = HeadTilt;

        // A copy flies at the scale of its slot's parent, so each parent's scale suits the flight from a card.
        // The hats' small one also keeps their places close together, and a hat without a place sits well on any.
        var CapPos = new Picture { At = (-48, 300), Scale = 3, Alpha = 0 };
        var SunGlassesPos = new Picture { At = (-13, 88), Angle = HeadTilt, Alpha = 0 };
        var BeltPos = new Picture { At = (0, -88), Alpha = 0 };
        // The slot's 3 cancels this third, so hats show at the head's own scale while their places
        // shrink: heights from 245.6 to 351.3 end up only about 35 units apart.
        Cat.Head.Add(new Node { At = (16, 340), Scale = 1 / 3f, Children = [CapPos] });
        Cat.Breathing.Add(new Node { At = (-5, 12), Scale = 2, Children = [SunGlassesPos] });
        // Places are enlarged too: the usual -88 lies at -84 - 88 * 2.5 = -304 on the body.
        Cat.Body.Add(new Node { At = (0, -84), Scale = 2.5f, Children = [BeltPos] });

        // Indexes match CapPlaces; the two hats without a row are "crown" and "chef".
        var caps = Art.Set("cap",
            "party", "wizard", "sun", "cap", "flowers", "pirate", "frog", "crown", "chef", "unicorn");
        var glasses = Art.Set("glasses",
            "round", "hearts", "stars", "shades", "daisies", "bunny", "snorkel", "butterfly");
        var belts = Art.Set("belt",
            "sheriff", "hearts", "rainbow", "daisies", "tutu", "fish", "champion", "ladybird", "tools", "bow");
        // The hats must stay first, since CopyOf knows them as Panels[0].
        Offer(
            Worn("Cap", new Line("Wear a cap"), caps, CapPos, CapPlaces) with { Icon = caps[3] },
            Worn("SunGlasses", new Line("Put on glasses"), glasses, SunGlassesPos, SunglassPlaces) with
            {
                TickText = "Put on a glasses",
                EndScale = 1,
            },
            Worn("Belt", new Line("Wear a belt"), belts, BeltPos, BeltPlaces) with
            {
                TickText = "Wear a cat's belt",
                StartScale = 0.5f,
                EndScale = 1,
            });
    }

    protected override Picture CopyOf(ItemButton button)
    {
        var copy = base.CopyOf(button);
        // A hat flies at its sprite's own size instead of its card's; glasses and belts keep the
        // card's size.
        if (Current == Panels[0]) copy.SetNativeSize();
        return copy;
    }

    /// <summary>
    /// Revealing on arrival keeps the slot unseen until it has a sprite. On a later pick the old
    /// item stays visible until the new one lands.
    /// </summary>
    static Category Worn(string key, Line prompt, Sprite[] items, Picture slot, PlacementTable places) =>
        new(key, prompt)
        {
            Items = items,
            Slot = slot,
            Placements = places,
            Resizes = false,
            Reveal = SlotReveal.OnArrival,
        };
}
