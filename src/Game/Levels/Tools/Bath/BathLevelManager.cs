/*
 * Plays the bath as one chain of coroutines. Begin sends in the first toy, and each call of
 * OnPoolMouseDown floats that toy and sends the next, until the last one starts Bathe. Bathe then
 * runs its stages strictly in turn, because they share tools and fur layers: the foam, wet fur and
 * parked brush that one stage leaves behind are what a later one works on. Swap carries the cat
 * from tool to tool between scrubs.
 */
namespace Tabbivo.Game.Levels.Tools;

/// <summary>The bath: float four toys, then comb, trim, shampoo, soap and dry the cat.</summary>
public sealed partial class BathLevelManager : ToolLevel
{
    // In world units. The trimmer's blade and the spray's rose lie above their pivots.
    static readonly Vec2 BelowZone = (0, -0.5f);

    // The toys that are in the bath.
    int TotalValue;

    protected override void Begin()
    {
        Run(PoolThingQueue(0, time: 1));
        PromptDelay(0.5f, "Place toys in the bath");
    }

    /// <summary>
    /// Brings in toy num after a pause. Unpin comes last, so the toy is released only when its
    /// slide has ended.
    /// </summary>
    IEnumerable<Wait> PoolThingQueue(int num, float time)
    {
        var toy = PoolThings[num];
        yield return Wait.Seconds(time);
        toy.Active = true;
        DelayedHint(0.3f, toy, Poolthingpos[num]);
        Sound.Play(Clips.swoosh);
        yield return toy.MoveXTo(ToolsAnimationPos.Position.X, 0.7f, Ease.OutBack);
        toy.Unpin();
    }

    void OnPoolMouseDown(ToolsMovement toy)
    {
        // The slot goes by order of arrival, using the count before the increment, while the lines
        // below see the new count. The first toy takes slot 0 and queues toy 1; the fourth of four
        // makes the count 4, so Bathe starts. Poolthingpos therefore needs at least as many
        // entries as PoolThings.
        var slot = Poolthingpos[TotalValue++].Position;
        HandMovement.Hide();
        Trace("Mouse down on pool area");
        Trace($"obj{TotalValue}");
        toy.MoveUnder(Pool);
        toy.Pin();
        Sound.Play(Clips.SweepNotification);
        toy.MoveTo(slot, 1, Ease.OutBack).Then(() => SetAfloat(toy));
        // Nothing here waits for the glide, so the next coroutine starts while this toy is still
        // moving to its slot.
        Run(TotalValue < PoolThings.Length ? PoolThingQueue(TotalValue, time: 1) : Bathe());
    }

    // It rocks one way or the other, at a pace of its own.
    void SetAfloat(Node toy)
    {
        Burst(toy.Position);
        Cat.Feel(Mood.Happy, forSeconds: 0.8f);
        var angle = Stage.Dice.Chance(0.5f) ? 7 : -7;
        toy.TurnTo(angle, Stage.Dice.Between(0.9f, 1.3f), Ease.InOutSine).Yoyo();
    }

    IEnumerable<Wait> Bathe()
    {
        yield return Wait.For(CombAndTrim());
        yield return Wait.For(PourShampoo());
        yield return Wait.For(WashHair());
        yield return Wait.For(WashHead());
        yield return Wait.For(BlowDry());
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
        yield return Combpos.Play(new Scrub(Comb, Clips.HairBrush, zone =>
        {
            Trace("clip0");
            zone.Chase(Combpos.Layer, zone.Going, 0.5f);
        })
        {
            Began = Enjoy,
        });
        Trace("clip over ");

        Say("Trim the cat’s hair");
        Swap(Comb, Trimmer, Trimmerpos);
        yield return Trimmerpos.Play(new Scrub(Trimmer, Clips.Trimmer, zone => zone.Chase(Trimmerpos.Layer, zone.Going, 0.5f))
        {
            Turns = true,
            Offset = BelowZone,
            Began = ShutEyes,
        });
    }

    IEnumerable<Wait> PourShampoo()
    {
        Swap(Trimmer, CombWithSampoo, CombWithSampoopos);
        yield return CombWithSampoopos.Catch(CombWithSampoo);

        // The brush is parked here instead of going through Swap, because WashHair still scrubs
        // with it. The hint that Swap would give is therefore asked for separately.
        swap.Next_Tools_Works(CombWithSampoo, parkOn: CombWithSampoopos, Sampoo);
        Trace("sampoo");
        Say("Put shampoo on the Brush");
        DelayedHint(ToolSwap.HintDelay, Sampoo, Sampoopos);
        yield return Sampoopos.Catch(Sampoo);
    }

    /// <summary>The bottle tips over the brush, waiting at <paramref name="brushAt"/>, and pours.</summary>
    IEnumerable<Wait> Pour(Vec2 brushAt)
    {
        // The turn is not awaited: it shares its half second with the move below, so the bottle is
        // tipped by the time it arrives.
        Sampoo.TurnTo(82.315f, 0.5f);
        yield return Sampoo.MoveTo(Sampoopos.Position + (0.5f, 0.7f), 0.5f);
        SampooLiquid.FadeTo(1, 0.2f);
        SampooLiquid.Position = Sampoo.Position - (0.6f, 0);
        // The shampoo grows for one second, as long as the two half-second falls of the liquid
        // that are awaited next.
        shampooOnBrush.ScaleTo(1, 1, Ease.InOutSine);
        yield return SampooLiquid.MoveTo(brushAt + (-0.1f, 0.5f), 0.5f).Loop(2);

        SampooLiquid.FadeTo(0, 0.8f);
        Sampoopos.Destroy();
        Sampoo.Destroy();
    }

    IEnumerable<Wait> WashHair()
    {
        // The brush's place is read now, before the zone is moved onto the head below; read later,
        // it would send the liquid to the head.
        var poured = Run(Pour(brushAt: CombWithSampoopos.Position));

        // The foam moves onto the head and waits there as the shampoo pours. The brush stays pinned on the stool until then.
        var (foam, wetFur) = (CombWithSampoopos.Layer, WaterSpraypos.Layer);
        Cat.Head.Add(CombWithSampoopos).At = WaterSpraypos.At;
        var lathered = CombWithSampoopos.Play(new Scrub(CombWithSampoo, Clips.HairBrush, zone => zone.Chase(foam, zone.Coming, 0.5f))
        {
            Began = () =>
            {
                CombWithSampoo.TurnTo((180, 0, 70), 0.5f);
                shampooOnBrush.ScaleTo(0, 5, Ease.Linear);
                Enjoy();
            },
        });
        // The brush is released only after the pour, so the shrinking that starts with the first
        // stroke cannot overlap the shampoo's growth.
        yield return poured;

        Say("Apply it to the hair");
        Trace("applay on hair");
        HandMovement.Drag(CombWithSampoo, CombWithSampoopos);
        CombWithSampoo.Unpin();
        yield return lathered;

        Say("Wash the hair");
        Swap(CombWithSampoo, WaterSpray, WaterSpraypos);
        // One scrub drives two layers in opposite directions: the foam goes as the wet fur comes.
        yield return WaterSpraypos.Play(new Scrub(WaterSpray, Clips.Showerwater, zone =>
        {
            zone.Chase(foam, zone.Going, 0.2f);
            zone.Chase(wetFur, zone.Coming, 0.5f);
        })
        {
            Offset = BelowZone,
            Began = RunWater,
        });
        WaterSpray.Water.Stop();
        // The foam layer belongs to this zone, so it can go only when the rinse has finished with
        // it. WaterSpraypos stays, as its wet fur is used up to BlowDry.
        CombWithSampoopos.Destroy();

        Say("Rinse the hair");
        Swap(WaterSpray, Towel, Towelpos);
        yield return Towelpos.Play(new Scrub(Towel, Clips.HairBrush, zone => zone.Chase(wetFur, zone.Going, 0.5f))
        {
            Turns = true,
            Began = Enjoy,
        });
    }

    IEnumerable<Wait> WashHead()
    {
        Say("Put soap on the head");
        Swap(Towel, Soap, Soappos);
        yield return Soappos.Play(new Scrub(Soap, Clips.HairBrush, zone => zone.Chase(Soappos.Layer, zone.Coming, 0.5f))
        {
            Turns = true,
            Began = Enjoy,
        });

        Say("Wash the head");
        WaterSpray.Unpin();
        // The soap's own zone is the target again, so the lather just brought in is rinsed off
        // where it lies. This also wets the fur again, which the towel had dried, and BlowDry
        // relies on that.
        Swap(Soap, WaterSpray, Soappos);
        yield return Soappos.Play(new Scrub(WaterSpray, Clips.Showerwater, zone =>
        {
            zone.Chase(Soappos.Layer, zone.Going, 0.2f);
            zone.Chase(WaterSpraypos.Layer, zone.Coming, 0.5f);
        })
        {
            Offset = BelowZone,
            Began = RunWater,
            Seconds = 1,
            Burst = 1,
        });
        WaterSpray.Water.Stop();
    }

    IEnumerable<Wait> BlowDry()
    {
        Say("Dray cat Hair");
        Swap(WaterSpray, HairDryer, HairDryerpos);
        yield return HairDryerpos.Play(new Scrub(HairDryer, Clips.HairDryer, zone =>
        {
            zone.Chase(WaterSpraypos.Layer, zone.Going, 0.5f);
            zone.Chase(HairDryerpos.Layer, zone.Coming, 0.5f);
        })
        {
            Offset = (0, -0.2f),
            Burst = 1,
            Began = () =>
            {
                breeze.Play();
                Enjoy();
            },
        });
        breeze.Stop();
        // Pinned so that it cannot be dragged while it fades. The fade is not awaited, so WinLevel
        // follows at once.
        HairDryer.Pin();
        HairDryer.FadeTo(0, 0.5f);
    }

    void Swap(Node used, Node next, ScrubZone target)
    {
        // Enjoy and ShutEyes set a mood with no time limit, so it is ended here, before the next
        // tool. No Swap follows the drying, so the cat stays happy to the end.
        Cat.Mood = Mood.Content;
        swap.Next_Tools_Works(used, next);
        DelayedHint(ToolSwap.HintDelay, next, target);
    }

    // The spray is needed twice, so it waits unseen beside the soap for as long as there is one.
    void PutAway(Node used)
    {
        // After the hair wash the soap still exists, so the spray glides to it. Once the soap is
        // destroyed neither branch runs, and the spray is left alone.
        if (used != WaterSpray) used.Destroy();
        else if (!Soap.IsDestroyed) WaterSpray.MoveTo(Soap.Position, 0.5f);
    }

    /// <summary>
    /// Each scrub that begins with this must stop the water itself afterwards, since the spray
    /// outlives the scrub.
    /// </summary>
    void RunWater()
    {
        WaterSpray.Water.Play();
        ShutEyes();
    }

    void Enjoy() => Cat.Mood = Mood.Happy;

    void ShutEyes() => Cat.Mood = Mood.Asleep;
}
