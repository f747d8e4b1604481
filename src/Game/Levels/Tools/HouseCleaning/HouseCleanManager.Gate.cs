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
    /// <remarks>
    /// It waits from the start of the gate for each board and nail to be placed, and for each strike, rather than being
    /// started by them, so that a tool that was tapped, and lands by itself while the child watches, makes nothing
    /// when it lands.
    /// </remarks>
    IEnumerable<Wait> Nailing()
    {
        // Made now, as the child confirms the carpet, so that going on to a nail's hammer makes nothing.
        IEnumerable<Wait>[] hammerings = [.. NailSpots.Select(BringHammer)];

        while (!BoardSlots[1].Iscollision) yield return gateGoesOn.Await();
        Hush();
        foreach (var standsUp in picketsStandUp) standsUp.Restart();
        Cat.Feel(Mood.Happy, forSeconds: 1);
        var first = NewNail();
        yield return Bring(first);
        Ask("apply nail", first, NailSpots[0]);

        for (var i = 0; i < NailSpots.Length; i++)
        {
            while (!NailSpots[i].Iscollision) yield return gateGoesOn.Await();
            foreach (var wait in hammerings[i]) yield return wait;
        }
    }

    /// <summary>Brings the hammer for the nail that was just placed, and drives the nail in once it strikes.</summary>
    IEnumerable<Wait> BringHammer(HouseCleanCollider spot)
    {
        Trace("hammer______");
        NailSpots.FirstOrDefault(next => !next.Active)?.Active = true;
        var (kit, nail) = (hammers[TotalHummerDone], nails[TotalHummerDone]);
        var hammer = kit.Hammer;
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
        yield return kit.Hold.Restart();

        Sound.Play(Clips.Hummer);
        kit.Tilt.Restart();
        hammer.Beat(nail.Nail, blows: 3, seconds: 0.88f);
        drivenNail = nail;
        nailGoesIn.Start(0.35f);
        yield return Wait.Seconds(0.9f);
        if (TotalHummerDone == NailSpots.Length - 1) blossomOpens.Restart();
        Cat.Feel(Mood.Happy, forSeconds: 1);

        // So far that it is gone in a frame or two.
        yield return kit.Away.Restart();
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
        return comings[tool].Restart();
    }
}
