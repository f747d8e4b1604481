namespace Tabbivo.Game.Levels.Tools;

// What stands where in the vet's room.
public sealed partial class Cat_Checkup_manager
{
    // Anchored x values beyond the right edge.
    const float OffRight = 800;
    const float FarOffRight = 1240;

    static readonly ArtFolder Art = new("check-up");

    // Over the mat, so that a tool has arrived at an anchored x of 0.
    static readonly Vec2 Mat = (0.8f, 0.5f);

    // The names that a zone and its tool go by.
    internal const string Chest = Stethoscope.ToolTag, Germs = "bacteriya", Mouth = "FoodPos";

    readonly Node xRay;

    public Cat_Checkup_manager() : base("Tabbivo_CheckupLevel")
    {
        Children =
        [
            new Picture(Art["room"]),
            Cat = new CatFigure(Pose.Sitting) { At = (-40, -70), Scale = 1.05f, Mood = Mood.Poorly },
            HeartBeatPosn = new Cat_Checkup_colliderscript(this, Chest, radius: 130) { At = (-40, -215) },
            FoodPos = new Cat_Checkup_colliderscript(this, Mouth, radius: 130) { At = (-40, -30) },

            // Its pivot lies right of its middle, so that at 77.95 it stands in front of the cat.
            machine = new Button(Art["screen"], machinebtnclick)
            {
                DrawnPivot = (118, 0),
                At = (FarOffRight, -290),
                Sink = 0.98f,
                Children =
                [
                    xRay = new Node
                    {
                        Active = false,
                        Anchor = Art["screen"].AnchorAt((0, 0)),
                        Children =
                        [
                            new Picture(Art["screen-picture"]) { InPlace = true },
                            bacteriyapos = new Cat_Checkup_colliderscript(this, Germs, radius: 130, Art["germs"])
                            {
                                At = (20, -50),
                            },
                        ],
                    },
                ],
            },
            HeartBeat = new Stethoscope { Anchor = Mat - (0.07f, 0), At = (OffRight, -690) },
            Tray = new Picture(ShellArt.Kit["tray"])
            {
                Anchor = Mat,
                At = (OffRight, -750),
                Children = [Injection = new Syringe { At = (-20, 10) }],
            },
            Food = new FishTreat { Anchor = Mat, At = (FarOffRight, -750), Active = false },
        ];

        HeartBeat.Tapped = () => chaeckup_moveobjectbtn("heart");
        Injection.Tapped = () => chaeckup_moveobjectbtn("injection");
        Food.Tapped = () => chaeckup_moveobjectbtn("food");
        Slides(HeartBeat, Tray, machine);
        Food.CarriedBy(Food, exit: FarOffRight);
    }

    public CatFigure Cat { get; }

    public Stethoscope HeartBeat { get; }

    /// <summary>The chest.</summary>
    public StepZone HeartBeatPosn { get; }

    /// <summary>The X-ray screen.</summary>
    public Button machine { get; }

    /// <summary>The germs on the screen, at which the syringe is aimed.</summary>
    public StepZone bacteriyapos { get; }

    public Picture Tray { get; }

    public Syringe Injection { get; }

    public FishTreat Food { get; }

    /// <summary>The mouth.</summary>
    public StepZone FoodPos { get; }
}
