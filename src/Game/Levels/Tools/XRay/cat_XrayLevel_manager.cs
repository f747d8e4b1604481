namespace Tabbivo.Game.Levels.Tools;

/// <summary>The X-ray: oxygen, the stethoscope, an injection, a look at the bones, a bandage, and a fish.</summary>
public sealed partial class cat_XrayLevel_manager : ToolLevel
{
    bool redlight = true;
    bool canmove;

    /// <summary>The tap movers. One tap works for each thing that has slid to rest.</summary>
    public void moveobjectbtn(string key)
    {
        if (!canmove) return;
        var move = key switch
        {
            "oxi" => OxygenMaskPos.Expect(OxygenMask, QuickTapSeconds, OxygenMask.BelowNose),
            "heart" => HeartBeatPosn.Expect(HeartBeat, QuickTapSeconds),
            "injection" => InjectionPos.Expect(Injection, QuickTapSeconds),
            "bandaid" => bandege.SendTo(bandegpos, QuickTapSeconds),
            "food" => FoodPos.Expect(Food, QuickTapSeconds),
            _ => null,
        };
        canmove = move is null;
    }

    protected override void Begin()
    {
        SlideIn(OxygenMask, to: 0, after: 0.7f);
        PromptDelay(0.5f, "Put an oxygen mask on the cat");
    }

    protected override void OnArrival(Node thing, float x)
    {
        canmove = true;

        // Neither what has left nor what a quick child has used already is asked for.
        if (x >= OffRight || thing is ToolsMovement { IsStopMove: true }) return;
        ToolsMovement onTray = bandegpos.Active ? bandege : Injection;
        if (thing == OxygenMask) HandMovement.Drag(OxygenMask, OxygenMaskPos);
        else if (thing == HeartBeat) HandMovement.Drag(HeartBeat, HeartBeatPosn);
        else if (thing == Tray && !onTray.IsStopMove) HandMovement.Drag(Tray, InjectionPos);
        else if (thing == xraymachine && xraymachine.Interactable) HandMovement.Pulse(xraymachine, offset: (-1, 0));
    }

    internal IEnumerable<Wait> GiveOxygen()
    {
        yield return Wait.For(OxygenMask.Breathe(OxygenMaskPos, Cat, passes: 4));
        Say("Check the heartbeat");
        SlideIn(OxygenMask, to: OffRight, after: 0.5f);
        SlideIn(HeartBeat, to: 0, after: 0.5f);
    }

    internal IEnumerable<Wait> HeartBeatDelay()
    {
        yield return Wait.For(HeartBeat.Listen(HeartBeatPosn, Cat));
        Blink();
        SlideIn(HeartBeat, to: OffRight, after: 0.5f);
        Say("Apply an injection to the injured part");
        SlideIn(Tray, to: 0, after: 0.5f);
    }

    // The sore arm blinks until it is numbed, each blink setting the next going.
    void Blink()
    {
        if (!redlight) return;
        injurypos.Active = !injurypos.Active;
        nextBlink.Start(0.5f);
    }

    internal IEnumerable<Wait> NumbArm()
    {
        yield return Wait.For(Injection.Inject(InjectionPos, offset: (0.6f, 0.7f)));
        Say("Tap on the X-ray screen");
        redlight = false;
        injurypos.Active = true;
        Cat.Mood = Mood.Content;
        SlideIn(Tray, to: OffRight);
        SlideIn(xraymachine, to: 160);
    }

    void xraybtnclick()
    {
        xraymachine.Interactable = false;
        injurypos.Active = Injection.Active = false;
        HandMovement.Hide();
        Sound.Play(Clips.LightSpell);
        skeleton.Active = true;
        SlideIn(xraymachine, to: ScreenOffRight, after: 1);

        // Snatched from a tray that is still leaving, the roll would have its home beyond the edge.
        Tray.FinishMoves();
        bandege.Active = bandegpos.Active = true;
        Say("use bandage on injury part");
        SlideIn(Tray, to: 0, after: 1.2f);
    }

    void StartWrapping()
    {
        bandageOutline.FadeTo(0, 0.5f);
        bandege.MoveUnder(bandegpos);
        bandege.Wiggle(reach: 80);
    }

    void FinishWrapping()
    {
        bandege.Pin();
        bandege.Active = false;
        canmove = true;
        Hush();
        Sound.Stop();
        Burst(bandegpos.Position);
        Sound.Play(Clips.swoosh);
        Tray.SlideXTo(OffRight, 1, Ease.OutBack);
        Cat.Mood = Mood.Eager;
        Cat.Feel(Mood.Happy, forSeconds: 1);
        Run(ServeFood(Food, FoodPos));
    }

    internal IEnumerable<Wait> Feed() => Food.Feed(FoodPos, Cat);
}
