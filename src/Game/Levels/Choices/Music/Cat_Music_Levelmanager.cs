/*
 * Sets up a concert scene where the cat is given an instrument, glasses, a garland and headphones,
 * beside a drum that can be banged at will. The constructor builds the stage, loads the sets of
 * art, makes a slot for each on the cat and passes the categories to Offer. An item's number is
 * its position in its list of names, and the placement tables and cards are read by that number
 * too, so a list cannot be reordered alone. The drum works apart from the categories and runs
 * drumsoundbtn.
 */
namespace Tabbivo.Game.Levels.Choices;

/// <summary>On stage: an instrument (the "band"), glasses, a garland and headphones, and a drum to bang.</summary>
public sealed class Cat_Music_Levelmanager : ChoiceLevel
{
    /// <summary>
    /// Must stay above Notes, which reads it: static fields are set in the order in which they are
    /// written.
    /// </summary>
    static readonly ArtFolder Art = new("music");

    /// <summary>
    /// Numbered as the band names are, so [5] is where the guitar goes. No angle is given, so the
    /// slot keeps its own.
    /// </summary>
    static readonly PlacementTable BandPlaces = new()
    {
        [0] = new(-28, -243.42f),
        [1] = new(-19, -265.47f),
        [2] = new(-15.15f, -164.61f),
        [3] = new(-20.7f, -269.5f),
        [4] = new(-24.5f, -182.6f),
        [5] = new(-47.2f, -266.8f),
        [6] = new(-14.3f, -273.84f),
        [7] = new(-27.2f, -243),
    };

    /// <summary>
    /// The angle is written out even where it is 0, because Apply keeps the slot's present angle
    /// when none is given. After the shades, number 3, have tilted the slot by 4, the flowers,
    /// number 4, set it straight again.
    /// </summary>
    static readonly PlacementTable SunglassPlaces = new()
    {
        [0] = new(0, 18, Angle: 0),
        [1] = new(0, 0, Angle: 0),
        [2] = new(-4.41f, -2.01f, Angle: 0),
        [3] = new(-7.49f, 0.38f, Angle: 4),
        [4] = new(0, 0.38f, Angle: 0),
        [5] = new(-4.24f, -6.05f, Angle: 0),
        [6] = new(-6.5f, 23.51f, Angle: 0),
        [7] = new(-5.09f, -15.95f, Angle: 0),
    };

    /// <summary>
    /// Zero angles are needed here as well: the microphone set, number 4, tilts the slot by -2.4,
    /// and the next pick has to undo that.
    /// </summary>
    static readonly PlacementTable HeadphonePlaces = new()
    {
        [0] = new(3.4f, 90, Angle: 0),
        [1] = new(6.5f, 130, Angle: 0),
        [2] = new(1.3f, 120, Angle: 0),
        [3] = new(2.6f, 90, Angle: 0),
        [4] = new(1.1f, 80, Angle: -2.4f),
        [5] = new(2.6f, 90, Angle: 0),
        [6] = new(2.6f, 90, Angle: 0),
        [7] = new(3.4f, 90, Angle: 0),
    };

    /// <summary>
    /// A copy of the shared burst with these values replaced; whatever is not named here stays as
    /// in Effects.Burst.
    /// </summary>
    static readonly ParticleStyle Notes = Effects.Burst with
    {
        Sprites = [Art["note"]],
        Burst = 6,
        Life = (0.7f, 1),
        Speed = (500, 1000),
        Direction = (50, 110),
        Drag = 2.5f,
        Spin = 20,
    };

    /// <summary>
    /// Kept in a field because it is used twice: as the drum's child, so that the notes fly from
    /// the drum, and in drumsoundbtn.
    /// </summary>
    readonly ParticleEffect notes = new(Notes);

    public Cat_Music_Levelmanager() : base("Tabbivo_muiscLevel")
    {
        FlyIn = new ItemFlyIn(AnimationSpeed: 0.5f);
        ItemsFly = true;
        Children =
        [
            new Picture(Art["stage"]),
            Cat = new CatFigure(Pose.Standing) { At = (0, 262), Scale = 0.92f, Mood = Mood.Eager },
            DrumButton = new Button(Art["drum"], drumsoundbtn) { At = (-425, -190), Children = [notes] },
        ];

        // This order is shared with BandPlaces and with the cards below. There, bands[3..6] stands
        // for numbers 3, 4 and 5, since the end of a range is left out, which makes eight cards
        // for eight instruments.
        var bands = Art.Set("band",
            "drum", "xylophone", "maracas", "keyboard", "accordion", "guitar", "congas", "turntables");
        var glasses = Art.Set("glasses",
            "stars", "hearts", "round", "shades", "flowers", "wings", "butterfly", "visor");
        var garlands = Art.Set("garland",
            "flowers", "daisies", "leaves", "strawberries", "stars", "shells", "sunflowers", "butterflies");
        // The names are kept because two sets are loaded from them, the headphones and their
        // cards, and both must have the same order.
        string[] headphoneNames = ["classic", "bunny", "crown", "stars", "microphone", "hearts", "flowers", "rainbow"];
        var headphones = Art.Set("headphones", headphoneNames);

        // The garland goes on the body before the instrument and the paws, so it lies under them.
        // It is drawn in place and needs no placement table.
        var garlandpos = Cat.Body.Add(new Picture(garlands[0]) { InPlace = true, Alpha = 0 });
        var bandspos = EmptySlot(Cat.Body, origin: (25, -90), bands, BandPlaces);
        var glassesPos = EmptySlot(Cat.Head, origin: (0, 190), glasses, SunglassPlaces);
        var headphonepos = EmptySlot(Cat.Head, origin: (0, 185), headphones, HeadphonePlaces);

        // The front paws once more, over the instrument, so that they hold it.
        Cat.Body.Add(new Picture(Coat.Of(Art["paws"])) { InPlace = true });

        // The categories take the same tables that their slots were made with. A garland that
        // lands also hides the cat's collar, and nothing here brings it back.
        Offer(
            new Category("band", "Put on your band")
            {
                Items = bands,

                // What reaches from paw to paw would be tiny on a card, so it is drawn closed up there.
                Cards = [Art["card-drum"], bands[1], Art["card-maracas"], .. bands[3..6], Art["card-congas"], bands[7]],
                Slot = bandspos,
                PickSounds = Clips.drum,
                Reveal = SlotReveal.OnArrival,
                Placements = BandPlaces,
            },
            new Category("glasses", "Put on the perfect pair of glasses")
            {
                Items = glasses,
                Slot = glassesPos,
                StartScale = 0.5f,
                EndScale = 1,
                Reveal = SlotReveal.OnArrival,
                Placements = SunglassPlaces,
            },
            new Category("garland", "Choose the prettiest garland for the garden")
            {
                Items = garlands,
                Slot = garlandpos,
                Reveal = SlotReveal.OnArrival,
                Arrived = _ => Cat.Collar.Active = false,
            },
            new Category("headphone", "Wear your headphones")
            {
                Items = headphones,
                Cards = Art.Set("card-headphones", headphoneNames),
                Slot = headphonepos,
                Reveal = SlotReveal.OnArrival,
                Placements = HeadphonePlaces,
            });
    }

    public Button DrumButton { get; }

    /// <summary>The drum's press.</summary>
    public void drumsoundbtn()
    {
        // Picks one of the drum clips at random for each press. It plays over the others, so quick
        // beats do not cut each other off.
        Sound.Play(Stage.Dice.Pick(Clips.drumclip));
        notes.Play();
    }
}
