namespace Tabbivo.Game.Levels.Tools;

// What stands where on the garden porch.
public sealed partial class Cat_TailCheckup_manager
{
    const float BarGone = 250, PlateInView = 250, PlateGone = -300;

    const float SlotSpacing = 265;

    // How much larger than life things look in the close-up.
    const float Zoom = 1.35f;

    static readonly ArtFolder Art = new("tail");

    // The middle of the tail in the close-up, where all the care is given.
    static readonly Vec2 SoreSpot = (-52, 235);

    readonly Sprite[] patta_Array = Art.Set("ribbon", "dots", "rosette", "bell");
    readonly Node firstequpments, secondequpments, patto;
    readonly Picture restingTweezers, stain, mudFromAfar, ribbonFromAfar;
    readonly Steps steps;
    readonly Delay ribbonsDue;

    // Each ribbon's tying on, a moment after it is tried. Each has its own, for two may be tried within moments.
    readonly Delay[] ribbonsTied;
    readonly Func<bool> hasChosen;

    public Cat_TailCheckup_manager() : base("Tabbivo_CatTailCheckup")
    {
        // Held near their tips.
        chipiyo = new ToolsMovement("chipiyoo", ToolArt.Clinic["tweezers"])
        {
            DrawnPivot = (-88, 84),
            At = (-60, -57),
            Alpha = 0,
            Pressed = () => ShowTweezers(inHand: true),
            Returned = () => ShowTweezers(inHand: false),
        };
        cotton = new ToolsMovement("cotton", ToolArt.Clinic["cotton"]);
        stain = cotton.Add(new Picture(Art["stain"]) { Alpha = 0 });
        cream = new ToolsMovement("cream", Art["ointment"]);
        bandaid = new ToolsMovement("bandaid", ToolArt.Clinic["bandage-roll"]);
        magglass = new ToolsMovement("magnifier", ToolArt.Clinic["magnifying-glass"]);
        spray = new ToolsMovement("spray", Art["spray"]);
        Ribbons = Choices("patto", patta_Array);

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
        magnifierpos = Spot("magnifier", lens);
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
            bloodpos = Spot("blood", Art["graze"]),
            creampos = new Picture(Art["cream"]) { At = SoreSpot, Scale = Zoom, Alpha = 0 },
            bandaidpos = Spot("bandaid", Art["bandage"]),
            cottonpos = new RubZone(this, "cotton", radius: 140, Art["mud"])
            {
                At = SoreSpot,
                DoneAt = 0.6f,
                HoldsAt = Vec2.Zero,
                FirstTouched = StartWiping,
                Done = (_, _) => FinishWiping(),
            },
            pattopos = Spot("patto", patta_Array[0]),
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
        steps = new(this);
        ribbonsDue = new Delay(this, OfferRibbons);
        ribbonsTied = [.. Ribbons.Select(_ => new Delay(this, TieRibbon))];
        hasChosen = HasChosen;
    }

    /// <summary>
    /// What the steps play while the child watches, in playing order, made once with the level so that playing it
    /// makes nothing.
    /// </summary>
    sealed class Steps(Cat_TailCheckup_manager level)
    {
        /// <summary>Each tool's fading in as it is handed over.</summary>
        public Dictionary<ToolsMovement, Tween> Offered { get; } =
            new[] { level.cotton, level.cream, level.magglass, level.spray }
                .ToDictionary(tool => tool, tool => tool.FadeGroupTo(1, 0.2f).Stopped());

        /// <summary>Stops the bar where it is on its way out, by taking its move over and writing nothing.</summary>
        public Tween BarStops { get; } =
            level.sidebar.Animate(Channel.X, 0, default, static () => 0f, static (_, _) => { }).Stopped();

        public Tween MudGoes { get; } = level.cottonpos.FadeGroupTo(0, 1).Stopped();

        public Tween MudGoesFromAfar { get; } = level.mudFromAfar.FadeTo(0, 1).Stopped();

        public Wiggle CottonWiggles { get; } = new(level.cotton, reach: 100);

        public Tween CottonShrinks { get; } = level.cotton.ScaleTo(0, 0.5f, Ease.Linear).Stopped();

        public Tween CreamGoesOn { get; } = level.creampos.FadeTo(1, 0.2f).Stopped();

        public Tween CreamSoaksIn { get; } = level.creampos.FadeTo(0, 0.2f).Stopped();

        public Tween BandageGoesOn { get; } = level.bandaidpos.FadeTo(1, 0.2f).Stopped();

        public Tween GrazeGoes { get; } = level.bloodpos.FadeTo(0, 0.2f).Stopped();

        public Tween BandageGoes { get; } = level.bandaidpos.FadeTo(0, 0.2f).Stopped();

        public Tween CloseUpComes { get; } = level.magnifierpos.FadeGroupTo(1, 0.3f).Stopped();

        public Tween LensPulses { get; } = level.magnifierpos.ScaleTo(1.5f, 0.3f).Yoyo(6).Stopped();

        public Tween LensGoes { get; } = level.magnifierpos.FadeTo(0, 0.2f).Stopped();

        public Tween Sprays { get; } = level.spraypos.FadeTo(1, 0.2f).Stopped();

        public Tween SprayDrifts { get; } = level.spraypos.SlideXTo(55, 1).Stopped();

        public Tween CloseUpGoes { get; } = level.magnifierpos.FadeGroupTo(0, 1, Ease.InOutSine).Stopped();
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
        new(this, "chipiyoo", 60, Art[picture]) { At = at, Scale = Zoom };
}
