namespace Tabbivo.Game.Levels.Tools;

// What stands where in the X-ray room.
public sealed partial class cat_XrayLevel_manager
{
    // Anchored x values beyond the right edge.
    const float OffRight = 800;
    const float ScreenOffRight = 1290;

    static readonly ArtFolder Art = new("x-ray");

    // Over the mat, so that a tool has arrived at an anchored x of 0.
    static readonly Vec2 Mat = (0.77f, 0.5f);

    static readonly Vec2 Chin = (0, 70);

    // The names that a zone and its tool go by.
    internal const string Nose = OxygenMask.ToolTag, Chest = Stethoscope.ToolTag, SoreSpot = "injection", Mouth = "FoodPos";

    // From the chin.
    static readonly Vec2 SoreArm = (198, -156);

    readonly Picture skeleton, bandageOutline;
    readonly Delay nextBlink;

    public cat_XrayLevel_manager() : base("Tabbivo_XrayLevel")
    {
        Children =
        [
            new Picture(Art["room"]),
            Cat = new CatFigure(Pose.Standing) { At = Chin, Mood = Mood.Poorly },
            OxygenMaskPos = new cat_Xray_collidersript(this, Nose) { At = Chin + (0, 120) },
            HeartBeatPosn = new cat_Xray_collidersript(this, Chest) { At = Chin + (0, -160) },
            FoodPos = new cat_Xray_collidersript(this, Mouth) { At = Chin + (0, 40) },

            // Apart from the blinking mark, so that it also takes the syringe while the mark is hidden.
            InjectionPos = new cat_Xray_collidersript(this, SoreSpot) { At = Chin + SoreArm + (15, -40) },

            // Drawn round the cat, with its pivot right of its middle, so that at 160 the bones lie on the body.
            xraymachine = new Button(Art["screen"], xraybtnclick)
            {
                DrawnPivot = (160, 250),
                At = (ScreenOffRight, Chin.Y - 250),
                HitRect = new Box((-160, 200), (780, 1200)),
                Sink = 0.99f,
                Children =
                [
                    skeleton = new Picture(Art["skeleton"])
                    {
                        Anchor = Art["screen"].AnchorAt((0, 0)),
                        InPlace = true,
                        Active = false,
                    },
                ],
            },
            OxygenMask = new OxygenMask { Anchor = Mat, At = (OffRight, -790) },
            HeartBeat = new Stethoscope { Anchor = Mat - (0.08f, 0), At = (OffRight, -680) },
            Tray = new Picture(ShellArt.Kit["tray"])
            {
                Anchor = Mat,
                At = (OffRight, -755),
                Children =
                [
                    Injection = new Syringe { At = (-20, 10) },
                    bandege = new ToolsMovement("bandage", ToolArt.Clinic["bandage-roll"]) { Active = false },
                    Food = new FishTreat { Active = false },
                ],
            },
        ];

        Cat.Body.Add(new Picture(Art["bump"]) { At = SoreArm });
        injurypos = Cat.Body.Add(new Picture(Art["ouch"]) { At = SoreArm });
        bandegpos = Cat.Body.Add(new RubZone(this, "bandage", radius: 130, Art["bandage"])
        {
            At = SoreArm,
            Active = false,
            Alpha = 0,
            HoldsAt = Vec2.Zero,
            FirstTouched = _ => StartWrapping(),
            Rubbed = arm => arm.Chase(arm, 1 - arm.Timer / 3, 1),
            Done = (_, _) => FinishWrapping(),
            Children = [bandageOutline = new Picture(Art["bandage-outline"])],
        });

        OxygenMask.Tapped = () => moveobjectbtn("oxi");
        HeartBeat.Tapped = () => moveobjectbtn("heart");
        Injection.Tapped = () => moveobjectbtn("injection");
        bandege.Tapped = () => moveobjectbtn("bandaid");
        Food.Tapped = () => moveobjectbtn("food");
        Slides(HeartBeat, OxygenMask, Tray, xraymachine);
        Food.CarriedBy(Tray, exit: OffRight);
        nextBlink = new Delay(this, Blink);
    }

    public CatFigure Cat { get; }

    public OxygenMask OxygenMask { get; }

    /// <summary>The nose.</summary>
    public StepZone OxygenMaskPos { get; }

    public Stethoscope HeartBeat { get; }

    /// <summary>The chest.</summary>
    public StepZone HeartBeatPosn { get; }

    /// <summary>Brings the syringe, then the bandage, then the food.</summary>
    public Picture Tray { get; }

    public Syringe Injection { get; }

    public StepZone InjectionPos { get; }

    /// <summary>The red mark on the sore arm.</summary>
    public Picture injurypos { get; }

    /// <summary>The X-ray screen.</summary>
    public Button xraymachine { get; }

    /// <summary>The roll of bandage.</summary>
    public ToolsMovement bandege { get; }

    /// <summary>The bandage on the arm, which appears as the roll is wound round it.</summary>
    public RubZone bandegpos { get; }

    public FishTreat Food { get; }

    /// <summary>The mouth.</summary>
    public StepZone FoodPos { get; }
}
