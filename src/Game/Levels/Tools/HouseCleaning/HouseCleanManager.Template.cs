/*
 * Builds the room of the cleaning level in one constructor, and wires its parts to the steps that
 * play on them. The zones and the bin are made first, because the child list takes them in and
 * reads a position from them; the boards, nails and hammers come last, because they go into a node
 * that the list makes. Callbacks carry the play onward: the filled bin brings the brush, the old
 * frame and carpet open their choice bars, and a tap sends a carpenter's thing to the gate.
 */
namespace Tabbivo.Game.Levels.Tools;

// What stands where in the shabby room.
public sealed partial class HouseCleanManager
{
    // Anchored x values. The brushes hang on the left edge, and the carpenter's things a little beyond it.
    const float BrushIn = 200;
    const float BrushOut = -400;
    const float CarpentryIn = 915;
    const float CarpentryOut = 1600;

    const float ToolsY = -770;

    static readonly ArtFolder Art = new("house-cleaning");

    /// <summary>The names that a zone and the tools that it takes go by. A nail's spot is named as the nail.</summary>
    internal static class Named
    {
        public const string Brush = "PhotoFramBrush", Duster = "SpiderwebBrush", Frame = "PhotoFrame", Dust = "Dust";
        public const string Web = "SpiderWeb", Nail = "SteelPoint";
    }
    static readonly Vec2 CarpentryAnchor = (-0.1f, 0.5f);
    static readonly Vec2 Gate = (-290, -80);
    /// <summary>
    /// In the units of At, so Furnish divides it by Stage.WorldUnit before the cat jumps.
    /// </summary>
    static readonly Vec2 InBasket = (-275, -610);

    readonly Picture gloom, lamplight, comforts, basketFront, blossom;
    readonly Picture[] pickets;
    readonly Node furnishings, carpentry;

    /// <summary>
    /// Given for each board and nail that is placed. Nailing checks Iscollision again after each
    /// wait, so the first board's signal only sends it back to wait for the second.
    /// </summary>
    readonly Signal gateGoesOn = new();
    readonly Board[] boards;
    readonly (Nail Nail, Picture Head)[] nails;
    /// <summary>
    /// One for each nail, since BringHammer destroys the hammer once its nail is in.
    /// </summary>
    readonly Hammer[] hammers;

    public HouseCleanManager() : base("Tabbivo_housecleanLevel")
    {
        HandMovement = new() { TracesPulses = true };
        Bin = new DustbinManager(this) { At = (410, -765), Filled = BringBrush };
        // The frame must stay first: the old frame's picture takes its position from
        // DirtySpots[0].
        DirtySpots = [DirtyFrame((125, 400)), Dust(-165, 480), Dust(-290, 200), Dust(420, -380), Dust(-400, -370)];
        Webs = [Web(410, 700, 0), Web(-190, 700, 20), Web(-415, 470, -15), Web(420, 420, 15), Web(110, 700, -20)];
        // A tapped board flies to the middle of the gate, 100 from both centres and so within both
        // radii of 150. The differing names keep the first board out of the second slot.
        BoardSlots = [Slot("WoodFirst", y: 100), Slot("WoodSecond", y: -100)];
        NailSpots = [NailSpot(-150, 100), NailSpot(150, 100), NailSpot(-150, -100), NailSpot(150, -100)];
        pickets = [Picket(-164, 2), Picket(-82, -7), Picket(0, -22), Picket(82, -9), Picket(164, -2)];
        // Later children lie above earlier ones, so a chosen frame or carpet covers the old one,
        // and the basket's front covers the cat.
        Children =
        [
            new Picture(Art["room"]),
            gloom = new Picture(Art["gloom"]),
            lamplight = new Picture(Art["lamplight"]) { InPlace = true, Alpha = 0 },
            .. pickets,
            blossom = new Picture(Art["blossom"]) { DrawnPivot = (0, 0), At = Gate + (0, 230), Alpha = 0 },
            houseleftpos = new Node { At = Gate },
            PhotoFramePos = new Pressable(Art["old-frame"])
            {
                At = DirtySpots[0].At,
                Pressed = () => ClickPhotoFrameAndCarpet(IsCarpet: false),
            },
            CarpetPos = new Pressable(Art["old-carpet"])
            {
                At = (70, -530),
                Pressed = () => ClickPhotoFrameAndCarpet(IsCarpet: true),
            },
            furnishings = new Node(),
            comforts = new Picture(Art["comforts"]) { InPlace = true, Alpha = 0 },
            .. DirtySpots,
            .. Webs,
            Cat = new CatFigure(Pose.Sitting) { At = (150, -220), Scale = 0.8f, Mood = Mood.Poorly },
            basketFront = new Picture(Art["basket-front"]) { InPlace = true, Alpha = 0 },
            .. BoardSlots,
            carpentry = new Node { Size = Size },
            .. NailSpots,
            Bin,
            Bin.Piece(Trash.Bottle, at: (-215, -610), angle: -60),
            Bin.Piece(Trash.Banana, at: (-425, -580)),
            Bin.Piece(Trash.Paper, at: (0, -630)),
            Bin.Piece(Trash.Can, at: (-410, -800), angle: 25),
            Bin.Piece(Trash.Fishbone, at: (-190, -820), angle: -10),
            Bin.Piece(Trash.Apple, at: (40, -820), angle: 12),
            PhotoFramBrush = Brush(Named.Brush, Art["brush"]),
            SpiderwebBrush = Brush(Named.Duster, Art["duster"]),
            RightSidePhotoFrame = new ChoiceBar(
                Art.Set("frame", "gold", "flower", "stars", "fish"),
                ChooseFrame,
                () => ClickOkOnSelectedCarpetAndFrame(IsCarpet: false)),
            RightSideCarpet = new ChoiceBar(
                Art.Set("carpet", "rainbow", "stripes", "flower", "fish"),
                ChooseCarpet,
                () => ClickOkOnSelectedCarpetAndFrame(IsCarpet: true)),
        ];

        // ChooseFrame takes the placed frame's first child as the photo and resizes it to a height
        // of 225, which from 120 is a factor of 1.875.
        foreach (var frame in RightSidePhotoFrame.Buttons) frame.Add(new CatChangeScript("")).FitInto((120, 120));
        // Nailing waits for the spots in index order, so the others stay shut. BringHammer opens
        // the next one as each nail is placed; at the fourth, none is left to open.
        NailSpots[0].Active = true;

        // The gate's boards, nails and hammers wait beyond the edge for their turns, each above those before it.
        boards = [.. BoardSlots.Select(MakeBoard)];
        (nails, hammers) = (new (Nail, Picture)[NailSpots.Length], new Hammer[NailSpots.Length]);
        // TotalHummerDone picks the nail, its hammer and its spot alike, so the three arrays must
        // keep the same length and order.
        for (var i = 0; i < NailSpots.Length; i++) (nails[i], hammers[i]) = (MakeNail(), MakeHammer());
    }

    public CatFigure Cat { get; }

    public DustbinManager Bin { get; }

    /// <summary>The photo frame first, and then the dust.</summary>
    public HouseCleanCollider[] DirtySpots { get; }

    public HouseCleanCollider[] Webs { get; }

    public HouseCleanCollider[] BoardSlots { get; }

    /// <summary>In the order in which they open.</summary>
    public HouseCleanCollider[] NailSpots { get; }

    /// <summary>
    /// SwapBrushes destroys it after the dusting, so no later step may use it.
    /// </summary>
    public ToolsMovement PhotoFramBrush { get; }

    public ToolsMovement SpiderwebBrush { get; }

    /// <summary>The old frame.</summary>
    public Pressable PhotoFramePos { get; }

    /// <summary>The old carpet.</summary>
    public Pressable CarpetPos { get; }

    public ChoiceBar RightSidePhotoFrame { get; }

    public ChoiceBar RightSideCarpet { get; }

    /// <summary>The middle of the gate, from which a tapped tool reaches every slot and spot.</summary>
    public Node houseleftpos { get; }

    Board MakeBoard(HouseCleanCollider slot)
    {
        var board = Ready(new Board(slot.Name, length: 440));
        board.Tapped = () => moveonetimeobjectup(board);
        return board;
    }

    // Its head shows once it is driven in.
    (Nail, Picture) MakeNail()
    {
        var nail = Ready(new Nail(Named.Nail, point: Vec2.Zero, NailDrivenAt));
        nail.Tapped = () => moveobjectup(nail);
        return (nail, nail.Add(new Picture(ToolArt.Carpentry["nail-head"]) { Scale = 0.7f, Active = false }));
    }

    Hammer MakeHammer()
    {
        var hammer = Ready(new Hammer());
        hammer.Tapped = () => moveobjectup(hammer);
        return hammer;
    }

    // It waits unseen beyond the edge, and slides in when it is brought.
    T Ready<T>(T tool) where T : ToolsMovement
    {
        (tool.Anchor, tool.At, tool.Active) = (CarpentryAnchor, (CarpentryOut, ToolsY), false);
        carpentry.Add(tool);
        return tool;
    }

    /// <summary>
    /// Unlike the carpenter's things, a brush is active from the start, and only its place beyond
    /// the edge hides it.
    /// </summary>
    static ToolsMovement Brush(string name, Sprite sprite) =>
        new(name, sprite, radius: 70) { Anchor = Edge.Left, At = (BrushOut, ToolsY) };

    static Picture Picket(float x, float lean) =>
        new(Art["picket"]) { DrawnPivot = (0, 0), At = Gate + (x, -190), Angle = lean };

    /// <summary>
    /// The zone has no picture of its own: OnToolStay fades its first child, the grime, and a
    /// single contact step is enough.
    /// </summary>
    HouseCleanCollider DirtyFrame(Vec2 at) =>
        new(this, Named.Frame, radius: 140) { At = at, Children = [new Picture(Art["grime"])] };

    /// <summary>
    /// It takes two contact steps: TotalValue falls from 2 to 1, which fades the dust to 0.5, and
    /// then to 0, which clears it.
    /// </summary>
    HouseCleanCollider Dust(float x, float y) => new(this, Named.Dust, radius: 120, Art["dust"]) { At = (x, y) };

    HouseCleanCollider Web(float x, float y, float angle) =>
        new(this, Named.Web, radius: 120, Art["web"]) { At = (x, y), Angle = angle };

    HouseCleanCollider Slot(string name, float y) =>
        new(this, name, radius: 150, Art["board-slot"]) { At = Gate + (0, y), Alpha = 0 };

    /// <summary>
    /// Opening and showing are separate steps: BringHammer makes the spot active, and Beckon fades
    /// it in when its nail is brought.
    /// </summary>
    HouseCleanCollider NailSpot(float x, float y) =>
        new(this, Named.Nail, radius: 160, ToolArt.Carpentry["mark"])
        {
            At = Gate + (x, y),
            Alpha = 0,
            Active = false,
        };
}
