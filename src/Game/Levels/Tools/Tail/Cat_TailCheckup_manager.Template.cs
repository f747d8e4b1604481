namespace Tabbivo.Game.Levels.Tools;

// What stands where on the garden porch.
public sealed partial class Cat_TailCheckup_manager
{
    const float BarGone = 250, PlateInView = 250, PlateGone = -300;

    const float SlotSpacing = 265;

    // How much larger than life things look in the close-up.
    const float Zoom = 1.35f;

    static readonly ArtFolder Art = new("tail");

    /// <summary>The names that a zone and the tools that it takes go by.</summary>
    internal static class Named
    {
        public const string Tweezers = "chipiyoo", Cotton = "cotton", Cream = "cream", Graze = "blood", Bandage = "bandaid";
        public const string Lens = "magnifier", Spray = "spray", Ribbon = "patto";
    }

    // The middle of the tail in the close-up, where all the care is given.
    static readonly Vec2 SoreSpot = (-52, 235);

    readonly Sprite[] patta_Array = Art.Set("ribbon", "dots", "rosette", "bell");
    readonly Node firstequpments, secondequpments, patto;
    readonly Picture restingTweezers, stain, mudFromAfar, ribbonFromAfar;

    // Each ribbon's tying on, a moment after it is tried. Each has its own, for two may be tried within moments.
    readonly Delay[] ribbonsTied;

    public Cat_TailCheckup_manager() : base("Tabbivo_CatTailCheckup")
    {
        // Held near their tips.
        chipiyo = new ToolsMovement(Named.Tweezers, ToolArt.Clinic["tweezers"])
        {
            DrawnPivot = (-88, 84),
            At = (-60, -57),
            Alpha = 0,
            Pressed = () => ShowTweezers(inHand: true),
            Returned = () => ShowTweezers(inHand: false),
        };
        cotton = new ToolsMovement(Named.Cotton, ToolArt.Clinic["cotton"]);
        stain = cotton.Add(new Picture(Art["stain"]) { Alpha = 0 });
        cream = new ToolsMovement(Named.Cream, Art["ointment"]);
        bandaid = new ToolsMovement(Named.Bandage, ToolArt.Clinic["bandage-roll"]);
        magglass = new ToolsMovement(Named.Lens, ToolArt.Clinic["magnifying-glass"]);
        spray = new ToolsMovement(Named.Spray, Art["spray"]);
        Ribbons = Choices(Named.Ribbon, patta_Array);

        firstequpments = sidebar.Add(InSlots(SlotSpacing, chipiyo, cotton, cream));
        secondequpments = sidebar.Add(InSlots(SlotSpacing, bandaid, magglass, spray));
        patto = sidebar.Add(InSlots(SlotSpacing, Ribbons));
        foreach (var tool in (ToolsMovement[])[cotton, cream, magglass, spray]) tool.Size *= 1.1f;
        secondequpments.Active = patto.Active = false;
        restingTweezers = chipiyo.Parent!.Insert(0, new Picture(chipiyo.Sprite) { Size = chipiyo.Size });
        foreach (var tool in (ToolsMovement[])[cotton, cream, magglass, spray]) HoldBack(tool);
        foreach (var tool in (ToolsMovement[])[cream, bandaid, magglass, spray, .. Ribbons])
            tool.Tapped = () => Tailchaeckup_moveobjectbtn(tool, tool.ObjectTag);

        Trash =
        [
            Litter("leaf", at: (-95, 440)),
            Litter("sweet", at: (20, 565)),
            Litter("burr", at: (-185, 70)),
            Litter("twig", at: (-375, 205)),
        ];
        plateobjpos = [.. ((float[])[-135, -45, 45, 135]).Select(x => new Node { At = (x, 15) })];

        // The bugs and the spray lie over the lens, and stay when it has gone.
        var lens = ToolArt.Clinic["magnifying-glass"];
        magnifierpos = Spot(Named.Lens, lens);
        (magnifierpos.Size, magnifierpos.Pivot, magnifierpos.Opacity) = (lens.Size * 2.2f, lens.AnchorAt((0, 0)), 0);
        magnifierpos.Add(new Node
        {
            Anchor = magnifierpos.Pivot,
            Children =
            [
                new Picture(Art["bugs"]) { Scale = Zoom },
                spraypos = new Picture(Art["spraying"]) { DrawnPivot = (0, 0), At = (140, 20), Alpha = 0 },
            ],
        });

        Children =
        [
            new Picture(Art["porch"]),
            new Picture(Coat.Of(Art["close-up"])) { InPlace = true },
            Cat = new CatFigure(Pose.Lying) { At = (-215, -528), Scale = 0.74f, Mood = Mood.Poorly },
            bloodpos = Spot(Named.Graze, Art["graze"]),
            creampos = new Picture(Art["cream"]) { At = SoreSpot, Scale = Zoom, Alpha = 0 },
            bandaidpos = Spot(Named.Bandage, Art["bandage"]),
            cottonpos = new RubZone(this, Named.Cotton, radius: 140, Art["mud"])
            {
                At = SoreSpot,
                DoneAt = 0.6f,
                HoldsAt = Vec2.Zero,
                FirstTouched = StartWiping,
                Done = (_, _) => FinishWiping(),
            },
            pattopos = Spot(Named.Ribbon, patta_Array[0]),
            magnifierpos,
            .. Trash,
            chipiyopos = new Node { At = Trash[0].At },
            plate = new Picture(Art["plate"])
            {
                Anchor = (0.06f, 0.5f),
                At = (PlateGone, -800),
                Children = plateobjpos,
            },
            nextlevelbtn,
            sidebar,
        ];
        bandaidpos.Alpha = pattopos.Alpha = 0;
        foreach (var dressing in (Picture[])[cottonpos, bandaidpos]) dressing.Size *= Zoom;

        var onTail = Cat.Tail.Sprite!.AnchorAt((724, -110));
        mudFromAfar = Cat.Tail.Add(new Picture(Art["mud"]) { Anchor = onTail, Scale = 0.38f });
        ribbonFromAfar = Cat.Tail.Add(new Picture(patta_Array[0]) { Anchor = onTail, Scale = 0.45f, Alpha = 0 });

        // The bar is called back while it is still on its way out, so it has a second slide for the way back.
        Slides(plate, sidebar, sidebar);
        ribbonsTied = [.. Ribbons.Select(_ => new Delay(this, TieRibbon))];
    }

    public CatFigure Cat { get; }

    /// <summary>The tweezers.</summary>
    public ToolsMovement chipiyo { get; }

    public ToolsMovement cotton { get; }

    public ToolsMovement cream { get; }

    public ToolsMovement bandaid { get; }

    public ToolsMovement magglass { get; }

    public ToolsMovement spray { get; }

    public ToolsMovement[] Ribbons { get; }

    public Zone[] Trash { get; }

    /// <summary>Where the hand leads the tweezers.</summary>
    public Node chipiyopos { get; }

    public Picture plate { get; }

    /// <summary>The places on the plate, which fill in the order in which the trash is picked.</summary>
    public Node[] plateobjpos { get; }

    /// <summary>The mud.</summary>
    public RubZone cottonpos { get; }

    /// <summary>The graze under the mud.</summary>
    public StepZone bloodpos { get; }

    public Picture creampos { get; }

    public StepZone bandaidpos { get; }

    /// <summary>The magnified view.</summary>
    public StepZone magnifierpos { get; }

    public Picture spraypos { get; }

    /// <summary>The ribbon that is tied on.</summary>
    public Zone pattopos { get; }

    Cat_TailCheckup_colliders Spot(string name, Sprite picture) => new(this, name, 140, picture) { At = SoreSpot };

    Cat_TailCheckup_colliders Litter(string picture, Vec2 at) =>
        new(this, Named.Tweezers, 60, Art[picture]) { At = at, Scale = Zoom };
}
