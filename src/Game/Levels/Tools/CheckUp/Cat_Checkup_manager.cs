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

    // A step may go on while the child only watches, so the routines that it goes through are made with it, and
    // gone through inline: a routine of their own would make garbage as it started.
    internal IEnumerable<Wait> HeartBeatDelay() => HeartBeatDelay(HeartBeat.Listen(HeartBeatPosn, Cat));

    IEnumerable<Wait> HeartBeatDelay(IEnumerable<Wait> listening)
    {
        foreach (var wait in listening) yield return wait;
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

    internal IEnumerable<Wait> KillGerms() =>
        KillGerms(Injection.Inject(bacteriyapos, offset: (0.5f, 0.6f)), ServeFood(Food, FoodPos));

    IEnumerable<Wait> KillGerms(IEnumerable<Wait> injecting, IEnumerable<Wait> serving)
    {
        foreach (var wait in injecting) yield return wait;
        Cat.Mood = Mood.Content;
        yield return germsShrink.Restart();

        SlideIn(machine, to: FarOffRight);
        trayAway.Restart();
        Injection.Active = false;
        Trace("feed");
        Cat.Mood = Mood.Eager;
        foreach (var wait in serving) yield return wait;
    }

    internal IEnumerable<Wait> Feed() => Food.Feed(FoodPos, Cat);
}
