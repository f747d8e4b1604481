namespace Tabbivo.Game.Levels.Tools;

/// <summary>The beauty treatment: wash the cat's face, give it a cream mask with cucumber, and make it up.</summary>
public sealed partial class Makeuplevelmanager : ToolLevel
{
    readonly ToolSwap swap;
    readonly Tween soapComesIn, smudgesGo, brushGoes;

    // The scrubs, in their order, made with the level.
    readonly Scrub soaping, spraying, towelling, creaming, wiping, makingUp;

    protected override void Begin()
    {
        // The hand leads to the cucumber, and then nowhere.
        Guide(Towel1, Towel1pos);
        Run(Pamper());
    }

    IEnumerable<Wait> Pamper()
    {
        // All made as the level opens, so that going on from one to the next makes nothing while the child watches.
        yield return RunInTurn(WashFace(), ApplyMask(), ApplyMakeUp());
        WinLevel();
    }

    IEnumerable<Wait> WashFace()
    {
        // Made ready as the level opens, so that the soap's coming makes nothing while the child watches. The zone
        // waits for a soap that is still out of reach.
        var scrubbed = Soappos.Play(soaping);
        yield return Wait.Seconds(0.5f);
        Soap.Active = true;
        ToolSwap.SlideToSide(soapComesIn);
        yield return scrubbed;
        Trace("clip over ");
        smudgesGo.Restart();

        Say("Apply Water On Soap");
        Swap(Soap, WaterSpray, WaterSpraypos);
        yield return WaterSpraypos.Play(spraying);
        WaterSpray.Water.Stop();

        Say("Use the towel on the face");
        Swap(WaterSpray, Towel, Towelpos);
        yield return Towelpos.Play(towelling);
    }

    IEnumerable<Wait> ApplyMask()
    {
        Say("Apply cream on the face");
        Swap(Towel, facecreambowl, facescreampos);
        yield return facescreampos.Play(creaming);
        facecream.Pin();
        facecream.MoveUnder(facecreambowl);

        Say("Put cucumber slices on the eyes");
        Swap(facecreambowl, cucumber, cucmberpos);
        Trace(facecream.Name);
        yield return cucmberpos.Catch(cucumber);
        Sound.Play(Clips.SweepNotification);
        leftcucumber.Active = rightcucumber.Active = true;
        Relax();
        Burst(cucmberpos.Position);
        Sound.Play(Clips.swoosh);

        Say("Apply makeup on the face");
        swap.Next_Tools_Works(cucumber, Towel1);
        Trace("end");
        yield return Towel1pos.Play(wiping);
        facescreampos.Active = false;
    }

    IEnumerable<Wait> ApplyMakeUp()
    {
        Say("Apply makeup on the face");
        Swap(Towel1, makeup, makeuppos);
        yield return makeuppos.Play(makingUp);
        makeuppos.StopSparkling();
        MakeupBrush.Pin();
        MakeupBrush.MoveUnder(makeup);
        brushGoes.Restart();
    }

    void Swap(Node used, Node next, ScrubZone target)
    {
        if (!leftcucumber.Active) Cat.Mood = Mood.Content;
        swap.Next_Tools_Works(used, next);
        DelayedHint(ToolSwap.HintDelay, next, target);
    }

    void OfferSoap()
    {
        Say("Use Soap On Face");
        if (!Soap.IsStopMove) HandMovement.Drag(Soap, Soappos);
    }

    void Enjoy() => Cat.Mood = Mood.Happy;

    void Relax() => Cat.Mood = Mood.Asleep;
}
