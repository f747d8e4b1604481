/*
 * Runs the level from the first glasses to the trial frame. The zoom glasses slide in, and wearing
 * them opens the close-up, where cotton, spray and drops each treat both eyes. A tray brings these
 * tools: when both eyes are done it leaves, and its arrival out of view makes OnArrival swap the
 * tool and call it back. After the second eye's drops the close-up shuts and the trial frame
 * slides in, which leads on to the lenses.
 */
namespace Tabbivo.Game.Levels.Tools;

/// <summary>The eye check-up: cotton, spray and drops in a close-up, a lens for each eye, and new glasses.</summary>
public sealed partial class Cat_Eyecheckup_manager : ToolLevel
{
    const int Eyes = 2;

    /// <summary>
    /// Each count also marks the step that has just ended. It stays at 2 until the tray has left,
    /// and ChangeTool then sets it to 0, so that the tray's next arrival, back in view, changes
    /// nothing.
    /// </summary>
    int eyecottonCount, eyebacteriaCount;

    // Eyes that have had their drops.
    int temp;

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
            HandOver(glasses, glasses == eyezoomglasses ? eyezoomglassespos : eyecheckupglassespos);
        else if (eyecottonCount == Eyes) ChangeTool(eyecottonstick, eyebacteriaremover, ref eyecottonCount);
        else if (eyebacteriaCount == Eyes) ChangeTool(eyebacteriaremover, eyedrops, ref eyebacteriaCount);
    }

    void ChangeTool(Node used, Node next, ref int spotsDone)
    {
        (used.Active, next.Active, spotsDone) = (false, true, 0);
        SlideIn(ZoomTray, to: 840, after: 0.5f);
    }

    // The close-up opens a second later, in ZoomIn.
    internal void eyezoomging()
    {
        Wear(eyezoomglasses, eyezoomglassespos);
        zoomIn.Start(1);
    }

    void ZoomIn() => ZoomParentBlackBG.Open();

    // Once the close-up has opened.
    void AskForCotton()
    {
        Say("Clean the eyes with a cotton stick");
        SlideIn(ZoomTray, to: 820, after: 0.5f);
        DelayedHint(0.8f, toolStand, leftcottoneyeapos);
    }

    static void Wear(ToolsMovement glasses, Picture slot)
    {
        Sound.Play(Clips.LightSpell);
        (glasses.Active, slot.Alpha) = (false, 1);
    }

    /// <summary>
    /// The first eye only raises the count to 1 and stops here. The second makes it 2 and sends the
    /// cotton stick away.
    /// </summary>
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

    /// <summary>
    /// The same next is passed for both eyes. After the first it is the other spot, which is
    /// enabled and hinted at; after the second it is the spot itself, and nothing is left to open.
    /// </summary>
    void Clear(Zone spot, Zone next)
    {
        Sound.Stop();
        Burst(spot.Position);
        spot.FadeOutAndDisable();
        if (spot == next) return;
        next.Collider!.Enabled = true;
        DelayedHint(0.4f, toolStand, next);
    }

    /// <summary>
    /// The hint waits longest, because the tray sets off only after 1 second and must then come
    /// back with the next tool.
    /// </summary>
    void SendAway(ToolsMovement used, Zone nextSpot)
    {
        HandMovement.Hide();
        Sound.Stop();
        used.Pin();
        used.FlyHome();
        SlideIn(ZoomTray, to: TrayGone, after: 1);
        DelayedHint(3, toolStand, nextSpot);
    }

    /// <summary>
    /// Counts an eye only when its dripping is over. The first time the bottle is handed over again
    /// for the left eye; the second time the close-up ends.
    /// </summary>
    internal IEnumerable<Wait> DelayComplete_EyesDrop(Zone redEye)
    {
        leftredeyeapos.Collider!.Enabled = true;
        yield return Run(EyeDropWater.Soothe(redEye, StartBeepSoundForThermometer));
        if (++temp == Eyes) zoomover();
        else HandOver(eyedrops, leftredeyeapos);
    }

    void StartBeepSoundForThermometer()
    {
        Sound.Play(Clips.WaterDrop);
        dripSounds.Start();
    }

    // The close-up closes half a second later, in ZoomOut.
    void zoomover()
    {
        Sound.Play(Clips.SweepNotification);
        Say("Check the cat’s eye numbers");
        var children = Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].Tag == "eyepartical") children[i].Destroy();
        HandMovement.Hide();
        zoomedCat.Mood = Mood.Eager;
        zoomOut.Start(0.5f);
    }

    void ZoomOut()
    {
        (Cat.Mood, Cat.Blinks) = (Mood.Content, true);
        ZoomTray.SlideXTo(TrayGone, 1, Ease.OutBack);
        ZoomParentBlackBG.Close();
        // On its arrival OnArrival hands the frame over, and dropping it on its slot starts
        // eyechecking.
        SlideIn(eyecheckupglasses, to: 0, after: 0.3f);
    }
}
