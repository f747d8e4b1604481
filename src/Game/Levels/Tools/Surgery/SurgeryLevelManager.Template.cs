namespace Tabbivo.Game.Levels.Tools;

// What stands where in the operating theatre.
public sealed partial class SurgeryLevelManager
{
    // An anchored x beyond the right edge. At 0 a thing has arrived on the trolley.
    const float OffRight = 800;

    static readonly ArtFolder Art = new("surgery");

    // Where the tweezers stand, from a plaster, to have their tips on it. In world units.
    static readonly Vec2 TempForTest = (0.55f, 0.55f);

    // The two sore spots in the close-up.
    static readonly Vec2 UpperSpot = (-150, 120), LowerSpot = (130, -110);

    readonly Sprite OnSprite = ToolArt.Clinic["switch-on"];
    readonly Picture dusk, beam;
    readonly Picture[] FirstKitUnZoom;

    // The names that a zone and its tool go by.
    internal const string Nose = OxygenMask.ToolTag, Chest = Stethoscope.ToolTag, Wound = "FirstKit", Mouth = "FoodPos";
    internal const string Plaster = "FirstKitZoom", Pincers = "Chipiyo", Needle = "Injection_Parent";

    public SurgeryLevelManager() : base("Tabbivo_surgeryLevel")
    {
        Children =
        [
            new Picture(Art["room"]),
            beam = new Picture(Art["beam"]) { InPlace = true, Alpha = 0 },
            Cat = new CatFigure(Pose.Lying) { At = (-225, -130), Scale = 0.92f, Mood = Mood.Poorly },
            Operation_Light = new Picture(Art["lamp"]) { InPlace = true, Tint = Colour.Hex(0x9C98C4) },
            dusk = new Picture(Sprite.Solid) { Size = Stage.Size, Tint = ToolArt.Dusk with { A = 0.35f } },
            OxygenMaskPos = new SurgeryCollider(this, Nose) { At = (-225, -15) },
            HeartBeatPosn = new SurgeryCollider(this, Chest) { At = (-225, -185) },
            InjectionPos = new SurgeryCollider(this, Wound) { At = (215, -30) },
            FoodPos = new SurgeryCollider(this, Mouth) { At = (-225, -90) },
            RedGreenLightObject = new Button(ToolArt.Clinic["switch-off"], RedGreenLightButtonClick)
            {
                At = (OffRight, -720),
                Interactable = false,
            },
            OxygenMask = new OxygenMask { At = (OffRight, -790) },
            HeartBeat = new Stethoscope { Anchor = (0.41f, 0.5f), At = (OffRight, -670) },
            Tray = new Picture(ShellArt.Kit["tray"])
            {
                At = (OffRight, -755),
                Children =
                [
                    Injection = new Syringe(Needle) { At = (-20, 10) },
                    Food = new FishTreat { Active = false },
                ],
            },
            // The room only dims a little, so that the close-up is no fright.
            ZoomParentBlackBG = new ZoomView(shade: 0.5f)
            {
                Children =
                [
                    new Picture(Coat.Of(Art["close-up"]))
                    {
                        At = (0, 60),
                        Children =
                        [
                            CreamPos = CreamAt(UpperSpot, angle: 0),
                            CreamAt(LowerSpot, angle: 25),
                            PlasterAt(UpperSpot, Art["plaster-blue"], angle: 24),
                            PlasterAt(LowerSpot, Art["plaster-pink"], angle: 12),
                        ],
                    },
                    ZoomTray = new Picture(ShellArt.Kit["tray"])
                    {
                        At = (OffRight, -755),
                        Children =
                        [
                            Tweezers = new ToolsMovement(Pincers, ToolArt.Clinic["tweezers"], radius: 70),
                            cotton = new ToolsMovement("Cotton", ToolArt.Clinic["cotton"]) { Active = false },
                        ],
                    },
                ],
            },
        ];

        FirstKitUnZoom =
        [
            Cat.Body.Add(new Picture(Art["cream"]) { At = (375, 110), Scale = 0.45f }),
            Cat.Body.Add(new Picture(Art["cream"]) { At = (515, -5), Scale = 0.45f, Angle = 25 }),
            Cat.Body.Add(new Picture(Art["plaster-blue"]) { At = (375, 110), Scale = 0.45f, Angle = 24 }),
            Cat.Body.Add(new Picture(Art["plaster-pink"]) { At = (515, -5), Scale = 0.45f, Angle = 12 }),
        ];

        // These two are handed over when they have arrived.
        OxygenMask.Pin();
        HeartBeat.Pin();
        BindTap(OxygenMask, "oxi", moveoximasktopos);
        BindTap(HeartBeat, "heart", moveheartbeattopos);
        BindTap(Injection, "injection", moveinjectiontopos);
        BindTap(Food, "food", movefoodtopos);
        ZoomParentBlackBG.Prepare(cured: FirstKitUnZoom);
        Slides(Injection, OxygenMask, HeartBeat, RedGreenLightObject, Tray, ZoomTray);
        Food.CarriedBy(Tray, exit: OffRight);
    }

    public CatFigure Cat { get; }

    /// <summary>The operating lamp.</summary>
    public Picture Operation_Light { get; }

    /// <summary>The operation button.</summary>
    public Button RedGreenLightObject { get; }

    public OxygenMask OxygenMask { get; }

    /// <summary>The nose.</summary>
    public StepZone OxygenMaskPos { get; }

    public Stethoscope HeartBeat { get; }

    /// <summary>The chest.</summary>
    public StepZone HeartBeatPosn { get; }

    /// <summary>Brings the syringe, and later the food.</summary>
    public Picture Tray { get; }

    public Syringe Injection { get; }

    /// <summary>The sore flank.</summary>
    public StepZone InjectionPos { get; }

    /// <summary>The zoomed view, with its dark backdrop.</summary>
    public ZoomView ZoomParentBlackBG { get; }

    public Picture ZoomTray { get; }

    public ToolsMovement Tweezers { get; }

    public ToolsMovement cotton { get; }

    /// <summary>The upper spot of cream. The hand leads there for its plaster too.</summary>
    public Zone CreamPos { get; }

    public FishTreat Food { get; }

    /// <summary>The mouth.</summary>
    public StepZone FoodPos { get; }

    SurgeryCollider PlasterAt(Vec2 spot, Sprite plaster, float angle) =>
        new(this, Plaster, plaster) { At = spot, Angle = angle };

    // With no time to count down, one touch of the cotton wipes it away.
    RubZone CreamAt(Vec2 spot, float angle) => new(this, "Cream", radius: 120, Art["cream"])
    {
        At = spot,
        Angle = angle,
        ToolName = "Cotton",
        Timer = 0,
        Done = (cream, _) => Run(WipeOff(cream)),
    };
}
