namespace Tabbivo.Game.Levels.Tools;

/// <summary>The ear cleaning: zoom in, use five tools on the ear, and try on hearing aids.</summary>
public sealed partial class Cat_earcleaning_levelmanager : TryOnLevel
{
    // Where the drops leave the bottle, from its pivot, in world units.
    static readonly Vec2 Nozzle = (0.7f, 0);

    bool isclose = true;
    int itamcheck;

    /// <summary>The tap movers.</summary>
    public void moveobjectbtn(ToolsMovement tool, string key)
    {
        if (key == "ear") tool.SendTo(earzoompos, TapSeconds);
        else if (key == Aid) tool.SendTo(aidpos, TapSeconds);
    }

    protected override void Begin()
    {
        GuideTap(nextlevelbtn);
        After(0.5f, () =>
        {
            // A quick child has zoomed in already.
            if (!isclose) return;
            HandMovement.Pulse(earzoompos, offset: (0.5f, 0));
            Say("Tap the ear to start cleaning it");
        });
    }

    protected override void Update()
    {
        if (isclose && Stage.Pointer.WentDown) Run(ZoomIn());
    }

    protected override void OnArrival(Node thing, float x)
    {
        if (thing == tray && x == TrayGone) TrayCycle();
    }

    IEnumerable<Wait> ZoomIn()
    {
        isclose = false;

        Hush();
        HandMovement.Hide();
        dusk.FadeTo(0.8f, 0.5f);
        yield return earzoompos.FadeGroupTo(1, 0.5f);

        Say("Check the ear with a light");
        BringTray(after: 0.5f);

        // The tools' steps, in the order of the tray, each as its tool reaches the ear.
        foreach (var step in (IEnumerable<Wait>[])[tourchstart(), Mgglass_start(), otoscope_start(), cottonstart(), Eardrop_start()])
        {
            yield return toolAtEar.Await();
            yield return Wait.For(step);
        }
    }

    /// <summary>Whether this is the tool whose step is next, and nothing is going on in the ear.</summary>
    internal bool IsDue(ToolsMovement tool) => toolAtEar.IsRunning && tool == trayobject[itamcheck];

    /// <summary>Begins the step of the tool that is due, which has reached the ear.</summary>
    internal void BeginStep() => toolAtEar.Give();

    IEnumerable<Wait> tourchstart()
    {
        yield return tourch.FadeTo(1, 0.2f);
        gloom.FadeTo(0, 1);
        yield return Wait.Seconds(1.4f);
        tourch.FadeTo(0, 1);
        SendTrayFor("Use a magnifying glass to see better");
    }

    IEnumerable<Wait> Mgglass_start()
    {
        magglass.FadeTo(1, 0.2f);
        germs.ScaleTo(1.3f, 0.6f, Ease.OutBack);
        yield return magglass.ScaleTo(0.85f, 0.3f).Yoyo(5);
        magglass.FadeTo(0, 1);
        germs.ScaleTo(0.85f, 1);
        SendTrayFor("Use an ear tool to look inside");
    }

    IEnumerable<Wait> otoscope_start()
    {
        yield return otoscope.FadeTo(1, 0.5f);
        zoomedCat.Feel(Mood.Eager, 1.5f);
        germs.SlideYTo(germs.At.Y + 95, 1, Ease.InOutBack);
        yield return otoscope.SlideXTo(-38, 1);
        otoscope.FadeTo(0, 1);
        SendTrayFor("Clean the ear with a cotton swab");
    }

    IEnumerable<Wait> cottonstart()
    {
        Sound.Play(Clips.HairBrush);
        cottonsctick.Active = true;
        yield return Wait.Seconds(0.3f);

        zoomedCat.Feel(Mood.Happy, 1.8f);
        zoomedCat.Mood = Cat.Mood = Mood.Content;
        wax.FadeTo(0, 3);
        waxFromAfar.Active = false;
        yield return cottonsctick.MoveTo(cottonsctick.Position + (0, 0.5f), 0.3f, Ease.InOutSine).Yoyo(6);

        cottonsctick.Active = false;
        Sound.Stop();
        SendTrayFor("use eardrops in the ear");
    }

    IEnumerable<Wait> Eardrop_start()
    {
        yield return eardrops.FadeGroupTo(1, 0.5f);
        yield return eardrops.SlideXTo(-86, 0.5f);

        germs.ScaleTo(0, 2, Ease.InBack);
        soreness.FadeTo(0, 2.5f);
        yield return EyeDropWater.Drip(eardrops.Position + Nozzle, earzoompos.Position + (0.25f, -0.25f), fadeIn: 0);
        eardrops.FadeGroupTo(0, 1);
        zoomedCat.Mood = Mood.Happy;
        SendTrayFor("Wear the new hearing aid");
    }

    void SendTrayFor(Line nextStep)
    {
        SlideIn(tray, to: TrayGone, after: 0.1f);
        Say(nextStep);
    }

    // The tray has left: it comes back with the next tool, or makes way for the hearing aids.
    void TrayCycle()
    {
        if (itamcheck < trayobject.Length - 1)
        {
            trayobject[++itamcheck].Active = true;
            BringTray(after: 0.2f);
            return;
        }

        earzoompos.FadeGroupTo(0, 0.2f).Then(() => earzoompos.Active = false);
        dusk.FadeTo(0, 0.2f);
        SlideIn(sidebar, to: BarInView, after: 0.2f);
        DelayedHint(1, Aids[0], aidpos, from: Aids[0].Parent, unless: HasChosen);
    }

    void BringTray(float after)
    {
        SlideIn(tray, to: TrayInView, after);
        DelayedHint(1, trayobject[itamcheck], earzoompos, from: tray);
    }

    /// <summary>The cat tries a hearing aid on, as often as the child likes.</summary>
    internal void aid_start(ToolsMovement collition)
    {
        Choose(collition, aids_Array.Length);
        aidpos.Sprite = aids_Array[numcheck];
        aidpos.SetNativeSize();
        aidpos.LocalPosition = AidPlaces[numcheck];
        aidWorn.Start(0.2f);
    }

    void OnAidWorn()
    {
        aidpos.FadeTo(1, 0.2f);
        Cat.Feel(Mood.Happy, 1.2f);
        nextlevelbtn.Active = true;
    }
}
