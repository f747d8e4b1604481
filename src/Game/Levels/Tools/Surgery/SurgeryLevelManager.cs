/*
 * Runs the operation as a chain in which each step slides in what the next one needs. Begin brings
 * in the switch; pressing it brings the oxygen mask, and from there a SurgeryCollider starts the
 * matching iterator when its tool arrives. SlideIn leads back to OnArrival, which makes a thing
 * usable or points the hand at it. In the close-up, FirstAidremove and CreamRemove count the sore
 * spots done, and the second of each moves the level on: from plasters to cotton, then from cream
 * to the fish.
 */
namespace Tabbivo.Game.Levels.Tools;

/// <summary>The operation: lamp, oxygen, stethoscope, injection, plasters and cream off, and a fish.</summary>
public sealed partial class SurgeryLevelManager : ToolLevel
{
    const int SoreSpots = 2;

    // Where the syringe's barrel stands, from the wound, in world units.
    static readonly Vec2 BesideWound = (0.4f, 0.23f);

    int FirstAidremove;
    int CreamRemove;

    protected override void Begin()
    {
        SlideIn(RedGreenLightObject, to: 0, after: 0.7f);
        Guide(Tweezers, [.. ZoomParentBlackBG.Subtree().OfType<SurgeryCollider>()]);
        Guide(cotton, [.. ZoomParentBlackBG.Subtree().OfType<RubZone>()]);
        PromptDelay(0.7f, "Press Operation Button To Start Operation");
    }

    protected override void OnArrival(Node thing, float x)
    {
        // Re-arms the keyed tap mover, which moveobjectbtn spends on a single send. It comes
        // before the OffRight return, so a thing that slides out re-arms it as well.
        canmove = true;

        // Neither what has left nor what a quick child has used already is asked for.
        if (x == OffRight) return;
        if (thing == RedGreenLightObject)
        {
            RedGreenLightObject.Interactable = true;
            HandMovement.Pulse(RedGreenLightObject, OperatingLamp.OnTheSwitch);
        }
        else if (thing == OxygenMask) HandOver(OxygenMask, OxygenMaskPos);
        else if (thing == HeartBeat) HandOver(HeartBeat, HeartBeatPosn);
        else if (thing == Tray && !InjectionPos.Iscollision) HandMovement.Drag(Tray, InjectionPos);
        else if (thing == ZoomTray && FirstAidremove == 0) HandMovement.Drag(ZoomTray, CreamPos);
    }

    void RedGreenLightButtonClick()
    {
        HandMovement.Hide();
        OperatingLamp.SwitchOn(RedGreenLightObject, OnSprite, Operation_Light, beam);
        dusk.FadeTo(0, 0.5f);
        SlideIn(RedGreenLightObject, to: OffRight, after: 1);
        SlideIn(OxygenMask, to: 0, after: 1.5f);
        Say("Put an oxygen mask on the cat");
    }

    /// <summary>
    /// Calling this from StepFor only creates the sequence; the body runs once the zone starts it.
    /// That lets a tap prepare the step while the mask is still on its way.
    /// </summary>
    internal IEnumerable<Wait> GiveOxygen()
    {
        yield return Wait.For(OxygenMask.Breathe(OxygenMaskPos, Cat, passes: 5));
        Say("Check the heartbeat");
        Replace(OxygenMask, with: HeartBeat);
    }

    internal IEnumerable<Wait> HeartBeatDelay()
    {
        yield return Wait.For(HeartBeat.Listen(HeartBeatPosn, Cat));
        Say("Apply an injection to the injured part");
        Replace(HeartBeat, with: Tray);
    }

    // The used tool slides away, and is gone a second from now.
    void Replace(ToolsMovement used, Node with)
    {
        SlideIn(used, to: OffRight, after: 0.5f);
        used.Destroy(afterSeconds: 1);
        SlideIn(with, to: 0, after: 0.5f);
    }

    internal IEnumerable<Wait> NumbWound()
    {
        yield return Wait.For(Injection.Inject(InjectionPos, BesideWound));
        Cat.Mood = Mood.Asleep;
        SlideIn(Injection, to: OffRight, after: 0.5f);
        SlideIn(Tray, to: OffRight, after: 0.5f);

        yield return ZoomParentBlackBG.Open();
        Say("Remove the first aid");
        SlideIn(ZoomTray, to: 0, after: 0.5f);
        Injection.Destroy(afterSeconds: 1);
    }

    internal IEnumerable<Wait> PullOff(Zone plaster)
    {
        HandMovement.Hide();
        FirstAidremove++;
        Tweezers.Pin();
        Tweezers.MoveTo(plaster.Position + TempForTest, 0.5f);
        yield return Tweezers.TurnTo((180, 0, 272.093f), 0.5f);

        // The tweezers have turned over, which mirrors the tilt of whatever they hold.
        plaster.MoveUnder(Tweezers);
        plaster.WorldAngle = -plaster.WorldAngle;
        Burst(plaster.Position);
        plaster.ScaleTo(0.4f, 0.5f);
        yield return Tweezers.MoveTo(Tweezers.StartPos, 0.5f);

        plaster.Destroy();
        // The count went up at the start of the pull: the first plaster makes it 1, so the
        // tweezers are freed for the other; the second makes it 2, and they give way to the
        // cotton.
        if (FirstAidremove < SoreSpots)
        {
            Tweezers.Unpin();
            yield break;
        }

        Tweezers.Destroy();
        cotton.Active = true;
        Say("Remove Cream");
        HandMovement.Drag(cotton, CreamPos);
    }

    IEnumerable<Wait> WipeOff(Zone cream)
    {
        cream.FadeTo(0, 0.5f);
        Hush();
        Burst(cream.Position);
        // Counts before comparing, so the first spot (1) ends here and only the second (2) closes
        // the zoom and brings the food.
        if (++CreamRemove < SoreSpots) yield break;

        Sound.Stop();
        cotton.Pin();
        Sound.Play(Clips.SweepNotification);
        yield return cotton.FadeTo(0, 0.5f);

        cotton.Destroy();
        ZoomParentBlackBG.FadeGroupTo(0, 0.5f);
        ZoomParentBlackBG.Close();
        Cat.Mood = Mood.Eager;
        Food.Active = true;
        yield return Food.BringIn();

        // The fish can be used while BringIn is still being waited for; a taken mouth zone means
        // feeding has begun, so no prompt is given.
        if (FoodPos.Iscollision) yield break;
        HandMovement.Drag(Food, FoodPos);
        Say("Feed Me");
    }

    internal IEnumerable<Wait> Feed() => Food.Feed(FoodPos, Cat);
}
