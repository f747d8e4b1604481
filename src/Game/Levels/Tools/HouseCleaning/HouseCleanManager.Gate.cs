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
        Run(Nailing());
        yield return RightSideCarpet.SlideXTo(400, 0.5f, Ease.OutBack);
        var board = NewBoard(0);
        yield return Bring(board);
        Ask("Fix the wood", board, BoardSlots[0]);
    }

    /// <summary>A board or a nail is in its place.</summary>
    internal void Placed(HouseCleanCollider place)
    {
        if (place == BoardSlots[0]) BringSecondBoard();
        gateGoesOn.Give();
    }

    void BringSecondBoard()
    {
        Sound.Play(Clips.swoosh);
        Bring(NewBoard(1));
    }

    /// <summary>Brings the nails, each with a hammer once it is placed, and drives each in once the hammer strikes.</summary>
    /// <remarks>It waits from the start of the gate for each board and nail to be placed, and for each strike.</remarks>
    IEnumerable<Wait> Nailing()
    {
        while (!BoardSlots[1].Iscollision) yield return gateGoesOn.Await();
        Hush();
        foreach (var picket in pickets) picket.TurnTo(0, 0.5f, Ease.OutBack);
        Cat.Feel(Mood.Happy, forSeconds: 1);
        var first = NewNail();
        yield return Bring(first);
        Ask("apply nail", first, NailSpots[0]);

        for (var i = 0; i < NailSpots.Length; i++)
        {
            while (!NailSpots[i].Iscollision) yield return gateGoesOn.Await();
            yield return Wait.For(BringHammer(NailSpots[i]));
        }
    }

    /// <summary>Brings the hammer for the nail that was just placed, and drives the nail in once it strikes.</summary>
    IEnumerable<Wait> BringHammer(HouseCleanCollider spot)
    {
        Trace("hammer______");
        NailSpots.FirstOrDefault(next => !next.Active)?.Active = true;
        var (hammer, nail) = (hammers[TotalHummerDone], nails[TotalHummerDone]);
        hammer.Pin();
        Say("Use the hammer");
        Sound.Play(Clips.swoosh);
        yield return Bring(hammer);
        Trace("hammer______2");
        hammer.Unpin();
        while (!spot.IsStruck) yield return Wait.NextFrame;

        // Or the voice would go on asking for the hammer while it is the next nail that is wanted.
        Hush();
        hammer.Pin();
        hammer.TakesTaps = false;
        hammer.Aim(nail.Nail, 0.2f);
        yield return hammer.MoveTo(spot.Position + (0.6f, -0.22f), 0.2f);

        Sound.Play(Clips.Hummer);
        hammer.TurnTo(8, 0.2f);
        hammer.Beat(nail.Nail, blows: 3, seconds: 0.88f);
        After(0.35f, () => DriveIn(nail));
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

    // Its shaft goes into the wood, and then only its head shows.
    static void DriveIn((Nail Nail, Picture Head) nail) =>
        nail.Nail.Shaft.SlideXTo(NailDrivenAt.X, 0.5f).Then(() => (nail.Nail.Shaft.Active, nail.Head.Active) = (false, true));

    // The cat hops into its new basket, to watch from well clear of the hammer.
    void Furnish()
    {
        comforts.FadeTo(1, 0.5f);
        basketFront.FadeTo(1, 0.5f);
        Cat.JumpTo(InBasket / Stage.WorldUnit, height: 1, seconds: 0.5f);
        Cat.ScaleTo(0.68f, 0.5f);
    }

    Board NewBoard(int slot)
    {
        BoardSlots[slot].Beckon();
        return boards[slot];
    }

    Nail NewNail()
    {
        Sound.Play(Clips.swoosh);
        NailSpots[TotalHummerDone].Beckon();
        return nails[TotalHummerDone].Nail;
    }

    Tween Bring(ToolsMovement tool)
    {
        tool.Active = true;
        return tool.SlideXTo(CarpentryIn, 0.5f, Ease.OutBack);
    }
}
