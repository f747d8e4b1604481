namespace Tabbivo.Game.Levels.Tools;

// What stands where in the dentist's room.
public sealed partial class DentistLevelManager
{
    // Local x values beyond the right edge. The pipe comes back from PipeAway, and stays at PipeGone.
    const float OffRight = 800, PipeAway = 1200, PipeGone = 1205;

    const float CatScale = 1.8f, ExpandersScale = 0.72f;

    // The expanders sink with the corners of the opening mouth.
    const float ExpandersShutY = -110, ExpandersOpenY = -270;

    static readonly ArtFolder Art = new("dentist");

    /// <summary>The tools, by the names that the spots of the mouth know them by.</summary>
    internal static class Named
    {
        public const string TongueCleaner = "tonguecleaner", Pipe = "WaterFillPipe", Scraper = "teethcleaner";
        public const string Drill = "cavityremover", Toothbrush = "toothbrush", Swab = "cotton", Pliers = "teethremover";
        public const string GoldenTooth = "goldenteeth", Spray = "Spray";
    }

    // The local position at which the pipe lies on the tray.
    static readonly Vec2 PipeRest = (400, -862);

    // Where the pliers park, from the bad tooth's spot, in world units.
    static readonly Vec2 pos = (0.05f, -0.1f);

    readonly Sprite OnSprite = ToolArt.Clinic["switch-on"];
    readonly Node view, expanders;
    readonly Picture jaw, beam, stream, mist;

    public DentistLevelManager() : base("Tabbivo_dentistLevel")
    {
        HandMovement = new() { Chatter = ("ismove", "isstart", "false bth") };
        NextOpenList =
        [
            Tool(Named.TongueCleaner, Art["tongue-cleaner"], at: (-130, 62)),
            WaterPipe = Tool(Named.Pipe, Art["water-pipe"], at: (PipeAway, PipeRest.Y)),
            Tool(Named.Scraper, Art["teeth-cleaner"], at: (-145, 66)),
            Tool(Named.Drill, Art["cavity-remover"], at: (-160, 36)),
            Tool(Named.Toothbrush, Art["toothbrush"], at: (-125, 62)),
            Tool(Named.Swab, ToolArt.Clinic["swab"], at: (-120, 62)),
            Tool(Named.Pliers, Art["tooth-remover"], at: (-130, 72)),
            Tool(Named.GoldenTooth, Art["new-tooth"], at: (0, 8)),
            Tool(Named.Spray, Art["spray"], at: (-60, 104)),
        ];
        foreach (var later in NextOpenList.Skip(2)) later.Active = false;
        NextOpenList[7].Scale = 2;
        stream = Spout(WaterPipe, Art["stream"]);
        mist = Spout(NextOpenList[8], Art["mist"]);

        Children =
        [
            new Picture(Art["room"]),

            // It zooms in about the cat's nose as the mouth opens.
            view = new Node
            {
                At = (0, 106),
                Scale = 0.68f,
                Children =
                [
                    new Picture(Art["chair"]) { DrawnPivot = (0, 0), At = (0, -176), Scale = CatScale },
                    Cat = new CatFigure(Pose.Sitting, face: "Dentist")
                    {
                        At = (0, -176),
                        Scale = CatScale,
                        Mood = Mood.Poorly,
                        ShowsMouth = false,
                    },
                ],
            },
            beam = new Picture(Art["beam"]) { InPlace = true, Alpha = 0 },
            Operation_Light = new Picture(Art["lamp"]) { InPlace = true, Tint = Colour.Hex(0xC4C0DC) },
            RedGreenLightObject = new Button(ToolArt.Clinic["switch-off"], RedGreenLightButtonClick)
            {
                At = (OffRight, -760),
                Interactable = false,
            },
            Trayparent = new Picture(ShellArt.Kit["tray"])
            {
                At = (OffRight, -770),
                Children = [.. NextOpenList.Where(tool => tool != WaterPipe)],
            },

            // Placed so that the pipe rests on the tray and docks over the tongue.
            new Node { At = (-515, 180), Children = [WaterPipe] },
        ];

        // The body sits lower than usual, to leave room for the jaw.
        Cat.Body.At = (0, -70);
        Cat.Shadow.At += Cat.Body.At;
        Cat.Collar.ShowInPlace(Art["bib"]);
        jaw = Cat.Head.Insert(0, new Picture(Coat.Of(Art["jaw"])) { DrawnPivot = (0, -84), InPlace = true });
        jaw.Stretch = (1, 0.43f);

        // From the tip of the nose, and in the stage's own units once the view has zoomed in.
        Cat.Head.Add(new Node
        {
            At = (0, 98),
            Scale = 1 / CatScale,
            Children =
            [
                Mouth = new DentistMouth(this, mist),
                expanders = new Node
                {
                    At = (-82 * ExpandersScale, ExpandersShutY),
                    Scale = ExpandersScale,
                    Children = [teeth_expander_Left = Expander(-1100), teeth_expander_Right = Expander(1250)],
                },
            ],
        });
        Slides(Trayparent, WaterPipe, RedGreenLightObject, teeth_expander_Left, teeth_expander_Right);
    }

    public CatFigure Cat { get; }

    public DentistMouth Mouth { get; }

    public Button teeth_expander_Left { get; }

    public Button teeth_expander_Right { get; }

    /// <summary>The light switch.</summary>
    public Button RedGreenLightObject { get; }

    public Picture Operation_Light { get; }

    public Picture Trayparent { get; }

    /// <summary>The tools, in the order of use.</summary>
    public IReadOnlyList<ToolsMovement> NextOpenList { get; }

    public ToolsMovement WaterPipe { get; }

    // Each is drawn with its working end at the origin.
    static ToolsMovement Tool(string name, Sprite picture, Vec2 at)
    {
        var tool = new ToolsMovement(name, picture, radius: 45) { DrawnPivot = (0, 0), At = at };
        tool.Pin();
        return tool;
    }

    /// <summary>What comes out of a tool's nozzle, unseen until the tool works.</summary>
    static Picture Spout(ToolsMovement tool, Sprite sprite) =>
        tool.Add(new Picture(sprite) { Anchor = tool.Pivot, InPlace = true, Alpha = 0 });

    // The one on the right is the mirror image.
    Button Expander(float x) => new(Art["expander"], theeth_expander_Click)
    {
        DrawnPivot = (0, 0),
        At = (x, 0),
        Rotation = (0, x < 0 ? 0 : 180, 0),
        Interactable = false,
    };
}
