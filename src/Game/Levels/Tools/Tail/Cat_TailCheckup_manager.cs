namespace Tabbivo.Game.Levels.Tools;

/// <summary>The tail check-up: trash off, mud off, cream and a bandage on, bugs away, and a ribbon.</summary>
public sealed partial class Cat_TailCheckup_manager : TryOnLevel
{
    int itamcheck;

    /// <summary>The tap movers.</summary>
    public void Tailchaeckup_moveobjectbtn(ToolsMovement tool, string key)
    {
        switch (key)
        {
            // The cream goes on the graze, where it shows.
            case Named.Cream:
                bloodpos.Expect(tool, TapSeconds);
                break;
            case Named.Bandage:
                bandaidpos.Expect(tool, TapSeconds);
                break;
            case Named.Lens:
                magnifierpos.Expect(tool, TapSeconds);
                break;
            case Named.Spray:
                magnifierpos.Expect(tool, TapSeconds, offset: spraypos.Position - magnifierpos.Position);
                break;

            // A ribbon's zone stays open, for the ribbons may be tried on again and again.
            case Named.Ribbon:
                tool.SendTo(pattopos, TapSeconds);
                break;
        }
    }

    protected override void Begin() => After(0.5f, () =>
    {
        SlideIn(sidebar, to: BarInView, after: 0.2f);
        SlideIn(plate, to: PlateInView, after: 0.2f);
        DelayedHint(0.7f, chipiyo, chipiyopos, from: chipiyo.Parent);
        Say("Take the trash off the cat’s tail");
    });

    internal void PickOff(Zone piece)
    {
        Hush();
        piece.Collider!.Enabled = false;
        piece.MoveUnder(plate);

        // In the plate's own space, because the plate may still be sliding in.
        piece.SlideTo(plateobjpos[itamcheck++].At, 0.3f);
        piece.ScaleTo(0.7f, 0.3f);
        if (Array.Find(Trash, other => other.Parent != plate) is { } next)
        {
            chipiyopos.At = next.At;
            HandMovement.Drag(restingTweezers, chipiyopos);
            return;
        }

        SlideIn(plate, to: PlateGone, after: 0.3f);
        chipiyo.ShrinkAway();
        restingTweezers.Active = false;
        Say("Clean the cat’s tail with cotton");
        Offer(cotton, cottonpos);
    }

    void StartWiping(ToolsMovement wad)
    {
        Hush();
        wad.MoveUnder(cottonpos);
        cotton.Wiggle(reach: 100);
        stain.FadeTo(1, 1);
        Cat.Feel(Mood.Happy, 1.4f);
    }

    void FinishWiping()
    {
        cottonpos.FadeGroupTo(0, 1);
        mudFromAfar.FadeTo(0, 1);
        Sound.Stop();
        Burst(cottonpos.Position);
        cotton.Pin();
        cotton.ScaleTo(0, 0.5f, Ease.Linear);
        cotton.FlyHome();
        Say("apply cream on blood");
        Offer(cream, bloodpos);
    }

    internal IEnumerable<Wait> creamover()
    {
        Sound.Play(Clips.LightSpell);
        creampos.FadeTo(1, 0.2f);
        Cat.Feel(Mood.Asleep, 1);
        yield return Wait.Seconds(1);

        creampos.FadeTo(0, 0.2f);
        Say("Put a bandage to stop the bleeding");
        SlideIn(sidebar, to: BarGone, after: 0.5f);
        yield return Wait.Seconds(1);

        // The bar is called back before it is quite out of sight: it stops where it is, as a move that writes nothing
        // takes its sliding over, and comes back from there.
        (firstequpments.Active, secondequpments.Active) = (false, true);
        sidebar.Animate(Channel.X, 0, default, static () => 0f, static (_, _) => { });
        SlideIn(sidebar, to: BarInView, after: 0.5f);
        DelayedHint(1, bandaid, bandaidpos, from: bandaid.Parent);
    }

    internal IEnumerable<Wait> bandaidover()
    {
        Sound.Play(Clips.LightSpell);
        bandaidpos.FadeTo(1, 0.2f);
        bloodpos.FadeTo(0, 0.2f);
        Cat.Mood = Mood.Content;
        yield return Wait.Seconds(0.7f);

        Say("Look at the cat’s tail with a magnifying glass");
        bandaidpos.FadeTo(0, 0.2f);
        Offer(magglass, magnifierpos);
    }

    internal IEnumerable<Wait> FindBugs()
    {
        yield return magnifierpos.FadeGroupTo(1, 0.3f);
        Sound.Play(Clips.LightSpell);
        Cat.Mood = Mood.Poorly;
        yield return magnifierpos.ScaleTo(1.5f, 0.3f).Yoyo(6);

        Say("Spray to get rid of the bugs");
        yield return magnifierpos.FadeTo(0, 0.2f);
        Offer(spray, magnifierpos);
    }

    internal IEnumerable<Wait> SprayBugs()
    {
        Sound.Play(Clips.Spray);
        yield return spraypos.FadeTo(1, 0.2f);
        spraypos.SlideXTo(55, 1);
        yield return magnifierpos.FadeGroupTo(0, 1, Ease.InOutSine);

        Cat.Mood = Mood.Eager;
        SlideIn(sidebar, to: BarGone, after: 0.3f);
        After(0.5f, OfferRibbons);
    }

    void OfferRibbons()
    {
        // Here the bar, called back on its way out, goes on until it turns to come in.
        (secondequpments.Active, patto.Active) = (false, true);
        SlideIn(sidebar, to: BarInView, after: 0.3f);
        Say("Add a fancy ribbon to the tail");
        DelayedHint(0.7f, Ribbons[1], pattopos, from: sidebar, unless: HasChosen);
    }

    /// <summary>Tries a ribbon on: a moment later, it is tied on the tail.</summary>
    internal void pattoup(ToolsMovement collition)
    {
        Choose(collition, patta_Array.Length);
        Sound.Play(Clips.LightSpell);
        ribbonsTied[numcheck].Start(0.2f);
    }

    void TieRibbon()
    {
        pattopos.Sprite = ribbonFromAfar.Sprite = patta_Array[numcheck];
        pattopos.Alpha = ribbonFromAfar.Alpha = 1;

        Cat.Feel(Mood.Happy, 1.2f);
        nextlevelbtn.Active = true;
        if (nextlevelbtn.Interactable) HandMovement.PulseAtButton(nextlevelbtn);
    }

    // The tweezers show only in the hand. At rest, a picture of them marks the place.
    void ShowTweezers(bool inHand) => (chipiyo.Alpha, restingTweezers.Alpha) = inHand ? (1f, 0f) : (0f, 1f);

    // A tool that waits its turn is pale, and cannot be picked up.
    static void HoldBack(ToolsMovement tool)
    {
        tool.Pin();
        tool.Opacity = 0.6f;
    }

    void Offer(ToolsMovement tool, Node place)
    {
        tool.FadeGroupTo(1, 0.2f);
        HandOver(tool, place);
    }
}
