/*
 * Builds the eye check-up's scene. The constructor draws the number of the lens that each eye
 * needs, makes the lenses and the glasses buttons, lays out the room with its close-up view, and
 * then hangs the sore eyes and the glasses slots on the cat's head. That order matters: the tray
 * is filled with rows made before it, and the head can be reached only once the cat is there.
 * Small factory methods make the tools and spots, and tie their taps and endings to the methods
 * that run the level.
 */
namespace Tabbivo.Game.Levels.Tools;

// What stands where at the optician's.
public sealed partial class Cat_Eyecheckup_manager
{
    // Anchored x's beyond the right edge: of the glasses, and of the tray, which hangs on the left.
    const float OffRight = 900, TrayGone = 1975;

    // An anchored y far above the stage.
    const float OffTop = 2000;

    /// <summary>
    /// The cat and glassesParent share CatScale, so that a copy resized there to glassespos.Size is
    /// scaled as the cat is. ZoomScale multiplies the eye positions in the close-up, and SoreEye
    /// divides it out again.
    /// </summary>
    const float CatScale = 1.1f, ZoomScale = 2.3f, SlotPitch = 246;

    // From the cat's nose to each eye, in its own coordinates.
    const float EyeX = 108;

    static readonly ArtFolder Art = new("eye");

    /// <summary>The names that a zone and the tool that it takes go by.</summary>
    internal static class Named
    {
        /// <summary>
        /// A zone ignores a tool whose tag differs from its own name, so both must be made with the
        /// same constant. The keys of moveobjectbtn are a separate set: there "eyecheck" moves the
        /// zoom glasses, although here it names the trial frame.
        /// </summary>
        public const string ZoomGlasses = "eyezoom", TrialFrame = "eyecheck", Swab = "cottonstick", Spray = "bacteria";
        public const string Drops = "eyedrop";
    }
    static readonly Vec2 BetweenEyes = (0, 190);

    /// <summary>
    /// The order counts: a button's index here is the number by which InstantiateButtonClick finds
    /// the pair to put on the cat.
    /// </summary>
    readonly Sprite[] glasses_Array = Art.Set("glasses", "round", "hearts", "stars", "flowers");
    readonly CatFigure zoomedCat;
    readonly Node glassesParent;
    readonly Picture[] eyeimagezoom;

    // Where the tray's tool comes to rest. The hand sets out from here, even while the tool is on the move.
    readonly Node toolStand;

    readonly RepeatedClip dripSounds;

    // Each does its thing once, a moment after the last time that it was asked for.
    readonly Delay zoomIn, zoomOut, lensesShown, barsSwap, glassesHint;

    /// <summary>
    /// The eyes draw their numbers separately, from 1 to 4 as the upper bound of 5 is left out, so
    /// both may need the same lens.
    /// </summary>
    public Cat_Eyecheckup_manager() : base("Tabbivo_EyeCheckupLevel")
    {
        (Randomlefteyenum, Randomrighteyenum) = (Stage.Dice.Whole(1, 5), Stage.Dice.Whole(1, 5));
        // Index 0 is the left eye and 1 the right, both here and in upsidecatimages, because
        // eyecheckingnum uses a rim's index to pick the panel that it sharpens.
        eyenumcheckpos = [new(this, "leftlance") { At = (-EyeX, 0) }, new(this, "rightlance") { At = (EyeX, 0) }];
        upsidecatimages =
        [
            new(Art["scene-sea"], Art["fish"], Art["panel"]) { At = (-153, OffTop) },
            new(Art["scene-meadow"], Art["butterfly"], Art["panel"]) { At = (153, OffTop) },
        ];
        Lenses = [.. Enumerable.Range(0, 4).Select(LensAt)];
        foreach (var spot in eyenumcheckpos) spot.Tries(Lenses);
        GlassesButtons = [.. glasses_Array.Select((glasses, i) => new Cat_eyecheckup_btnscript(this, i, glasses))];
        // The two rows follow the order of LensBar and GlassesBar. They lie in the same tray, so
        // the glasses stay off until SwapBars trades one row for the other.
        downbtn_Array = [Slots.Row(SlotPitch, y: -46, Lenses), Slots.Row(SlotPitch, y: 6, GlassesButtons)];
        downbtn_Array[GlassesBar].Active = false;

        Children =
        [
            new Picture(Art["room"]),
            .. upsidecatimages,
            Cat = new CatFigure(Pose.Sitting) { At = (0, -60), Scale = CatScale, Mood = Mood.Poorly, Blinks = false },
            eyezoomglasses = GlassesTool(Named.ZoomGlasses, Art["zoom-glasses"], tapKey: "eyecheck"),
            eyecheckupglasses = GlassesTool(Named.TrialFrame, Art["trial-frame"], tapKey: "eyenumcheck"),
            downtray = new Picture(ShellArt.Kit["tray-wide"])
            {
                Anchor = (0.5f, 0.01f),
                At = (0, -260),
                Children = downbtn_Array,
            },
            nexlevelbtn = new LevelCompleteButtonScript { At = (430, -205), Active = false },
            glassesParent = new Node { Scale = CatScale },
            toolStand = new Node { At = (290, -700) },
            ZoomParentBlackBG = new ZoomView
            {
                Opened = AskForCotton,
                Children =
                [
                    new Node
                    {
                        At = (0, 90),
                        Children =
                        [
                            new Picture(Art["viewer-glass"])
                            {
                                // The mask keeps the enlarged face within the glass. The sore
                                // spots are its siblings, not its children, so it does not cut
                                // them.
                                IsMask = true,
                                Children = [zoomedCat = ZoomedFace()],
                            },
                            new Picture(Art["viewer-rim"]) { InPlace = true },
                            rightredeyeapos = RedEye(side: 1),
                            leftredeyeapos = RedEye(side: -1),
                            leftcottoneyeapos = Gunk(side: -1),
                            rightcottoneyeapos = Gunk(side: 1),
                            rightbacteriapos = Germs(side: 1),
                            leftbacteriyapos = Germs(side: -1),
                        ],
                    },
                    EyeDropWater = new Droplet(ToolArt.Washing["drop"]) { Size = (63, 88) },
                    ZoomTray = new Picture(ShellArt.Kit["tray"])
                    {
                        Anchor = Edge.Left,
                        At = (TrayGone, -700),
                        Children =
                        [
                            eyecottonstick = TrayTool(Named.Swab, ToolArt.Clinic["swab"]),
                            eyebacteriaremover = TrayTool(Named.Spray, Art["spray"]),
                            eyedrops = TrayTool(Named.Drops, Art["eye-drops"]),
                        ],
                    },
                ],
            },
        ];

        // Cat is set while Children is being filled, so nothing can be hung on its head before
        // this point.
        Picture[] soreEyes = [.. SoreEye(side: -1), .. SoreEye(side: 1)];
        eyezoomglassespos = Cat.Head.Add(GlassesSlot(Named.ZoomGlasses, Art["zoom-glasses"]));
        eyecheckupglassespos = Cat.Head.Add(GlassesSlot(Named.TrialFrame, Art["trial-frame"]));
        // Unseen until a pair is chosen. A copy of the tapped button flies to this position and
        // size, and only then does the slot take the chosen sprite.
        glassespos = Cat.Head.Add(new Picture(glasses_Array[0]) { At = BetweenEyes, Alpha = 0 });
        eyeimagezoom = [ZoomParentBlackBG, eyezoomglassespos, .. soreEyes];
        // As children of the worn frame, the rims leave with it when SwapBars slides it off the
        // top.
        foreach (var spot in eyenumcheckpos) eyecheckupglassespos.Add(spot);

        eyecottonstick.Active = true;
        // Only one eye at a time takes a tool. Cotton starts on the left eye, spray and drops on
        // the right; Clear or DelayComplete_EyesDrop enables the other. The hints name the same
        // first spots, so change them together.
        foreach (var second in (Zone[])[rightcottoneyeapos, leftbacteriyapos, leftredeyeapos])
            second.Collider!.Enabled = false;
        ZoomParentBlackBG.Prepare(cured: eyeimagezoom);
        // OnArrival tells these apart by type: the glasses are tools to hand over, and the tray is
        // a plain picture.
        Slides(ZoomTray, eyecheckupglasses, eyezoomglasses);

        EyeDropWater.Soothes(eyedrops);
        dripSounds = new RepeatedClip(this, Clips.WaterDrop, every: 0.5f, times: 5);
        zoomIn = new Delay(this, ZoomIn);
        zoomOut = new Delay(this, ZoomOut);
        lensesShown = new Delay(this, ShowLenses);
        barsSwap = new Delay(this, SwapBars);
        glassesHint = new Delay(this, HintGlasses);
    }

    public CatFigure Cat { get; }

    public ToolsMovement eyezoomglasses { get; }

    public Zone eyezoomglassespos { get; }

    /// <summary>The zoomed view, with its dark backdrop.</summary>
    public ZoomView ZoomParentBlackBG { get; }

    public Picture ZoomTray { get; }

    public ToolsMovement eyecottonstick { get; }

    public ToolsMovement eyebacteriaremover { get; }

    public ToolsMovement eyedrops { get; }

    public Droplet EyeDropWater { get; }

    public Zone leftcottoneyeapos { get; }

    public Zone rightcottoneyeapos { get; }

    public Zone leftbacteriyapos { get; }

    public Zone rightbacteriapos { get; }

    public Zone leftredeyeapos { get; }

    public Zone rightredeyeapos { get; }

    /// <summary>The empty frame that the lenses go into.</summary>
    public ToolsMovement eyecheckupglasses { get; }

    public Zone eyecheckupglassespos { get; }

    /// <summary>The two rims of the frame, left and right.</summary>
    public LensSpot[] eyenumcheckpos { get; }

    /// <summary>What each eye sees, left and right.</summary>
    public SightPanel[] upsidecatimages { get; }

    public Picture downtray { get; }

    /// <summary>The tray's two fillings: the lenses, and then the glasses.</summary>
    public Node[] downbtn_Array { get; }

    public TrialLens[] Lenses { get; }

    public Cat_eyecheckup_btnscript[] GlassesButtons { get; }

    /// <summary>The chosen glasses, on the cat.</summary>
    public Picture glassespos { get; }

    public LevelCompleteButtonScript nexlevelbtn { get; }

    /// <summary>
    /// Shifted down by the scaled height of the eyes, 190 * 2.3 = 437, so that the point between
    /// them falls on the middle of the viewer.
    /// </summary>
    static CatFigure ZoomedFace() =>
        new(Pose.Face) { At = -BetweenEyes * ZoomScale, Scale = ZoomScale, Mood = Mood.Poorly, Blinks = false };

    /// <summary>
    /// Taking away the sprite's centre makes up for the pivot at the drawing's origin, so each
    /// picture is centred on (0, 6) whatever its shape. One tool is active at a time, starting with
    /// the cotton stick.
    /// </summary>
    static ToolsMovement TrayTool(string name, Sprite sprite) =>
        new(name, sprite) { DrawnPivot = (0, 0), At = (0, 6) - sprite.Centre, Active = false };

    // The spots are drawn for the left eye, at the size of the close-up. A side is -1 for left and 1 for right.
    static T OnEye<T>(T spot, int side, float above = 0) where T : Picture
    {
        // The sprite must be set already, as the pivot is worked out from it. For the right eye, x
        // is 1 * 108 * 2.3 = 248.4 and the stretch of -1 mirrors the drawing; the left eye gets
        // -248.4 and no mirroring.
        spot.Pivot = spot.Sprite!.AnchorAt((0, -above));
        spot.At = (side * EyeX * ZoomScale, above);
        spot.Stretch = (-side, 1);
        return spot;
    }

    IEnumerable<Picture> SoreEye(int side)
    {
        // The node shrinks what OnEye places at close-up size: 248.4 / 2.3 brings a spot back to
        // 108, the eye's place on the cat itself.
        var eye = Cat.Head.Add(new Node { At = BetweenEyes, Scale = 1 / ZoomScale });
        return [eye.Add(OnEye(new Picture(Art["redness"]), side)), eye.Add(OnEye(new Picture(Art["gunk"]), side))];
    }

    Zone Gunk(int side) =>
        OnEye(new EyeRubSpot(this, Named.Swab, Art["gunk"]) { Done = (spot, _) => Run(Wiped(spot)) }, side, -70);

    Zone Germs(int side) => OnEye(new EyeRubSpot(this, Named.Spray, Art["germs"])
    {
        Clip = Clips.Spray,
        Sparkles = true,
        Done = (spot, _) => Run(Sprayed(spot)),
    }, side, above: 30);

    Zone RedEye(int side) => OnEye(new Cat_Eyecheckup_colliderscript(this, Named.Drops, Art["redness"]), side, 40);

    /// <summary>
    /// Starts unseen but already takes its tool. Wear shows it in the tool's place.
    /// </summary>
    Zone GlassesSlot(string name, Sprite worn) =>
        new Cat_Eyecheckup_colliderscript(this, name, worn) { At = BetweenEyes, Alpha = 0 };

    // It is handed over when it has arrived.
    ToolsMovement GlassesTool(string name, Sprite sprite, string tapKey)
    {
        var glasses = new ToolsMovement(name, sprite) { At = (OffRight, -785), Tapped = () => moveobjectbtn(tapKey) };
        glasses.Pin();
        return glasses;
    }

    /// <summary>
    /// The tap passes the index from 0, which eyecheckingbtn looks up in Lenses, while the lens's
    /// own number starts at 1 to match the eyes' numbers. Index 0 thus gives lens 1 with the
    /// picture "lens-1".
    /// </summary>
    TrialLens LensAt(int index) => new(index + 1, Art[$"lens-{index + 1}"]) { Tapped = () => eyecheckingbtn(index) };
}
