namespace Tabbivo.Game.Levels.Tools;

/// <summary>The eye check-up: cotton, spray and drops in a close-up, a lens for each eye, and new glasses.</summary>
public sealed partial class Cat_Eyecheckup_manager : ToolLevel
{
    const int Eyes = 2;
    const float TapSeconds = 0.3f;

    // Where the bottle stands, from the eye, to have its nozzle over it. In world units.
    static readonly Vec2 OverTheEye = (0.2f, 0.4f);

    int eyecottonCount, eyebacteriaCount;

    // Eyes that have had their drops.
    int temp;
    bool IsBeepOn;

    /// <summary>The tap mover of the two pairs of examining glasses.</summary>
    public void moveobjectbtn(string key)
    {
        if (key == "eyecheck") eyezoomglasses.SendTo(eyezoomglassespos, TapSeconds);
        else if (key == "eyenumcheck") eyecheckupglasses.SendTo(eyecheckupglassespos, TapSeconds);
    }

    protected override void Begin()
    {
        SlideIn(eyezoomglasses, to: 0, after: 0.7f);
        PromptDelay(0.7f, "Put on the eye-checking glasses");
    }

    protected override void OnArrival(Node thing, float x)
    {
        if (thing is ToolsMovement glasses)
        {
            glasses.Unpin();
            HandMovement.Drag(glasses, glasses == eyezoomglasses ? eyezoomglassespos : eyecheckupglassespos);
        }
        else if (eyecottonCount == Eyes) ChangeTool(eyecottonstick, eyebacteriaremover, ref eyecottonCount);
        else if (eyebacteriaCount == Eyes) ChangeTool(eyebacteriaremover, eyedrops, ref eyebacteriaCount);
    }

    void ChangeTool(Node used, Node next, ref int spotsDone)
    {
        (used.Active, next.Active, spotsDone) = (false, true, 0);
        SlideIn(ZoomTray, to: 840, after: 0.5f);
    }

    internal IEnumerable<Wait> eyezoomging()
    {
        Wear(eyezoomglasses, eyezoomglassespos);
        yield return Wait.Seconds(1);

        ZoomParentBlackBG.Active = true;
        closeUp.Scale = 0;
        yield return closeUp.ScaleTo(1, 0.5f, Ease.OutBack);

        Say("Clean the eyes with a cotton stick");
        SlideIn(ZoomTray, to: 820, after: 0.5f);
        HintAt(leftcottoneyeapos, after: 0.8f);
    }

    static void Wear(ToolsMovement glasses, Picture slot)
    {
        Sound.Play(Clips.LightSpell);
        (glasses.Active, slot.Alpha) = (false, 1);
    }

    IEnumerable<Wait> Wiped(Zone gunk)
    {
        Clear(gunk, next: rightcottoneyeapos);
        if (++eyecottonCount < Eyes) yield break;

        yield return Wait.Seconds(1);
        Say("Kill bacteria with spray");
        SendAway(eyecottonstick, nextSpot: rightbacteriapos);
    }

    IEnumerable<Wait> Sprayed(Zone germs)
    {
        Clear(germs, next: leftbacteriyapos);
        HomeManager.Instance.Feedback.eyeIntpartical?.Stop();
        if (++eyebacteriaCount < Eyes) yield break;

        yield return Wait.Seconds(1);
        zoomedCat.Mood = Mood.Content;
        Say("Use eyedrops on the cat’s eyes");
        SendAway(eyebacteriaremover, nextSpot: rightredeyeapos);
    }

    void Clear(Zone spot, Zone next)
    {
        Sound.Stop();
        Burst(spot.Position);
        spot.FadeOutAndDisable();
        if (spot == next) return;
        next.Collider!.Enabled = true;
        HintAt(next, after: 0.4f);
    }

    void SendAway(ToolsMovement used, Zone nextSpot)
    {
        HandMovement.Hide();
        Sound.Stop();
        used.Pin();
        used.FlyHome();
        SlideIn(ZoomTray, to: TrayGone, after: 1);
        HintAt(nextSpot, after: 3);
    }

    void HintAt(Zone spot, float after) => After(after, () =>
    {
        if (!spot.Iscollision) HandMovement.Drag(toolStand, spot);
    });

    internal IEnumerable<Wait> DelayComplete_EyesDrop(Zone redEye)
    {
        leftredeyeapos.Collider!.Enabled = true;
        yield return eyedrops.MoveTo(redEye.Position + OverTheEye, 0.5f);

        // Cleared only now, so that the last eye's dripping cannot miss the flag and go on for ever.
        IsBeepOn = false;
        StartBeepSoundForThermometer();
        EyeDropWater.FadeTo(1, 0.5f);
        EyeDropWater.Position = eyedrops.Position - (OverTheEye.X, 0);
        yield return EyeDropWater.MoveTo(redEye.Position, 0.5f).Loop(5);

        IsBeepOn = true;
        EyeDropWater.FadeTo(0, 0.5f);
        yield return eyedrops.FlyHome();

        redEye.FadeOutAndDisable();
        if (++temp == Eyes)
        {
            Run(zoomover());
            yield break;
        }

        eyedrops.Unpin();
        HandMovement.Drag(eyedrops, leftredeyeapos);
    }

    void StartBeepSoundForThermometer()
    {
        Sound.Play(Clips.WaterDrop);
        if (!IsBeepOn) After(0.5f, StartBeepSoundForThermometer);
    }

    IEnumerable<Wait> zoomover()
    {
        Sound.Play(Clips.SweepNotification);
        Say("Check the cat’s eye numbers");
        foreach (var sparkle in Children.Where(child => child.Tag == "eyepartical").ToList()) sparkle.Destroy();
        HandMovement.Hide();
        zoomedCat.Mood = Mood.Eager;
        yield return Wait.Seconds(0.5f);

        (Cat.Mood, Cat.Blinks) = (Mood.Content, true);
        ZoomTray.SlideXTo(TrayGone, 1, Ease.OutBack);
        closeUp.ScaleTo(0, 0.5f, Ease.OutBack).Then(() => ZoomParentBlackBG.Active = false);
        foreach (var picture in eyeimagezoom) picture.FadeTo(0, 0.3f);
        SlideIn(eyecheckupglasses, to: 0, after: 0.3f);
    }
}
