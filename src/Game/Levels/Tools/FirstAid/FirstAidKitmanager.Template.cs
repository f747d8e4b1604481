/*
 * Builds the first-aid scene and wires it to the steps in the class's other halves. The
 * constructor places the nodes, hangs the treatment zones on the cat's head and body, and makes
 * the foam's tween and the repeated sounds ready to replay. Control then passes by callbacks: the
 * bin's Left brings the kit, pressing the kit opens it, and each tool that meets its zone runs a
 * step that reveals the next tool. Begin starts the idle motion and gives the guide its moves.
 */
namespace Tabbivo.Game.Levels.Tools;

// What stands where in the garden, and what ails the cat.
public sealed partial class FirstAidKitmanager
{
    static readonly ArtFolder Art = new("first-aid");

    /// <summary>The names that a zone and the tool that it takes go by. The dust is wiped with the tissue.</summary>
    internal static class Named
    {
        /// <summary>
        /// A zone compares its name with the tool's tag and picks its step by it, so both sides
        /// must use the same constant. A name without its own case in StepFor would run EatFood.
        /// </summary>
        public const string Thermometer = "Thermometer", EyesDrop = "EyesDrop", Dust = "Dust", Tissue = "Tissue";
        public const string Cream = "Cream", Plaster = "FirstAid", Spray = "Spray", Food = "Food";
    }

    static readonly ParticleStyle Mist = new([ShellArt.Kit["dot"]], [Colour.White, Colour.Hex(0xBDF2E0)])
    {
        Rate = 70,
        Life = (0.3f, 0.5f),
        Speed = (300, 620),
        Direction = (160, 225),
        Scale = (0.2f, 0.6f),
        Drag = 3,
    };

    readonly Picture rainbow, foam, leaves;
    readonly Node[] clouds;
    readonly Node butterfly;
    readonly ParticleEffect mist;
    /// <summary>
    /// The zones that DelayComplete_Thermometer opens together once the temperature is being taken.
    /// </summary>
    readonly Zone[] enebletocolliders;

    readonly Tween foamGrows;
    readonly RepeatedClip dripSounds, beeps;

    public FirstAidKitmanager() : base("Tabbivo_firstaidkitlevel")
    {
        Pos = new Node { At = (0, -680) };
        Bin = new DustbinManager(this) { Pos = Pos, At = (350, -510), Left = BringKit };
        // The assignments inside this list set Cat, the kit and the droplet, which the rest of the
        // constructor reads, so those statements must stay below it.
        Children =
        [
            new Picture(Art["sky"]) { InPlace = true },
            rainbow = new Picture(Art["rainbow"]) { At = (-30, 430), Alpha = 0 },
            .. clouds =
            [
                new Picture(Art["cloud"]) { At = (-260, 570), Scale = 0.85f },
                new Picture(Art["cloud"]) { At = (-420, 860), Scale = 0.7f },
            ],
            new Picture(Art["park"]),
            butterfly = new Picture(Art["butterfly"]) { At = (110, 400), Angle = -18 },
            Cat = new CatFigure(Pose.Lying) { At = (-228, 0), Scale = 0.96f, Mood = Mood.Poorly, Blinks = false },
            EyeDropWater = new Droplet(Art["water"]) { DrawnPivot = (0, 0) },
            Pos,
            Bin,
            Bin.Piece(Trash.Apple, at: (-380, -520), angle: 14),
            Bin.Piece(Trash.Banana, at: (-330, -790)),
            Bin.Piece(Trash.Bottle, at: (340, -825), angle: -24),
            FirstAidKit_Object = new FirstAidKit { At = (-900, -680), Active = false, Pressed = OpenKit },
        ];

        var (head, body) = (Cat.Head, Cat.Body);
        thermopos = Spot(head, Named.Thermometer, (65, 75), 150, "fever");
        righteyepos = Spot(head, Named.EyesDrop, (-108, 225), 110, "sore-eye");
        lefteyedroppos = Spot(head, Named.EyesDrop, (108, 225), 110, "sore-eye");
        lefteyedroppos.Stretch = (-1, 1);
        DustSpots =
        [
            Spot(head, Named.Dust, (-130, 335), 100, "dust-splash"),
            Spot(head, Named.Dust, (-150, 68), 100, "dust-smear"),
            Spot(body, Named.Dust, (205, -62), 100, "dust-paw"),
        ];
        // Lather fades the mud and the leaves separately on each rub. The hint stays up during the
        // rubbing, and FinishBack hides it.
        Back = body.Add(new RubZone(this, "CleanInBackSide", radius: 150, Art["mud"])
        {
            DrawnPivot = (0, 0),
            At = (440, 165),
            HidesHint = false,
            Rubbed = Lather,
            Done = (_, brush) => Run(FinishBack(brush)),
            Children = [leaves = new Picture(Art["leaves"]) { InPlace = true }],
        });
        // The foam hangs beside Back rather than under it, so FinishBack can blank Back at once
        // while the foam still fades over 0.8 seconds.
        foam = body.Add(new Picture(Art["foam"]) { At = (440, 185), Scale = 0 });
        // The target is read as the tween plays: Lather sets foamScale, then restarts this. With
        // Back's Timer at 0.4 the foam heads for 1 - 0.35 * 0.4 = 0.86, starting from its present
        // scale.
        foamGrows = foam.Animate(Channel.Scale, 0.2f, default, () => foam.Scale,
            (from, t) => foam.Scale = float.Lerp(from, foamScale, t)).Stopped();

        // Both arrays must list the brow and the haunch in the same order, for ApplyFirstAidOnBody
        // finds the cream to fade by the index of the plaster's spot.
        Vec2 brow = (84, 335), haunch = (530, -2);
        CreamSpots = [Spot(head, Named.Cream, brow, 120, "graze"), Spot(body, Named.Cream, haunch, 120, "graze")];
        PlasterSpots = [Spot(head, Named.Plaster, brow, 120), Spot(body, Named.Plaster, haunch, 120)];
        Germs = Spot(body, Named.Spray, (405, 10), 140, "germs");
        foodpos = Spot(head, Named.Food, (0, 45), 140);

        // The fever's zone is left out because it must take the thermometer from the start. The
        // left eye is left out because DelayComplete_EyesDrop opens it after the first drop.
        enebletocolliders = [righteyepos, .. DustSpots, Back, .. CreamSpots, .. PlasterSpots, Germs, foodpos];
        foreach (var zone in enebletocolliders.Append(lefteyedroppos)) zone.Collider!.Enabled = false;

        mist = Kit.Spray.Add(new ParticleEffect(Mist) { Anchor = Kit.Spray.Sprite!.AnchorAt((16, 0)) });
        // These keys must match the cases in moveobjectbtn letter for letter; an unmatched one
        // just logs a warning and the tap moves nothing.
        Kit.Thermometer.Tapped = () => moveobjectbtn("tharmo");
        Kit.EyesDrop.Tapped = () => moveobjectbtn("eyedrop");
        Kit.Food.Tapped = () => moveobjectbtn("food");

        dripSounds = new RepeatedClip(this, Clips.WaterDrop, every: 0.48f, times: 6);
        // Six beeps at 0.4 seconds span at most 2.4, which fits the 2.5 seconds that the
        // thermometer's step waits.
        beeps = new RepeatedClip(this, Clips.beep, every: 0.4f, times: 6);
        EyeDropWater.Soothes(Kit.EyesDrop);
    }

    public CatFigure Cat { get; }

    public DustbinManager Bin { get; }

    /// <summary>Where the bin stands to be filled, and the kit after it.</summary>
    public Node Pos { get; }

    public FirstAidKit FirstAidKit_Object { get; }

    /// <summary>The corner of the mouth. Its picture is the fever.</summary>
    public FirstAidKitColliders thermopos { get; }

    /// <summary>The cat's own right eye, which is treated first.</summary>
    public FirstAidKitColliders righteyepos { get; }

    public FirstAidKitColliders lefteyedroppos { get; }

    public Droplet EyeDropWater { get; }

    public Zone[] DustSpots { get; }

    /// <summary>The muddy back.</summary>
    public RubZone Back { get; }

    /// <summary>The two grazes.</summary>
    public Zone[] CreamSpots { get; }

    public Zone[] PlasterSpots { get; }

    public Zone Germs { get; }

    /// <summary>The mouth.</summary>
    public FirstAidKitColliders foodpos { get; }

    FirstAidKit Kit => FirstAidKit_Object;

    protected override void Begin()
    {
        foreach (var cloud in clouds) cloud.SlideXTo(cloud.At.X + 90, 7, Ease.InOutSine).Yoyo();
        butterfly.SlideXTo(190, 3.1f, Ease.InOutSine).Yoyo();
        butterfly.SlideYTo(350, 1.3f, Ease.InOutSine).Yoyo();
        butterfly.StretchTo((0.45f, 1), 0.22f, Ease.InOutSine).Yoyo();
        Germs.TurnTo(5, 0.5f, Ease.InOutSine).Yoyo();
        // The guide points at the first spot still waiting, so the array's order is the order of
        // its hints.
        Guide(Kit.Tissue, DustSpots);
        Guide(Kit.Cream, CreamSpots);
        Guide(Kit.FirstAid, PlasterSpots);
    }

    /// <summary>
    /// Without a picture the zone shows nothing of its own, as for the plasters and the mouth.
    /// </summary>
    FirstAidKitColliders Spot(Node part, string name, Vec2 at, float radius, string? picture = null) =>
        part.Add(picture is null
            ? new FirstAidKitColliders(this, name, radius) { At = at }
            : new FirstAidKitColliders(this, name, radius, Art[picture]) { At = at, DrawnPivot = (0, 0) });
}
