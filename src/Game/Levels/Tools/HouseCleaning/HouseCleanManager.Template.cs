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
    static readonly Vec2 CarpentryAnchor = (-0.1f, 0.5f);
    static readonly Vec2 Gate = (-270, 20);

    readonly Picture gloom, bunting;
    readonly Node furnishings, carpentry;

    public HouseCleanManager() : base("Tabbivo_housecleanLevel")
    {
        HandMovement = new() { TracesPulses = true };
        Bin = new DustbinManager(this) { At = (410, -730), Filled = () => Run(BringBrush()) };
        DirtySpots = [DirtyFrame((110, 440)), Dust(-230, 520), Dust(-220, 0), Dust(420, 30), Dust(-330, -370)];
        Webs = [Web(415, 660, 0), Web(-130, 690, 40), Web(-420, 330, 90), Web(-420, -170, -90), Web(0, 170, 20)];
        BoardSlots = [Slot("WoodFirst", y: 125), Slot("WoodSecond", y: -125)];
        NailSpots = [NailSpot(-160, 125), NailSpot(160, 125), NailSpot(-160, -125), NailSpot(160, -125)];
        Children =
        [
            new Picture(Art["room"]),
            gloom = new Picture(Art["gloom"]),
            bunting = new Picture(Art["bunting"]) { InPlace = true, Alpha = 0 },
            houseleftpos = new Node { At = Gate },
            PhotoFramePos = new Pressable(Art["old-frame"])
            {
                At = DirtySpots[0].At,
                Pressed = () => ClickPhotoFrameAndCarpet(IsCarpet: false),
            },
            CarpetPos = new Pressable(Art["old-carpet"])
            {
                At = (30, -500),
                Pressed = () => ClickPhotoFrameAndCarpet(IsCarpet: true),
            },
            furnishings = new Node(),
            .. DirtySpots,
            .. Webs,
            Cat = new CatFigure(Pose.Sitting) { At = (150, -260), Scale = 0.6f, Mood = Mood.Poorly },
            .. BoardSlots,
            carpentry = new Node { Size = Size },
            .. NailSpots,
            Bin,
            Bin.Piece(Trash.Bottle, at: (-150, -610), angle: -60),
            Bin.Piece(Trash.Banana, at: (-410, -570)),
            Bin.Piece(Trash.Paper, at: (-110, -390)),
            Bin.Piece(Trash.Can, at: (-390, -800), angle: 25),
            Bin.Piece(Trash.Fishbone, at: (-170, -820), angle: -10),
            Bin.Piece(Trash.Apple, at: (60, -740), angle: 12),
            PhotoFramBrush = Brush("PhotoFramBrush", Art["brush"]),
            SpiderwebBrush = Brush("SpiderwebBrush", Art["duster"]),
            RightSidePhotoFrame = new ChoiceBar(
                Art.Set("frame", "gold", "flower", "stars", "fish"),
                ChooseFrame,
                () => ClickOkOnSelectedCarpetAndFrame(IsCarpet: false)),
            RightSideCarpet = new ChoiceBar(
                Art.Set("carpet", "rainbow", "stripes", "flower", "fish"),
                ChooseCarpet,
                () => ClickOkOnSelectedCarpetAndFrame(IsCarpet: true)),
        ];

        foreach (var frame in RightSidePhotoFrame.Buttons) frame.Add(new CatChangeScript("")).FitInto((120, 120));
        NailSpots[0].Active = true;
    }

    public CatFigure Cat { get; }

    public DustbinManager Bin { get; }

    /// <summary>The photo frame first, and then the dust.</summary>
    public HouseCleanCollider[] DirtySpots { get; }

    public HouseCleanCollider[] Webs { get; }

    public HouseCleanCollider[] BoardSlots { get; }

    /// <summary>In the order in which they open.</summary>
    public HouseCleanCollider[] NailSpots { get; }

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

    static ToolsMovement Brush(string name, Sprite sprite) =>
        new(name, sprite, radius: 70) { Anchor = Edge.Left, At = (BrushOut, ToolsY) };

    HouseCleanCollider DirtyFrame(Vec2 at) =>
        new(this, "PhotoFrame", radius: 140) { At = at, Children = [new Picture(Art["grime"])] };

    HouseCleanCollider Dust(float x, float y) => new(this, "Dust", radius: 120, Art["dust"]) { At = (x, y) };

    HouseCleanCollider Web(float x, float y, float angle) =>
        new(this, "SpiderWeb", radius: 120, Art["web"]) { At = (x, y), Angle = angle };

    HouseCleanCollider Slot(string name, float y) =>
        new(this, name, radius: 150, Art["board-slot"]) { At = Gate + (0, y), Alpha = 0 };

    HouseCleanCollider NailSpot(float x, float y) =>
        new(this, "SteelPoint", radius: 160, ToolArt.Carpentry["mark"])
        {
            At = Gate + (x, y),
            Alpha = 0,
            Active = false,
        };
}
