namespace Tabbivo.Game.Levels.Tools;

// What stands where in the garden.
public sealed partial class HouseMakingLevelManager
{
    // Anchored values, from the bench.
    const float OffRight = 1300;
    const float HammerY = -920;

    const float HouseX = 30;

    static readonly ArtFolder Art = new("house-making");

    /// <summary>The names that a zone and the tools that it takes go by. A nail's seat is named as the nail.</summary>
    internal static class Named
    {
        public const string Roof = "HouseWoodCollider", Hole = "GrillMachineHall", Nail = "SteelNail", Drill = "ScrewDrill";
    }

    // The anchors of the tools and of the boards, set so that each comes to rest on the workbench.
    static readonly Vec2 Bench = (0.39f, 0.62f);
    static readonly Vec2 BoardOnBench = (0.44f, 0.565f);

    readonly Node boards, holes, nails, plates;
    readonly Picture bit, helmet, lights;
    readonly Tween nod;
    readonly Delay nameplatesPointedAt, boardDue, firstSpotOpens;
    readonly Signal drillArrives, nailArrives;
    readonly Board[] roofBoards;
    readonly Zone[] drilledHoles;
    readonly SteelNail[] steelNails;

    public HouseMakingLevelManager() : base("Tabbivo_HousemakingLevel")
    {
        HouseWoodPos = [Row(y: 245, length: 920), Row(y: 380, length: 790), Row(y: 515, length: 660)];
        DrillSpots = [.. HouseWoodPos.Reverse().SelectMany(row => (Zone[])[Spot(row, side: -1), Spot(row, side: 1)])];
        Children =
        [
            new Picture(Art["garden"]),
            new Picture(Art["house"]) { DrawnPivot = (0, 0), At = (HouseX, 0) },
            lights = new Picture(Art["lights"]) { DrawnPivot = (0, 0), At = (HouseX, 0), Alpha = 0 },
            new Picture(Art["bench"]) { InPlace = true },
            .. HouseWoodPos,
            Roof = new HouseMakingLevelCollision(this, Named.Roof, radius: 0, sprite: null)
            {
                At = HouseWoodPos[1].At,
                Collider = Collider.Box((780, 420)),
            },
            houseuppos = new Node { At = Roof.At },
            NamePlatPos = new Node { At = (HouseX, 70), Size = (300, 180) },
            plates = new Node(),

            // Anchored so that its last slide ends in the doorway.
            Cat = new CatFigure(Pose.Sitting) { Anchor = (0.805f, 0.5f), At = (-602, -590), Scale = 0.7f },
            boards = new Node { Size = Size },
            .. DrillSpots,
            holes = new Node(),
            nails = new Node { Size = Size },
            Food = new Picture(Art["bowl"]) { Anchor = (0.79f, 0.5f), At = (800, -430) },
            ScrewDrill = new ToolsMovement(Named.Drill, sprite: null, radius: 110)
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

        helmet = Cat.Head.Add(new Picture(Art["helmet"]) { InPlace = true });
        ScrewDrill.Pin();
        Hummer.Pin();
        ScrewDrill.Tapped = () => moveobjectup(ScrewDrill);
        Hummer.Tapped = () => moveobjectup(Hummer);
        nod = Nod();
        nameplatesPointedAt = new Delay(this, PointAtNameplates);
        boardDue = new Delay(this, BringBoard);
        firstSpotOpens = new Delay(this, () => Open(DrillSpots[0]));
        (drillArrives, nailArrives) = (new Signal(), new Signal());

        // A board for each row, waiting unseen beyond the bench, each above those before it.
        roofBoards = [.. HouseWoodPos.Select(_ => NewBoard())];

        // A hole and a nail for each drill spot.
        drilledHoles = [.. DrillSpots.Select(_ => NewHole())];
        nailcollider = new(capacity: DrillSpots.Length);
        steelNails = [.. DrillSpots.Select(_ => NewNail())];
        Slides([Cat, Food, Hummer, LeftNamePlatSlider, ScrewDrill, .. steelNails.Select(kit => kit.Nail)]);
    }

    Board NewBoard()
    {
        var board = boards.Add(new Board("HouseWood", length: 520, coat: Art["shingles"])
        {
            Anchor = BoardOnBench,
            At = (OffRight, -809),
            Active = false,
        });
        board.Tapped = () => moveonetimeobjectup(board);
        return board;
    }

    // Its nail's head shows on it once the nail is driven home.
    Zone NewHole()
    {
        var hole = holes.Add(new HouseMakingLevelCollision(this, Named.Hole, radius: 120, Art["hole"]) { Active = false });
        hole.Collider!.Enabled = false;
        hole.Add(new Picture(ToolArt.Carpentry["nail-head"]) { Name = "NailTop", Active = false });
        return hole;
    }

    SteelNail NewNail()
    {
        var nail = nails.Add(new Nail(Named.Nail, point: -SeatOffset * Stage.WorldUnit, drivenAt: Push * 2)
        {
            Anchor = Bench,
            At = (OffRight, -950),
            Active = false,
        });
        nail.Tapped = () => moveobjectup(nail);
        var seat = nail.Add(new HouseMakingLevelCollision(this, Named.Nail, radius: 130, sprite: null) { Active = false });
        return new(nail, seat);
    }

    /// <summary>A nail, and the zone that the hammer finds on it once it is seated.</summary>
    sealed record SteelNail(Nail Nail, Zone Seat);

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

    static Node Row(float y, float length) => new() { At = (HouseX, y), Size = (length, 176) };

    Zone Spot(Node row, int side) =>
        new HouseMakingLevelCollision(this, Named.Drill, radius: 120, ToolArt.Carpentry["mark"])
        {
            At = row.At + (side * (row.Size.X / 5), 4),
            Active = false,
        };
}
