namespace Tabbivo.Game.Levels.Tools;

/// <summary>The bath: float four toys, then comb, trim, shampoo, soap and dry the cat.</summary>
public sealed partial class BathLevelManager : ToolLevel
{
    // In world units. The trimmer's blade and the spray's rose lie above their pivots.
    static readonly Vec2 BelowZone = (0, -0.5f);

    readonly ToolSwap swap;
    readonly Tween sprayAside, dryerGoes;

    // The scrubs, in their order, made with the level.
    readonly Scrub combing, trimming, lathering, showering, towelling, soaping, rinsingHead, blowDrying;
    Vec2 sprayRestsAt;

    // The toys that are in the bath.
    int TotalValue;

    protected override void Begin()
    {
        Run(PoolThingQueue(0, time: 1));
        PromptDelay(0.5f, "Place toys in the bath");
    }

    IEnumerable<Wait> PoolThingQueue(int num, float time)
    {
        var toy = PoolThings[num];

        // Made now, in the frame of the drop before, so that the toy's coming makes nothing while the child watches.
        // Nothing else moves the toy while it waits off the stage.
        var comesIn = toy.MoveXTo(ToolsAnimationPos.Position.X, 0.7f, Ease.OutBack).Stopped();
        yield return Wait.Seconds(time);
        toy.Active = true;
        DelayedHint(0.3f, toy, Poolthingpos[num]);
        Sound.Play(Clips.swoosh);
        yield return comesIn.Restart();
        toy.Unpin();
    }

    void OnPoolMouseDown(ToolsMovement toy)
    {
        var slot = Poolthingpos[TotalValue++].Position;
        HandMovement.Hide();
        Trace("Mouse down on pool area");
        Trace($"obj{TotalValue}");
        toy.MoveUnder(Pool);
        toy.Pin();
        Sound.Play(Clips.SweepNotification);

        // Its rocking either way is made now, as the child drops it, so that its landing makes nothing.
        var (rocksRight, rocksLeft) = (Rocking(toy, 7), Rocking(toy, -7));
        toy.MoveTo(slot, 1, Ease.OutBack).Then(() => SetAfloat(toy, rocksRight, rocksLeft));
        Run(TotalValue < PoolThings.Length ? PoolThingQueue(TotalValue, time: 1) : Bathe());
    }

    static Tween Rocking(Node toy, float angle) => toy.TurnTo(angle, 1, Ease.InOutSine).Yoyo().Stopped();

    void SetAfloat(Node toy, Tween rocksRight, Tween rocksLeft)
    {
        Burst(toy.Position);
        Cat.Feel(Mood.Happy, forSeconds: 0.8f);
        (Stage.Dice.Chance(0.5f) ? rocksRight : rocksLeft).Restart(Stage.Dice.Between(0.9f, 1.3f));
    }

    IEnumerable<Wait> Bathe()
    {
        // All made as the last toy drops, so that going on from one to the next makes nothing while the child watches.
        yield return RunInTurn(CombAndTrim(), PourShampoo(), WashHair(), WashHead(), BlowDry());
        WinLevel();
    }

    IEnumerable<Wait> CombAndTrim()
    {
        Hush();
        Sound.Play(Clips.swoosh);
        Comb.Active = true;
        Comb.MoveXTo(ToolsAnimationPos.Position.X, 1, Ease.OutBack).Then(() =>
        {
            if (!Comb.IsStopMove) HandMovement.Drag(Comb, Combpos);
            Say("Comb the cat's hair");
        });
        yield return Combpos.Play(combing);
        Trace("clip over ");

        Say("Trim the cat’s hair");
        Swap(Comb, Trimmer, Trimmerpos);
        yield return Trimmerpos.Play(trimming);
    }

    IEnumerable<Wait> PourShampoo()
    {
        Swap(Trimmer, CombWithSampoo, CombWithSampoopos);
        yield return CombWithSampoopos.Catch(CombWithSampoo);

        swap.Next_Tools_Works(CombWithSampoo, parkOn: CombWithSampoopos, Sampoo);
        Trace("sampoo");
        Say("Put shampoo on the Brush");
        DelayedHint(ToolSwap.HintDelay, Sampoo, Sampoopos);
        yield return Sampoopos.Catch(Sampoo);
    }

    /// <summary>The bottle tips over the brush, waiting at <paramref name="brushAt"/>, and pours.</summary>
    IEnumerable<Wait> Pour(Vec2 brushAt)
    {
        // Made in the frame of the drop and played in turn, so that the pour makes nothing while the child watches.
        var (pours, runsOut) = (SampooLiquid.FadeTo(1, 0.2f).Stopped(), SampooLiquid.FadeTo(0, 0.8f).Stopped());
        var stream = SampooLiquid.MoveTo(brushAt + (-0.1f, 0.5f), 0.5f).Loop(2).Stopped();
        var loads = shampooOnBrush.ScaleTo(1, 1, Ease.InOutSine).Stopped();

        Sampoo.TurnTo(82.315f, 0.5f);
        yield return Sampoo.MoveTo(Sampoopos.Position + (0.5f, 0.7f), 0.5f);
        pours.Restart();
        SampooLiquid.Position = Sampoo.Position - (0.6f, 0);
        loads.Restart();
        yield return stream.Restart();

        runsOut.Restart();
        Sampoopos.Destroy();
        Sampoo.Destroy();
    }

    IEnumerable<Wait> WashHair()
    {
        var poured = Run(Pour(brushAt: CombWithSampoopos.Position));

        // The foam moves onto the head and waits there as the shampoo pours, so that the end of the pour makes nothing
        // while the child watches. The brush stays pinned on the stool until then.
        Cat.Head.Add(CombWithSampoopos).At = WaterSpraypos.At;
        var lathered = CombWithSampoopos.Play(lathering);
        yield return poured;

        Say("Apply it to the hair");
        Trace("applay on hair");
        HandMovement.Drag(CombWithSampoo, CombWithSampoopos);
        CombWithSampoo.Unpin();
        yield return lathered;

        Say("Wash the hair");
        Swap(CombWithSampoo, WaterSpray, WaterSpraypos);
        yield return WaterSpraypos.Play(showering);
        WaterSpray.Water.Stop();
        CombWithSampoopos.Destroy();

        Say("Rinse the hair");
        Swap(WaterSpray, Towel, Towelpos);
        yield return Towelpos.Play(towelling);
    }

    IEnumerable<Wait> WashHead()
    {
        Say("Put soap on the head");
        Swap(Towel, Soap, Soappos);
        yield return Soappos.Play(soaping);

        Say("Wash the head");
        WaterSpray.Unpin();
        Swap(Soap, WaterSpray, Soappos);
        yield return Soappos.Play(rinsingHead);
        WaterSpray.Water.Stop();
    }

    IEnumerable<Wait> BlowDry()
    {
        Say("Dray cat Hair");
        Swap(WaterSpray, HairDryer, HairDryerpos);
        yield return HairDryerpos.Play(blowDrying);
        breeze.Stop();
        HairDryer.Pin();
        dryerGoes.Restart();
    }

    void Swap(Node used, Node next, ScrubZone target)
    {
        Cat.Mood = Mood.Content;
        swap.Next_Tools_Works(used, next);
        DelayedHint(ToolSwap.HintDelay, next, target);
    }

    // The spray is needed twice, so it waits unseen beside the soap for as long as there is one.
    void PutAway(Node used)
    {
        if (used != WaterSpray) used.Destroy();
        else if (!Soap.IsDestroyed)
        {
            sprayRestsAt = Soap.Position;
            sprayAside.Restart();
        }
    }

    void RunWater()
    {
        WaterSpray.Water.Play();
        ShutEyes();
    }

    void Enjoy() => Cat.Mood = Mood.Happy;

    void ShutEyes() => Cat.Mood = Mood.Asleep;
}
