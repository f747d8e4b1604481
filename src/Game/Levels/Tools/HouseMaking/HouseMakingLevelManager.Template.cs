namespace Tabbivo.Game.Levels.Tools;

// What stands where in the garden.
public sealed partial class HouseMakingLevelManager
{
    // Anchored values, from the bench.
    const float OffRight = 1300;
    const float HammerY = -920;

    const float HouseX = -40;

    static readonly ArtFolder Art = new("house-making");

    // The anchor of all that slides in, set so that each thing comes to rest on the dust sheet.
    static readonly Vec2 Bench = (0.41f, 0.59f);

    readonly Node boards, holes, nails, plates;
    readonly Picture bit;

    public HouseMakingLevelManager() : base("Tabbivo_HousemakingLevel")
    {
        HouseWoodPos = [Row(y: 210, length: 860), Row(y: 350, length: 780), Row(y: 490, length: 700)];
        DrillSpots = [.. HouseWoodPos.Reverse().SelectMany(row => (Zone[])[Spot(row, side: -1), Spot(row, side: 1)])];
        Children =
        [
            new Picture(Art["garden"]),
            new Picture(Art["house"]) { DrawnPivot = (0, 0), At = (HouseX, 0) },
            .. HouseWoodPos,
            Roof = new HouseMakingLevelCollision(this, "HouseWoodCollider", radius: 0, sprite: null)
            {
                At = HouseWoodPos[1].At,
                Collider = Collider.Box((780, 420)),
            },
            houseuppos = new Node { At = Roof.At },
            NamePlatPos = new Node { At = (HouseX, 25), Size = (300, 180) },
            boards = new Node { Size = Size },
            .. DrillSpots,
            holes = new Node(),
            nails = new Node { Size = Size },
            plates = new Node(),
            Cat = new CatFigure(Pose.Sitting) { Anchor = (0.63f, 0.5f), At = (-1150, -400), Scale = 0.72f },
            Food = new Picture(Art["bowl"]) { Anchor = (0.66f, 0.5f), At = (800, -620) },
            ScrewDrill = new ToolsMovement("ScrewDrill", sprite: null, radius: 110)
            {
                Anchor = Bench,
                At = (OffRight, -950),
                HitRect = new((0, 40), (340, 300)),
                Children =
                [
                    bit = new Picture(Art["bit"]) { DrawnPivot = (0, 0) },
                    new Picture(Art["drill"]) { InPlace = true },
                ],
            },
            Hummer = new Hammer { Anchor = Bench, At = (OffRight, HammerY) },
            LeftNamePlatSlider = new ChoiceBar(
                Art.Set("plate", "fish", "paw", "heart", "crown"), InstantiateButtonClick, NamePlatSetDoneMoveForFood),
        ];

        ScrewDrill.Pin();
        Hummer.Pin();
        ScrewDrill.Tapped = () => moveobjectup(ScrewDrill);
        Hummer.Tapped = () => moveobjectup(Hummer);
    }

    /// <summary>Where the boards rest, from the eaves up.</summary>
    public Node[] HouseWoodPos { get; }

    /// <summary>Takes all three boards.</summary>
    public Zone Roof { get; }

    /// <summary>In the order in which they open.</summary>
    public Zone[] DrillSpots { get; }

    /// <summary>Where a tapped tool goes. It moves along the roof with the work.</summary>
    public Node houseuppos { get; }

    public Node NamePlatPos { get; }

    public ToolsMovement ScrewDrill { get; }

    public Hammer Hummer { get; }

    public ChoiceBar LeftNamePlatSlider { get; }

    public CatFigure Cat { get; }

    public Picture Food { get; }

    static Node Row(float y, float length) => new() { At = (HouseX, y), Size = (length, 164) };

    Zone Spot(Node row, int side) =>
        new HouseMakingLevelCollision(this, "ScrewDrill", radius: 120, ToolArt.Carpentry["mark"])
        {
            At = row.At + (side * (row.Size.X / 2 - 190), 12),
            Active = false,
        };
}
