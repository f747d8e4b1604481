namespace Tabbivo.Game.Levels.Tools;

/// <summary>House making: the roof is boarded, drilled and nailed, a nameplate goes up, and the cat moves in.</summary>
public sealed partial class HouseMakingLevelManager : ToolLevel
{
    // How far each of a blow's two pushes drives the shaft.
    static readonly Vec2 Push = (-19.5f, -26.9f);

    // Where a seated nail's pivot is, from its hole, in world units.
    static readonly Vec2 SeatOffset = (0.18f, 0.1f);

    // How long the hammer takes to drive a nail home.
    const float DriveSeconds = 0.5f;

    /// <summary>The holes drilled so far.</summary>
    readonly List<Zone> nailcollider;
    bool canmove;

    // What the drill and the nail that have just come are at.
    Zone? drillingAt, seatingIn;
    Nail? seating;

    public int HouseWoodCount { get; private set; }

    public int GrillMachineCount { get; private set; }

    /// <summary>The nails that have been driven home.</summary>
    public int HouseNailSteelFiting { get; private set; }

    /// <summary>A hole is being drilled, and no other spot reacts.</summary>
    public bool IsTouchWithObject { get; private set; }

    /// <summary>The tap mover of the drill, the nails and the hammer.</summary>
    public void moveobjectup(ToolsMovement tool) => tool.SendTo(houseuppos, QuickTapSeconds);

    /// <summary>The tap mover of a board, once it has come to rest.</summary>
    public void moveonetimeobjectup(ToolsMovement tool)
    {
        if (!canmove) return;
        moveobjectup(tool);
        tool.TakesTaps = false;
    }

    protected override void Begin()
    {
        boardDue.Start(0.5f);

        // The drilling and the nailing wait from the start for each tool in turn.
        Run(Drilling());
        Run(Nailing());
        Guide(Hummer, [.. steelNails.Select(kit => kit.Seat)]);
        PromptDelay(0.5f, "Fix the wood On House Top");
    }

    protected override void OnArrival(Node thing, float x)
    {
        if (thing == Cat) WinLevel();
        if (thing != ScrewDrill || x == OffRight) return;

        Say("Use Grill Machine And Hall On Wood");
        if (GrillMachineCount == 0) HandMovement.Drag(ScrewDrill, DrillSpots[0]);
    }

    // Half a second after the board before it was laid, or the level opened.
    void BringBoard()
    {
        var board = roofBoards[HouseWoodCount];
        board.Active = true;
        Sound.Play(Clips.swoosh);
        board.SlideTo((277, -809), 1, Ease.OutBack).Then(() => BoardCame(board));
    }

    void BoardCame(Board board)
    {
        // A quick child may have laid it already.
        if (board.IsStopMove) return;
        canmove = true;
        HandMovement.Drag(board, HouseWoodPos[HouseWoodCount]);
    }

    internal void Lay(Board board)
    {
        // The board on the bench is the only one free, so it is the one that comes.
        var laid = roofBoards[HouseWoodCount];
        var place = HouseWoodPos[HouseWoodCount++];
        HandMovement.Hide();
        board.TakesTaps = false;
        board.Pin();
        laid.MoveTo(place.Position, 0.5f);
        board.FitTo(place, 0.5f);

        // Only its shingles stay in view, for they are rounder than it is.
        laid.FadeTo(0, 0.5f, Ease.Linear);
        Burst(Roof.Position);
        Cheer();
        if (HouseWoodCount == HouseWoodPos.Length)
        {
            BringDrill();
            return;
        }

        canmove = false;
        boardDue.Start(0.5f);
    }

    void BringDrill()
    {
        Hush();
        ScrewDrill.Unpin();
        firstSpotOpens.Start(0.5f);
        SlideIn(ScrewDrill, to: 277, after: 0.5f);
    }

    void Open(Zone spot) => (spot.Active, houseuppos.Position) = (true, spot.Position);

    /// <summary>Drills the spot that the drill has come to.</summary>
    internal void Drill(Zone spot)
    {
        drillingAt = spot;
        drillArrives.Give();
    }

    // The spots, each as the drill comes to it.
    IEnumerable<Wait> Drilling()
    {
        while (GrillMachineCount < DrillSpots.Length)
        {
            yield return drillArrives.Await();
            var spot = drillingAt!;
            (IsTouchWithObject, ScrewDrill.TakesTaps) = (true, false);
            ScrewDrill.Pin();
            HandMovement.Hide();
            Sound.Play(Clips.GrillMachine);
            Wince(seconds: 1);
            var hole = drilledHoles[GrillMachineCount];
            var next = DrillSpots.ElementAtOrDefault(++GrillMachineCount);
            if (next is not null) Open(next);
            ScrewDrill.MoveTo(spot.Position + (0.85f, 0), 0.5f);
            yield return bit.SlideTo((-30, -14.5f), 0.5f, Ease.Linear).Yoyo(2);

            spot.Alpha = 0;
            (hole.Position, hole.Active) = (spot.Position, true);
            nailcollider.Add(hole);
            ScrewDrill.Unpin();
            yield return ScrewDrill.MoveTo(ScrewDrill.StartPos, 0.5f);

            if (next is null)
            {
                ScrewDrill.Pin();
                SlideIn(ScrewDrill, to: OffRight, after: 0.05f, seconds: 0.5f);
                InstantiateNail();
                yield break;
            }

            HandMovement.Drag(ScrewDrill, next);
            (IsTouchWithObject, ScrewDrill.TakesTaps) = (false, true);
        }
    }

    void InstantiateNail()
    {
        Say("Apply Nail On Hall");
        var hole = nailcollider[HouseNailSteelFiting];
        (hole.Collider!.Enabled, houseuppos.Position) = (true, hole.Position);
        var nail = steelNails[HouseNailSteelFiting].Nail;
        nail.Active = true;
        SlideIn(nail, to: 400, after: 0.05f, seconds: 0.5f);
        DelayedHint(0.4f, nail, hole);
    }

    /// <summary>Seats the nail that has come to its hole.</summary>
    internal void Seat(Nail nail, Zone hole)
    {
        (seating, seatingIn) = (nail, hole);
        nailArrives.Give();
    }

    // Each nail is seated in its hole, the hammer comes, and the nail is driven home once the hammer is on it.
    IEnumerable<Wait> Nailing()
    {
        while (HouseNailSteelFiting < steelNails.Length)
        {
            yield return nailArrives.Await();
            var (nail, kit) = (seating!, KitOf(seating!));
            yield return nail.MoveTo(seatingIn!.Position + SeatOffset, 0.5f);
            kit.Seat.Active = true;
            InstantiateHummer();

            // The seat is done once it has taken the hammer.
            while (!kit.Seat.Iscollision) yield return Wait.NextFrame;
            var reach = Hummer.MoveTo(nail.Position + (0.5f, -0.75f), 0.5f);
            Hummer.Aim(nail, 0.5f);
            yield return reach;

            Sound.Play(Clips.Hummer);
            Wince(seconds: 0.5f);
            Hummer.Beat(nail, blows: 2, seconds: DriveSeconds);
            yield return nail.Shaft.SlideTo(Push, DriveSeconds / 2, Ease.Linear);
            yield return nail.Shaft.SlideTo(Push * 2, DriveSeconds / 2, Ease.Linear);

            Burst(nail.Position);
            Cheer();
            nail.Shaft.Active = false;
            // The hole's one child is the head of its nail.
            nailcollider[HouseNailSteelFiting++].Children[0].Active = true;
            Hummer.Straighten(0.3f);
            Hummer.SlideYTo(HammerY, 0.5f, Ease.OutBack);
            SlideIn(Hummer, to: OffRight, after: 0.05f, seconds: 0.5f);
            if (HouseNailSteelFiting < nailcollider.Count) InstantiateNail();
            else OfferNameplates();
        }
    }

    void InstantiateHummer()
    {
        Hummer.Unpin();
        Hummer.TakesTaps = true;
        SlideIn(Hummer, to: 400, after: 0.05f, seconds: 0.5f);
    }

    SteelNail KitOf(Nail nail)
    {
        foreach (var kit in steelNails)
            if (kit.Nail == nail) return kit;
        throw new ArgumentException($"{nail} is not one of the level's nails", nameof(nail));
    }

    void OfferNameplates()
    {
        Say("Place the nameplate on the house");
        SlideIn(LeftNamePlatSlider, to: -100, after: 0.05f, seconds: 0.5f);
        nameplatesPointedAt.Start(0.4f);
    }

    void PointAtNameplates()
    {
        if (LeftNamePlatSlider is { Latest: null, IsConfirmed: false }) HandMovement.Pulse(LeftNamePlatSlider);
    }

    void InstantiateButtonClick(HouseCleanButtonSctips button)
    {
        var size = button.Index == 2 ? (194.32f, 151.98f) : NamePlatPos.Size;
        LeftNamePlatSlider.Place(button, under: plates, NamePlatPos, size).Then(() => Burst(NamePlatPos.Position));
        Cheer();
        After(0.4f, () => LeftNamePlatSlider.PointAtTick(HandMovement));
    }

    void NamePlatSetDoneMoveForFood()
    {
        HandMovement.Hide();
        MoveIn();
        SlideIn(LeftNamePlatSlider, to: 700, after: 0.05f, seconds: 0.5f);
        SlideIn(Food, to: 45, after: 0.05f, seconds: 0.5f);
        SlideIn(Cat, to: -300, after: 0.05f, seconds: 0.5f);
    }
}
