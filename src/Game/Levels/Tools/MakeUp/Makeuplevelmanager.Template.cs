namespace Tabbivo.Game.Levels.Tools;

// What stands where at the dressing table.
public sealed partial class Makeuplevelmanager
{
    const float CatScale = 1.5f;

    static readonly ArtFolder Art = new("make-up");
    static readonly Vec2 Doily = (320, -750);

    // Beyond the right edge, at the height of the doily.
    static readonly Vec2 Waiting = (860, Doily.Y);

    readonly MakeupLevelColliders Soappos, WaterSpraypos, Towelpos, facescreampos, cucmberpos, Towel1pos, makeuppos;
    readonly Picture smudges;

    public Makeuplevelmanager() : base("Tabbivo_makeupLevel")
    {
        // The tools' parent stands so that the side is over the doily, and reaches so far that its right edge, their
        // anchor, is right below the zones. A wiggle about an anchored x of 0 then stays on the face.
        var toolsX = Doily.X - ToolSwap.SideX;
        var zonesX = MakeupLevelColliders.Face.X * CatScale;
        Children =
        [
            new Picture(Art["salon"]),
            Cat = new CatFigure(Pose.Sitting) { At = (0, -130), Scale = CatScale },
            new Picture(Art["dressing-table"]) { InPlace = true },
            ToolsAnimationPos = new Node { At = Doily },
            facecreambowl = Holder(Art["cream-bowl"], facecream = Tool("facecream", Art["cream-spoon"]), (0, -20)),
            makeup = Holder(Art["palette"], MakeupBrush = Tool("makeup", Art["brush"]), (-10, -10)),
            new Node
            {
                At = (toolsX, 0),
                Size = (2 * (zonesX - toolsX), 0),
                Children =
                [
                    Soap = Offstage(Tool("soap", ToolArt.Washing["soap"])),
                    WaterSpray = Offstage(new Shower { ReturnsTo = () => catfacepos!.Position }),
                    Towel = Offstage(Tool("Towel", ToolArt.Washing["towel"])),
                    cucumber = Offstage(Tool("cucumber", Art["cucumber"])),
                    Towel1 = Offstage(Tool("Towel1", Art["face-cloth"])),
                ],
            },
            makeupprefab = new Picture(Art["powdered-brush"]) { DrawnPivot = (0, 0), Active = false },
            new FingerBrush(makeupprefab),
        ];

        Cat.Collar.Active = Cat.Tail.Active = Cat.Shadow.Active = false;
        Cat.Body.Add(new Picture(Art["robe"]) { InPlace = true });
        Cat.Head.Add(new Picture(Art["headband"]) { InPlace = true });
        smudges = Cat.Head.Add(new Picture(Art["smudges"]) { InPlace = true });
        catfacepos = Cat.Head.Add(new Node { At = MakeupLevelColliders.Face });
        WaterSpraypos = OnFace("WaterSpray", Art["wet-face"]);
        Soappos = OnFace("soap", Art["lather"]);
        Towelpos = OnFace("Towel");
        facescreampos = Cat.Head.Add(
            new MakeupLevelColliders(this, "facecream", Art["cream-mask"]) { HidesHint = false });
        cucmberpos = OnFace("cucumber");
        leftcucumber = Cat.Head.Add(new Picture(Art["cucumber-slice"]) { At = (-108, 190), Active = false });
        rightcucumber = Cat.Head.Add(new Picture(Art["cucumber-slice"]) { At = (108, 190), Active = false });
        Towel1pos = OnFace("Towel1");
        makeuppos = OnFace("makeup", Art["made-up-face"]);

        makeup.Tag = MakeupBrush.Tag = FingerBrush.Base;
        makeup.Collider = Collider.Circle(150);
        swap = new ToolSwap(stand: ToolsAnimationPos)
        {
            Shrunk = _ => Trace("destroy"),
        };
    }

    public CatFigure Cat { get; }

    /// <summary>The doily, to which each tool slides.</summary>
    public Node ToolsAnimationPos { get; }

    /// <summary>Where a tool lands, wherever it is let go.</summary>
    public Node catfacepos { get; }

    public ToolsMovement Soap { get; }

    public Shower WaterSpray { get; }

    public ToolsMovement Towel { get; }

    public Picture facecreambowl { get; }

    /// <summary>The spoonful of cream in the bowl.</summary>
    public ToolsMovement facecream { get; }

    public ToolsMovement cucumber { get; }

    public Picture leftcucumber { get; }

    public Picture rightcucumber { get; }

    /// <summary>The cloth that wipes the cream off.</summary>
    public ToolsMovement Towel1 { get; }

    /// <summary>The palette.</summary>
    public Picture makeup { get; }

    public ToolsMovement MakeupBrush { get; }

    /// <summary>The brush, full of powder, that follows the finger.</summary>
    public Picture makeupprefab { get; }

    static T Offstage<T>(T tool) where T : Node
    {
        (tool.Anchor, tool.At, tool.Active) = (Edge.Right, Waiting, false);
        return tool;
    }

    // A press anywhere on the holder picks its tool up.
    static Picture Holder(Sprite sprite, ToolsMovement tool, Vec2 toolAt)
    {
        tool.Anchor = sprite.AnchorAt(toolAt);
        tool.HitRect = new Box(Vec2.Zero, (330, 300));
        return new Picture(sprite) { DrawnPivot = (0, 0), At = Waiting, Active = false, Children = [tool] };
    }

    ToolsMovement Tool(string name, Sprite sprite) =>
        new(name, sprite) { DrawnPivot = (0, 0), ReturnsTo = () => catfacepos.Position };

    MakeupLevelColliders OnFace(string name, Sprite? layer = null) =>
        Cat.Head.Add(new MakeupLevelColliders(this, name, layer));
}
