/*
 * Builds the salon and the five categories offered in it. The constructor makes a front and a back
 * piece for each hairstyle, shows the last style, hangs the pieces on the cat and then calls
 * Offer. A wig that lands shows its style through hairsetactive, after Place has hidden the old
 * one, and a spray that lands passes its colour to Dye, which tints the pieces in view. Item
 * numbers index Hairstyles and Sprays directly, so reordering either changes what a card does.
 */
namespace Tabbivo.Game.Levels.Choices;

// The salon, and all that it offers.
public sealed partial class CatHairStyleLevelManager
{
    static readonly ArtFolder Art = new("hairstyle");

    // The hair is drawn in light greys, and tinted. The last is what the cat walks in with, and has no card.
    static readonly (string Name, int Rgb)[] Hairstyles =
    [
        ("pigtails", 0xFF8CC0), ("bob", 0x8A7BD8), ("curls", 0xB9744A), ("braids", 0xFFE066),
        ("bun", 0xD9604F), ("waves", 0x66DCD4), ("spikes", 0x62B4FF), ("ringlets", 0xE2A6FF),
        ("tousled", 0xB08A68),
    ];

    /// <summary>
    /// The name picks the can's picture and the same index gives the dye, so can 2, yellow, tints
    /// the hair 0xFFE44F.
    /// </summary>
    static readonly (string Name, int Rgb)[] Sprays =
    [
        ("blue", 0x5CC2FF), ("pink", 0xFF86AE), ("yellow", 0xFFE44F), ("green", 0x58E08A),
        ("purple", 0xAC90FF), ("red", 0xFF5A5F), ("orange", 0xFF8A30), ("turquoise", 0x54F0E2),
    ];

    /// <summary>
    /// Heights in the node that holds the necklace slot. Items 1 to 4 are not listed and take
    /// Otherwise, so the pearls, number 2, hang at 101.6.
    /// </summary>
    static readonly PlacementTable NecklacePlaces = new()
    {
        [0] = new(0, 151.65f),
        [5] = new(0, 123),
        [6] = new(0, 118),
        [7] = new(0, 118),
        Otherwise = new(0, 101.6f),
    };

    public CatHairStyleLevelManager() : base("Tabbivo_CathairstyleLevel")
    {
        PromptDelay = 0.3f;
        fornt_hairs = HairPieces("front");
        back_hairs = HairPieces("back");
        // Index 8, the tousled hair. The wigs leave that entry out, so their numbers 0 to 7 still
        // match the pieces.
        hairsetactive(Hairstyles.Length - 1, true);

        // A tint would take the white out of the shine, so that is a picture of its own.
        foreach (var (piece, style) in fornt_hairs.Zip(Hairstyles))
        {
            // Ties the gloss to the point of the piece's sprite that stands for (0, 0), so that
            // the two drawings line up. As a child, the gloss comes and goes with its piece.
            var origin = piece.Sprite!.AnchorAt(Vec2.Zero);
            piece.Add(new Picture(Art[$"gloss-{style.Name}"]) { Anchor = origin, InPlace = true });
        }

        // These two are never seen: they only tell a wig or a can where to fly.
        var hairpos = new Picture { At = (0, 200), Size = (780, 780), Alpha = 0 };
        // A flying copy turns to its target's angle, so this tilt is the one that the can ends
        // with.
        var sprayTarget = new Picture { Angle = 20, Alpha = 0 };

        var hairbandspos = new Picture(Art["headband-bow"]) { InPlace = true, Alpha = 0 };
        var braceletspos = new Picture(Art["bracelet-thread"]) { At = (70, -270), Scale = 0.9f };

        // Necklaces are drawn at the size of their cards, so that they grow to fit as they fly.
        var neaklacespos = new Picture(Art["necklace-collar"]) { At = (0, 151.65f), Scale = 2 };

        Children =
        [
            new Picture(Art["salon"]),
            Cat = new CatFigure(Pose.Sitting) { At = (0, 160) },
            new Node { Name = "spraysPos", At = (270, 600), Scale = 2, Children = [sprayTarget] },
        ];
        // The necklace slot starts with a collar picture of its own, so the cat's would be a
        // second one.
        Cat.Collar.Active = false;
        // First among the children, so that the back hair is drawn behind the rest of the cat.
        Cat.Breathing.Insert(0, new Node { Children = back_hairs });
        // The node shifts the slot down by 200, so a placement of 101.6 is -98.4 on the body.
        Cat.Body.Add(new Node { At = (0, -200), Children = [neaklacespos] });
        Cat.Body.Add(braceletspos);
        // The headband comes last so that it lies over the front hair.
        Cat.Head.Add(new Node { Children = [.. fornt_hairs, hairpos, hairbandspos] });
        // Needs Cat to be set, because MakeMist adds its effect to the cat's head.
        mists = [MakeMist(), MakeMist()];

        // The hair category is kept in a field because Place compares against it to know when to
        // take the old hair off.
        Offer(
            hair = new Category("hair", "Change your hairstyle")
            {
                Items = Art.Set("wig", [.. Hairstyles[..^1].Select(style => style.Name)]),
                Slot = hairpos,
                TakesNativeSize = false,
                Arrived = number => hairsetactive(number, true),
            },
            new Category("spray", "Change hair color")
            {
                Items = Art.Set("spray", [.. Sprays.Select(spray => spray.Name)]),
                Slot = sprayTarget,
                StartScale = 0.5f,
                Drop = 0.15f,
                Resizes = false,
                Arrived = number => Dye(Colour.Hex(Sprays[number].Rgb)),
            },
            new Category("hairband", "Put on the headband")
            {
                Items = Art.Set("headband",
                    "bow", "flowers", "stars", "hearts", "rainbow", "butterfly", "tiara", "unicorn"),
                Slot = hairbandspos,
                Drop = 0.15f,
                TakesNativeSize = false,
                Reveal = SlotReveal.OnArrival,
            },
            new Category("neaklace", "Choose a necklace")
            {
                TickText = "Add the necklace",
                Items = Art.Set("necklace", "bow", "heart", "pearls", "fish", "medal", "rainbow", "stars", "diamond"),
                Slot = neaklacespos,
                Drop = 0.15f,
                Resizes = false,
                Placements = NecklacePlaces,
            },
            new Category("bracelet", "Put on the bracelet")
            {
                Items = Art.Set("bracelet", "beads", "flower", "watch", "heart", "bells", "bow", "star", "jewels"),
                Slot = braceletspos,
                Drop = 0.15f,
                TakesNativeSize = false,
            });
    }

    /// <summary>
    /// Called for both sides over the same list, so front and back pieces share an index, which
    /// hairsetactive relies on. The tint is given here and changed by Dye, while hairsetactive
    /// leaves it alone, so a dyed style that is hidden and shown again keeps its dye.
    /// </summary>
    static Picture[] HairPieces(string side) =>
    [
        .. Hairstyles.Select(style => new Picture(Art[$"{side}-{style.Name}"])
        {
            Name = $"{side}-{style.Name}",
            InPlace = true,
            Tint = Colour.Hex(style.Rgb),
            Active = false,
        }),
    ];
}
