namespace Tabbivo.Game.Levels.Tools;

/// <summary>The check-up: listen to the heart, take an X-ray, inject the germs on it, and feed the cat.</summary>
public sealed partial class Cat_Checkup_manager : ToolLevel
{
    bool canSendSyringe = true;

    /// <summary>The tap movers. The syringe's works once.</summary>
    public void chaeckup_moveobjectbtn(string key)
    {
        switch (key)
        {
            case "heart":
                HeartBeatPosn.Expect(HeartBeat, TapSeconds);
                break;
            case "injection" when canSendSyringe:
                canSendSyringe = false;
                bacteriyapos.Expect(Injection, TapSeconds);
                break;
            case "food":
                FoodPos.Expect(Food, TapSeconds);
                break;
        }
    }

    protected override void Begin()
    {
        SlideIn(HeartBeat, to: 0, after: 0.7f);
        PromptDelay(0.7f, "Check the heartbeat");
    }

    // A quick child may have used a thing before it has come to rest, and must not be asked for it again.
    protected override void OnArrival(Node thing, float x)
    {
        if (thing == HeartBeat && !HeartBeatPosn.Iscollision) HandMovement.Drag(HeartBeat, HeartBeatPosn);
        else if (thing == machine && machine.Interactable) HandMovement.Pulse(machine, offset: (-1, 0));
        else if (thing == Tray && !bacteriyapos.Iscollision) HandMovement.Drag(Tray, bacteriyapos);
    }

    internal IEnumerable<Wait> HeartBeatDelay()
    {
        yield return Wait.For(HeartBeat.Listen(HeartBeatPosn, Cat));
        SlideIn(HeartBeat, to: OffRight, after: 0.5f);
        Say("Tap on the X-ray screen");
        SlideIn(machine, to: 77.95f, after: 0.5f);
    }

    void machinebtnclick()
    {
        machine.Interactable = false;
        HandMovement.Hide();
        Sound.Play(Clips.LightSpell);
        xRay.Active = true;
        Say("Use the injection to kill bacteria");
        SlideIn(Tray, to: 0, after: 1.2f);
    }

    internal IEnumerable<Wait> KillGerms()
    {
        yield return Wait.For(Injection.Inject(bacteriyapos, offset: (0.5f, 0.6f)));
        Cat.Mood = Mood.Content;
        yield return bacteriyapos.ScaleTo(0, 1);

        SlideIn(machine, to: FarOffRight);
        Tray.SlideXTo(OffRight, 0);
        Injection.Active = false;
        Trace("feed");
        Cat.Mood = Mood.Eager;
        yield return Wait.For(ServeFood(Food, FoodPos));
    }

    internal IEnumerable<Wait> Feed() => Food.Feed(FoodPos, Cat);
}
