namespace Tabbivo.Game.Levels.Choices;

// The bare room, and all that it can be furnished with.
public sealed partial class CatRoomLevelManager
{
    static readonly ArtFolder Art = new("cat-room");

    // Where the flower pot stands for each sofa: on the little table that is drawn with it. The later sofas leave
    // the pot where it is, so their tables stand in the middle of all these places.
    static readonly PlacementTable PotPlaces = new()
    {
        [0] = new(-80.72f, -19.02f),
        [1] = new(-78.31f, -46.81f),
        [2] = new(-66.7f, -20.4f),
        [3] = new(-84.08f, -35.77f),
        [4] = new(-74.6f, -48.9f),
    };

    public CatRoomLevelManager() : base("Tabbivo_CatroomLevel")
    {
        FlyIn = new ItemFlyIn(AnimationSpeed: 0.5f);
        PromptDelay = 1;
        TabRestScale = null;
        TickHintOffset = (-0.25f, -0.3f);
        AlwaysLocks = true;

        var frames = Art.Set("frame", "kitten", "fish", "heart", "mouse", "rainbow", "boat", "moon");
        string[] sofaNames = ["comfy", "shell", "kitten", "striped", "melon", "cloud", "royal"];
        var sofas = Art.Set("sofa", sofaNames);
        var pots = Art.Set("pot", "tulips", "sunflower", "daisies", "cactus", "roses", "bluebells", "lemons");
        var lamps = Art.Set("lamp", "classic", "fringed", "star", "flower", "toadstool", "lantern", "moon");
        string[] carpetNames = ["rings", "striped", "flower", "fish", "paws", "chequered", "starry"];
        var carpets = Art.Set("carpet", carpetNames);
        var clocks = Art.Set("clock", "round", "kitten", "sun", "cuckoo", "flower", "apple", "owl");

        // Holds a pot that is picked before any sofa has brought its own table.
        var plainTable = new Picture(Art["table"]) { InPlace = true };
        var floerspos = new Picture(pots[0]) { At = (-75, -34), Alpha = 0 };
        Picture photopos, sofasPos, lampspos, carpetspos, watchspos;
        Children =
        [
            new Picture(Art["room"]),
            photopos = new Picture(frames[0]) { At = (-185, 680), Scale = 0.9f, Alpha = 0 },
            watchspos = new Picture(clocks[0]) { At = (410, 682), Alpha = 0 },
            carpetspos = new Picture(carpets[0]) { At = (175, -8), Scale = 0.82f, Alpha = 0 },
            lampspos = new Picture(lamps[0]) { At = (-428, 385), Scale = 0.85f, Alpha = 0 },

            // Against the back wall, which leaves the front of the floor to the cat.
            new Node
            {
                At = (0, 190),
                Children =
                [
                    plainTable,
                    sofasPos = new Picture(sofas[0]) { InPlace = true, Alpha = 0 },
                    new Node { At = (460, 262), Children = [floerspos] },
                ],
            },
            Cat = new CatFigure(Pose.Sitting) { At = (-315, -112), Scale = 0.56f, Mood = Mood.Eager },
        ];

        Offer(
            Furnishing("photo", new Line("Hang the photo frame on the wall"), frames, photopos) with
            {
                PromptsAtOnce = false,
                Drop = 0,
            },
            Furnishing("sofa", new Line("Choose the sofa for the room"), sofas, sofasPos) with
            {
                Cards = Art.Set("card-sofa", sofaNames),
                StartScale = 0.5f,
                Arrived = number =>
                {
                    plainTable.Active = false;
                    PotPlaces.Apply(number, floerspos);
                },
            },
            Furnishing("flower", new Line("Put the flower pot on the table"), pots, floerspos),
            Furnishing("lamp", new Line("Select a lamp for the room"), lamps, lampspos),
            Furnishing("carpet", new Line("place the carpet on the floor"), carpets, carpetspos) with
            {
                TickText = new Line("Put the carpet on the floor"),
                Cards = Art.Set("card-carpet", carpetNames),
            },
            Furnishing("watch", new Line("Hang the clock on the wall"), clocks, watchspos));

        foreach (var panel in Panels) panel.Tab.Scale = 0.9f;

        // Seven cards leave the eighth place free, in the corner that is furthest from the level's own back button.
        FoldButton = Add(new Button(Art["fold"], backbtn) { At = (375, -818) });
        btnparent = Add(new Node { Active = false, Children = [.. Panels.Select(BigTab)] });

        // All panels are laid out alike, so the first one's cards mark the places for them all.
        handani_downbtn = [.. Panels[0].Buttons.Take(FreeCards).Concat(btnparent.Children).Select(HandMark)];
    }

    static Category Furnishing(string key, Line prompt, Sprite[] items, Picture slot) => new(key, prompt)
    {
        Items = items,
        Slot = slot,
        PromptsAtOnce = true,
        Drop = 0.15f,
        TakesNativeSize = false,
        Reveal = SlotReveal.OnArrival,
    };

    // Above the button's middle, so that the hand stays on the stage in the lower row too.
    static Node HandMark(Node button) => button.Add(new Node { At = (15, 45) });

    CategoryTab BigTab(CategoryPanel panel, int place) =>
        new(this, panel.Category) { At = ((place % 3 - 1) * 270, place < 3 ? -612 : -818), Scale = 1.15f };
}
