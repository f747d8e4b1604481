namespace Tabbivo.Game.Levels.Tools;

// What stands where in the washroom.
public sealed partial class BathCleanManager
{
    // The water's parent is enlarged so that a drop of 250 takes all of it below the rim.
    const float DepthScale = 1.75f;

    // The mud is enlarged so that its lather, at LatherSize, covers it.
    const float MudScale = 2.5f;

    static readonly ArtFolder Art = new("bath-cleaning");
    static readonly Vec2 TubMiddle = (0, -110);
    static readonly Vec2 LatherSize = (57.177f, 90.2f);

    // Among the tools: where one waits, level with the mat, and where a pipe docks and leaves to.
    static readonly Vec2 Wings = (850, -1090), Dock = (374, -500), PipeExit = (800, 0);

    static readonly ParticleStyle Gush = new([ToolArt.Washing["drop"]], [Colour.White])
    {
        Rate = 40,
        Life = (0.25f, 0.4f),
        Area = (110, 10),
        Speed = (200, 380),
        Direction = (235, 305),
        Gravity = 600,
        Scale = (0.6f, 1),
    };

    readonly Sprite SampooSprite = Art["lather"], Bubble = Art["bubble"];
    readonly Picture grime, scum, gleam;
    readonly ParticleEffect gush, twinkle;
    readonly BubbleButtonScripts[] bubbles;

    public BathCleanManager() : base("Tabbivo_Bathcleanlevel")
    {
        SoapSpots = [Mud((-110, 115)), Mud((-320, 30), flip: true), Mud((120, 115), flip: true), Mud((325, 35))];
        BrushSpots = [Slime((-60, -170)), Slime((-250, -115)), Slime((-105, -30)), Slime((105, -60))];
        SampooSpots = [Smear((0, 10)), Smear((-265, -35)), Smear((265, -15))];

        // Unseen, so they lie where a child will wipe anyway: on the suds.
        TowelSpots = [Damp((0, 20)), Damp((-265, -35)), Damp((0, 0)), Damp((265, -15))];
        ThingPos =
        [
            Toy(0, ToolArt.Washing["toy-duck"], (-290, 10)),
            Toy(1, ToolArt.Washing["toy-boat"], (-40, 100)),
            Toy(2, ToolArt.Washing["toy-whale"], (270, 40)),
            Toy(3, ToolArt.Washing["toy-ball"], (-130, -135)),
            Toy(4, Art["toy-starfish"], (110, -115)),
        ];
        WaterInBath = new Picture(Art["water"])
        {
            DrawnPivot = (0, 0),
            Scale = 1 / DepthScale,
            Tint = Colour.Hex(0xF5B964),
            Children = [scum = new Picture(Art["scum"]) { InPlace = true, Anchor = Art["water"].AnchorAt((0, 0)) }],
        };
        Children =
        [
            new Picture(Art["washroom"]),
            Cat = new CatFigure(Pose.Sitting) { At = (30, 285), Scale = 0.85f, Mood = Mood.Poorly },
            new Node
            {
                At = TubMiddle,
                Children =
                [
                    new Picture(Art["tub"]) { InPlace = true },
                    grime = new Picture(Art["grime"]) { InPlace = true },
                    new Picture(Coat.Of(Art["paws"])) { At = (30, 292), Scale = 0.85f },
                    .. BrushSpots, .. SoapSpots, .. SampooSpots, .. TowelSpots,
                    WaterFillPos = new BathingCleanColliders(this, "Water", radius: 150) { At = (244, -120) },
                    new Picture(Art["hollow"])
                    {
                        Alpha = 0,
                        IsMask = true,
                        Children = [new Node { Scale = DepthScale, Children = [WaterInBath] }],
                    },
                    gleam = new Picture(Art["gleam"]) { InPlace = true, Alpha = 0 },
                    twinkle = new ParticleEffect(Effects.Twinkle with { Area = (860, 460), Rate = 14 }),
                    WaterbubbleImage = new Picture(Art["bubble-bath"]) { Alpha = 0, Active = false },
                    .. ThingPos,
                ],
            },

            // Placed so that the side of the level is the mat, and the dock is just above the drain.
            new Node
            {
                At = (-130, 310),
                Children =
                [
                    WaterPipe = Pipe("Water", Art["drain-pipe"]),
                    Soap = Tool("Soap", ToolArt.Washing["soap"]),
                    Brush = Tool("Brush", Art["brush"]),
                    Sampoo = Tool("Sampoo", ToolArt.Washing["shampoo"]),
                    Towel = Tool("Towel", ToolArt.Washing["towel"]),
                    WaterPipe2 = Pipe("Water2", Art["fill-pipe"]),
                ],
            },
        ];

        // Mirrored, so that its tail waves clear of the tap.
        Cat.Body.Stretch = (-1, 1);
        gush = WaterPipe2.Add(new ParticleEffect(Gush) { Anchor = Art["fill-pipe"].AnchorAt((0, 40)) });
        swap = new ToolSwap(BringIn)
        {
            ShrinkSeconds = 0.3f,
        };
        bubbles = new BubbleButtonScripts[BubblesInTheAir];
        for (var i = 0; i < bubbles.Length; i++) bubbles[i] = Add(new BubbleButtonScripts(this, Bubble));
    }

    public CatFigure Cat { get; }

    /// <summary>The toys in the tub.</summary>
    public Button[] ThingPos { get; }

    /// <summary>The pipe that drains.</summary>
    public ToolsMovement WaterPipe { get; }

    /// <summary>The pipe that fills.</summary>
    public ToolsMovement WaterPipe2 { get; }

    public ToolsMovement Soap { get; }

    public ToolsMovement Brush { get; }

    /// <summary>The bottle of shampoo.</summary>
    public ToolsMovement Sampoo { get; }

    public ToolsMovement Towel { get; }

    public Picture WaterInBath { get; }

    /// <summary>The bubble bath, from which the bubbles rise.</summary>
    public Picture WaterbubbleImage { get; }

    /// <summary>The drain, where both pipes dock.</summary>
    public BathingCleanColliders WaterFillPos { get; }

    public BathingCleanColliders[] SoapSpots { get; }

    public BathingCleanColliders[] BrushSpots { get; }

    public BathingCleanColliders[] SampooSpots { get; }

    public BathingCleanColliders[] TowelSpots { get; }

    Node DownBtnPos => ThingPos[0];

    Node SoapPos => SoapSpots[0];

    Node brushpos => BrushSpots[0];

    Node SampooPos => SampooSpots[0];

    Zone towelpos => TowelSpots[1];

    protected override void ListSprites(HashSet<Sprite> sprites)
    {
        sprites.Add(SampooSprite);
        sprites.Add(Bubble);
    }

    // Pinned until it has arrived, so that no hint or line can come after the step that it asks for.
    static ToolsMovement Tool(string name, Sprite sprite)
    {
        var tool = new ToolsMovement(name, sprite) { DrawnPivot = (0, 0), At = Wings };
        tool.Pin();
        return tool;
    }

    // Its hose trails off the stage, and it is held by the near end.
    static ToolsMovement Pipe(string name, Sprite sprite)
    {
        var pipe = Tool(name, sprite);
        pipe.At -= (0, 30);
        pipe.HitRect = new Box((50, 50), (320, 300));
        return pipe;
    }

    Button Toy(int num, Sprite sprite, Vec2 at) => new(sprite, () => DownButtonClick(num)) { At = at, Scale = 1.1f };

    BathingCleanColliders Mud(Vec2 at, bool flip = false) => new(this, "Soap", radius: 80 / MudScale, Art["mud"])
    {
        At = at,
        Size = Art["mud"].Size / MudScale,
        Scale = MudScale,
        Stretch = (flip ? -1 : 1, 1),
    };

    BathingCleanColliders Slime(Vec2 at) => new(this, "Brush", radius: 70, Art["slime"]) { At = at };

    // Its child shows where shampoo is still wanted.
    BathingCleanColliders Smear(Vec2 at) => new(this, "Sampoo", radius: 110, Art["suds"])
    {
        At = at,
        Alpha = 0,
        Children = [new Picture(Art["smear"]) { Opacity = 0 }],
    };

    BathingCleanColliders Damp(Vec2 at) => new(this, "Towel", radius: 130) { At = at };
}
