namespace Tabbivo.Game.Levels.Tools;

// Mending the gate: two boards, and four nails with a hammer for each.
public sealed partial class HouseCleanManager
{
    static readonly Vec2 NailDrivenAt = (38, 0);

    public int TotalHummerDone { get; private set; }

    /// <summary>The tap mover of the nails and the hammers.</summary>
    public void moveobjectup(ToolsMovement tool) => tool.SendTo(houseleftpos, QuickTapSeconds);

    /// <summary>The tap mover of the boards.</summary>
    public void moveonetimeobjectup(ToolsMovement tool)
    {
        moveobjectup(tool);
        tool.TakesTaps = false;
    }

    IEnumerable<Wait> BringFirstBoard()
    {
        Trace("photo2");
        Furnish();
        yield return RightSideCarpet.SlideXTo(400, 0.5f, Ease.OutBack);
        var board = NewBoard(BoardSlots[0]);
        yield return Bring(board);
        Ask("Fix the wood", board, BoardSlots[0]);
    }

    internal IEnumerable<Wait> BringSecondBoard()
    {
        Sound.Play(Clips.swoosh);
        yield return Bring(NewBoard(BoardSlots[1]));
    }

    internal IEnumerable<Wait> BringFirstNail()
    {
        Hush();
        foreach (var picket in pickets) picket.TurnTo(0, 0.5f, Ease.OutBack);
        Cat.Feel(Mood.Happy, forSeconds: 1);
        var nail = NewNail();
        yield return Bring(nail);
        Ask("apply nail", nail, NailSpots[0]);
    }

    internal IEnumerable<Wait> BringHammer()
    {
        Trace("hammer______");
        NailSpots.FirstOrDefault(spot => !spot.Active)?.Active = true;
        var hammer = new Hammer();
        hammer.Tapped = () => moveobjectup(hammer);
        hammer.Pin();
        Say("Use the hammer");
        Sound.Play(Clips.swoosh);
        yield return Bring(hammer);
        Trace("hammer______2");
        hammer.Unpin();
    }

    internal IEnumerable<Wait> HummerCollision(Hammer hammer, Nail nail, Node spot)
    {
        // Or the voice would go on asking for the hammer while it is the next nail that is wanted.
        Hush();
        hammer.Pin();
        hammer.TakesTaps = false;
        var hold = hammer.MoveTo(spot.Position + (0.6f, -0.22f), 0.2f);
        hammer.Aim(nail, 0.2f);
        yield return hold;

        Sound.Play(Clips.Hummer);
        hammer.TurnTo(8, 0.2f);
        hammer.Beat(nail, blows: 3, seconds: 0.88f);
        After(0.35f, () => NailSteelInsideAnimation(nail));
        yield return Wait.Seconds(0.9f);
        if (TotalHummerDone == NailSpots.Length - 1) blossom.FadeTo(1, 0.5f);
        Cat.Feel(Mood.Happy, forSeconds: 1);

        // So far that it is gone in a frame or two.
        yield return hammer.MoveXTo(1400, 0.4f);
        Trace("hamerdone");
        hammer.Destroy();
        if (++TotalHummerDone == NailSpots.Length) WinLevel();
        else Bring(NewNail());
    }

    // The cat hops into its new basket, to watch from well clear of the hammer.
    void Furnish()
    {
        comforts.FadeTo(1, 0.5f);
        basketFront.FadeTo(1, 0.5f);
        Cat.JumpTo(InBasket / Stage.WorldUnit, height: 1, seconds: 0.5f);
        Cat.ScaleTo(0.68f, 0.5f);
    }

    static void NailSteelInsideAnimation(Nail nail) => nail.Shaft.SlideXTo(NailDrivenAt.X, 0.5f).Then(() =>
    {
        nail.Shaft.Active = false;
        nail.Add(new Picture(ToolArt.Carpentry["nail-head"]) { Scale = 0.7f });
    });

    Board NewBoard(Zone slot)
    {
        Beckon(slot);
        var board = new Board(slot.Name, length: 440);
        board.Tapped = () => moveonetimeobjectup(board);
        return board;
    }

    Nail NewNail()
    {
        Sound.Play(Clips.swoosh);
        Beckon(NailSpots[TotalHummerDone]);
        var nail = new Nail("SteelPoint", point: Vec2.Zero, NailDrivenAt);
        nail.Tapped = () => moveobjectup(nail);
        return nail;
    }

    // Most of these steps have no hand, so the place itself shows where the thing goes.
    static void Beckon(Zone place)
    {
        place.FadeTo(1, 0.3f);
        place.ScaleTo(1.08f, 0.5f, Ease.InOutSine).Yoyo();
    }

    Tween Bring(ToolsMovement tool)
    {
        (tool.Anchor, tool.At) = (CarpentryAnchor, (CarpentryOut, ToolsY));
        return carpentry.Add(tool).SlideXTo(CarpentryIn, 0.5f, Ease.OutBack);
    }
}
