/*
 * Sets a cat at a mirror and offers six kinds of make-up, each with an empty slot on the cat's
 * head or paws. MakeUp turns a list of names into a category, and Offer hands the six to the base
 * class, which flies a picked card to the slot's marker and then puts the item's sprite in the
 * slot. Lashes need one step more, SetEyelashState, since each pair has its own place and size.
 * Update lowers shadow and lashes together while the cat is happy.
 */
namespace Tabbivo.Game.Levels.Choices;

/// <summary>At the dressing table: eye shadow, lashes, earrings, nail polish, lipstick and blush.</summary>
public sealed class Makeuplevel2manager : ChoiceLevel
{
    /// <summary>
    /// The cat and the separate paws share this scale and Chin, and must go on sharing them to stay
    /// aligned. MakeUp divides by it to turn a world distance into a slot's units.
    /// </summary>
    const float CloseUp = 1.25f;

    // How far the upper lids come down when the cat shuts its eyes for joy.
    const float LidTravel = 40;

    static readonly ArtFolder Art = new("cute-cat");
    static readonly Vec2 Chin = (0, 105);

    /// <summary>
    /// Keyed by the index in the lashes' name list, so 0 is "flutter" and 7 is "jewels"; reorder
    /// both together. Places count from the node at (0, 220) inside lids.
    /// </summary>
    static readonly PlacementTable EyelashPlaces = new()
    {
        [0] = new(-2.5f, 38.73f, Angle: 1.24f),
        [1] = new(-2.6f, 35.91f, Angle: 0),
        [2] = new(-2.6f, 27.9f, Angle: 0),
        [3] = new(-2.6f, 38.79f, Angle: 0.9f),
        [4] = new(-10.4f, 42.32f, Angle: 0),
        [5] = new(-6.54f, 43.43f, Angle: 0),
        [6] = new(-3.5f, 31.31f, Angle: 0),
        [7] = new(-5.2f, 14.64f, Angle: 0),
    };

    /// <summary>
    /// Carries the shadow and the lashes, so that one move in Update shifts both. A blink would not
    /// move it, and this cat has Blinks off.
    /// </summary>
    readonly Node lids;
    readonly Picture eyelashsPos;

    public Makeuplevel2manager() : base("Tabbivo_cutecatLevel")
    {
        FlyIn = new(AnimationSpeed: 0.25f);
        Picture eyespos = new(), earspos = new(), pawspos = new(), lipspos = new(), paintpos = new();
        // The paws come again in a node after the dressing table, so the nail polish slot goes
        // with them and not with the cat's head.
        Children =
        [
            new Picture(Art["mirror"]),
            Cat = new CatFigure(Pose.Sitting) { At = Chin, Scale = CloseUp, Blinks = false },
            new Picture(Art["dressing-table"]) { InPlace = true },
            new Node
            {
                At = Chin,
                Scale = CloseUp,
                Children = [new Picture(Coat.Of(Art["paws"])) { InPlace = true }, pawspos],
            },
        ];
        // Inactive until the first pair lands, when SetEyelashState turns it on.
        eyelashsPos = new Picture { Active = false };
        lids = new Node { Children = [eyespos, new Node { At = (0, 220), Children = [eyelashsPos] }] };
        Cat.Head.Add(new Node { Children = [paintpos, lids, lipspos, earspos] });

        var eyes = MakeUp("Eye", new Line("Applying eye makeup"), eyespos, "shadow",
            ["lilac", "wing", "petals", "stars", "hearts", "leaves", "butterfly", "rainbow"]);
        var eyelash = MakeUp("Eyelash", new Line("Put on new eyelash"), eyelashsPos, "lashes",
            ["flutter", "fan", "flick", "curls", "stars", "hearts", "rainbow", "jewels"]);
        var ears = MakeUp("Ear", new Line("Put on new earring"), earspos, "earrings",
            ["pearls", "hearts", "hoops", "stars", "cherries", "fish", "flowers", "diamonds"]);
        var paws = MakeUp("Paw", new Line("Change the cat's nail polish"), pawspos, "nails",
            ["ruby", "spots", "hearts", "stars", "stripes", "daisies", "melon", "rainbow"]);
        var lips = MakeUp("Lip", new Line("Put on lipstick on lips"), lipspos, "lips",
            ["ruby", "heart", "smile", "glitter", "kiss", "berry", "stars", "rainbow"], isPair: false);
        var paint = MakeUp("Paint", new Line("Add blush to the cat's cheeks"), paintpos, "blush",
            ["rosy", "hearts", "stars", "freckles", "daisies", "paws", "butterflies", "rainbows"]);

        // The lashes' slot counts from their table's origin, and waits where the first pair goes.
        EyelashPlaces.Apply(0, eyelashsPos);
        // This is the tick's order. The shadow needs no TickText, because the tick only moves on
        // to a later panel and so never opens the first.
        Offer(
            eyes,
            eyelash with { TickText = "put on new eyelash", Arrived = SetEyelashState },
            ears with { TickText = "put on new earring", Icon = ears.Cards![1] },
            paws with { TickText = "Change the cat’s nail polish" },
            lips with { TickText = "put on lipstick on lips" },
            paint with { TickText = "Add blush to the cat’s cheeks" });
    }

    /// <summary>
    /// Reads the state on both sides of the base call: opening a closed panel traces False, then
    /// opening, then True. The tick goes through ShowOnly instead and leaves no such trace.
    /// </summary>
    protected override void TogglePanel(CategoryPanel panel)
    {
        Trace($"Current active state of section: {panel.Active}");
        Trace(panel.Active ? "Selection closing..." : "Selection opening...");
        base.TogglePanel(panel);
        Trace($"New active state of section: {panel.Active}");
    }

    protected override void Update()
    {
        // Keeps the tick and the next-level button up to date through CompletionCheck.
        base.Update();
        lids.At = (0, Cat!.ShownMood == Mood.Happy ? -LidTravel : 0);
    }

    /// <summary>Makes a category, and lays its empty slot where the items were drawn.</summary>
    /// <param name="isPair">Its two halves lie too far apart for a card, so the cards have their own pictures.</param>
    static Category MakeUp(string key, Line prompt, Picture slot, string kind, string[] names, bool isPair = true)
    {
        // Worked through, the marker stands 0.15 / 1.25 = 0.12 world units up in the slot's terms,
        // which the close-up enlarges to 0.15 again.
        const float Drop = 0.15f;
        var items = Art.Set(kind, names);
        // Cards and items come from the same names in the same order, because a card's number is
        // used to pick the item that lands.
        Sprite[] cards = isPair ? [.. Art.Set($"{kind}-card", names).Select(Coat.Of)] : items;
        (slot.At, slot.Size) = (items[0].Centre, items[0].Size);

        // The marker has a card's shape, and stands as far above the slot as the copy lands below it.
        var marker = slot.Add(new Node { At = (0, Drop * Stage.WorldUnit / CloseUp), Size = cards[0].Size });
        // With TakesNativeSize off, landing swaps the sprite but keeps the slot at the size of
        // item 0.
        return new(key, prompt)
        {
            Items = items,
            Cards = cards,
            Slot = slot,
            FlightTarget = marker,
            Drop = Drop,
            TakesNativeSize = false,
        };
    }

    /// <summary>
    /// Runs as Arrived, after the slot has its new sprite, so SetNativeSize measures the pair that
    /// has just landed.
    /// </summary>
    void SetEyelashState(int num)
    {
        eyelashsPos.Active = true;
        EyelashPlaces.Apply(num, eyelashsPos);
        eyelashsPos.SetNativeSize();
    }
}
