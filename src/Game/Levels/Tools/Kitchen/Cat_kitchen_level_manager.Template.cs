namespace Tabbivo.Game.Levels.Tools;

// What stands where in the kitchen.
public sealed partial class Cat_kitchen_level_manager
{
    // Anchored values beyond the right edge and below the bottom.
    const float BarGone = 145;
    const float TableGone = -453;

    static readonly ArtFolder Art = new("kitchen");

    /// <summary>The names that a zone and the tools that it takes go by.</summary>
    internal static class Named
    {
        public const string Body = "Cat Body", Head = "cappos", Burger = "burger", Mouth = "foodpos";
        public const string Dress = "dress", Cap = "cap", Ingredient = "itam";
    }

    readonly Sprite[] dress_Array = Art.Set("dress", "chef", "frills", "fish", "strawberry", "cupcake");
    readonly Sprite[] caps_Array = Art.Set("cap", "chef", "baker", "diner", "strawberry", "cupcake");
    readonly Sprite[] burger_array = [.. Recipe.Select(layer => Art[layer.Ingredient])];
    readonly Picture spills, steam, thought;
    readonly Node sidebar, table, thinkingpos, dress, cap, burgeritam;

    // A dress or a cap may be tried on the heels of another, and a layer asked for just as the last shrinks away: such
    // a thing is done once, a moment after the last time it was asked for.
    readonly Delay putOn, wornShows, bubbleGrows, bubbleShrinks, barEmptied;

    // The burger's layers, from the bottom up.
    readonly Node[] layers;

    public Cat_kitchen_level_manager() : base("Tabbivo_CatKitchen")
    {
        Dresses = Choices(Named.Dress, dress_Array);
        Caps = Choices(Named.Cap, caps_Array);
        var ingredients = burger_array.Distinct().ToDictionary(picture => picture, Ingredient);
        bgitams = [.. burger_array.Select(picture => ingredients[picture])];

        Bin = new DustbinManager(this) { At = (400, -640), Chatter = "kitchen start", Filled = AskForDress };
        Children =
        [
            new Picture(Art["room"]),
            steam = new Picture(Art["steam"]) { At = (-445, 170) },
            spills = new Picture(Art["spills"]) { InPlace = true },
            Cat = new CatFigure(Pose.Standing) { At = (-120, 20), Scale = 0.92f, Mood = Mood.Poorly },
            Bin,
            Bin.Piece(Trash.Banana, at: (-190, -630)),
            Bin.Piece(Trash.Can, at: (-425, -590), angle: -20),
            Bin.Piece(Trash.Paper, at: (40, -610)),
            Bin.Piece(Trash.Fishbone, at: (-370, -815)),
            Bin.Piece(Trash.Apple, at: (-130, -825), angle: 16),
            Bin.Piece(Trash.Bottle, at: (110, -820), angle: -30),
            Bin.Piece(Trash.Eggshell, at: (265, 25)),
            Bin.Piece(Trash.Carton, at: (450, 35), angle: 8),
            thinkingpos = new Picture(Art["bubble"])
            {
                DrawnPivot = (0, 0),
                At = (125, 680),
                Scale = 0,
                Children = [thought = new Picture { Anchor = Art["bubble"].AnchorAt((0, 0)) }],
            },
            table = new Picture(Art["table"])
            {
                Anchor = Edge.Bottom,
                At = (0, TableGone),
                Children =
                [
                    burgerpos = new Cat_kitchen_colliderscript(this, Named.Burger, radius: 190)
                    {
                        At = (-100, 5),
                        Children = [Burger = StackBurger()],
                    },
                ],
            },
            sidebar = new Picture(ShellArt.Kit["side-bar"])
            {
                Anchor = (0.982f, 0.595f),
                At = (BarGone, 0),
                Size = (240, 1220),
                Children =
                [
                    dress = Slots.Column(pitch: 226, Dresses),
                    cap = Slots.Column(pitch: 226, Caps),
                    burgeritam = Slots.Column(pitch: 162, [.. bgitams.Distinct().Reverse()]),
                ],
            },
            clsoebutton = new Button(ShellArt.Kit["tick"], closebtn) { At = (400, -680), Active = false },
        ];

        dresspos = Cat.Body.Add(new Picture(dress_Array[0]) { InPlace = true, Alpha = 0 });
        capsPos = Cat.Head.Add(new Picture(caps_Array[0]) { InPlace = true, Alpha = 0 });
        Cat.Body.Add(new Cat_kitchen_colliderscript(this, Named.Body, radius: 220) { At = (0, -220) });
        Cat.Head.Add(new Cat_kitchen_colliderscript(this, Named.Head, radius: 220) { At = (0, 400) });
        foodpos = Cat.Head.Add(new Cat_kitchen_colliderscript(this, Named.Mouth, radius: 150) { At = (0, -20) });

        (cap.Active, burgeritam.Active) = (false, false);
        burgerpos.Collider!.Enabled = false;
        Burger.Pin();
        Slides(sidebar);
        putOn = new Delay(this, PutOn);
        wornShows = new Delay(this, () => wearing.Worn.Alpha = 1);
        bubbleGrows = new Delay(this, GrowBubble);
        bubbleShrinks = new Delay(this, ShrinkBubble);
        barEmptied = new Delay(this, burgeritam.Destroy);
        layers = [.. Burger.Children];
    }

    public CatFigure Cat { get; }

    public DustbinManager Bin { get; }

    public cat_kitchen_btnscript[] Dresses { get; }

    public cat_kitchen_btnscript[] Caps { get; }

    /// <summary>The ingredient to drag for each of the nine layers.</summary>
    public cat_kitchen_btnscript[] bgitams { get; }

    /// <summary>The dress that the cat wears.</summary>
    public Picture dresspos { get; }

    /// <summary>The cap that the cat wears.</summary>
    public Picture capsPos { get; }

    /// <summary>The tick.</summary>
    public Button clsoebutton { get; }

    /// <summary>The place over the plate, where the ingredients go.</summary>
    public Zone burgerpos { get; }

    /// <summary>Its children are the layers. It is pinned until the last of them is on.</summary>
    public ToolsMovement Burger { get; }

    /// <summary>The mouth.</summary>
    public Zone foodpos { get; }

    cat_kitchen_btnscript[] Choices(string name, Sprite[] pictures) =>
        [.. pictures.Select((picture, i) => new cat_kitchen_btnscript(this, name, picture) { Tag = ChoiceTag.For(i) })];

    cat_kitchen_btnscript Ingredient(Sprite picture) =>
        new(this, Named.Ingredient, picture) { itamindex = Array.IndexOf(burger_array, picture) };

    static ToolsMovement StackBurger() => new(Named.Burger, sprite: null, radius: 130)
    {
        Size = (420, 560),
        Children =
        [
            .. Recipe.Select(layer => new Picture(Art[layer.Ingredient]) { At = (0, layer.Height), Active = false }),
        ],
    };
}
