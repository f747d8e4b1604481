namespace Tabbivo.Game.Levels.Tools;

/// <summary>First aid: tidy up, open the kit, and mend one thing with each of its eight tools.</summary>
public sealed partial class FirstAidKitmanager : ToolLevel
{
    // Where the thermometer is held, from its zone, in world units.
    static readonly Vec2 InTheMouth = (0.3f, -0.4f);

    int eyedrops;

    // What the foam grows towards as the back is rubbed.
    float foamScale;

    void BringKit()
    {
        Kit.Active = true;
        Sound.Play(Clips.swoosh);
        Kit.MoveTo(Pos.Position, 0.6f, Ease.OutBack).Then(AskToOpenKit);
    }

    void AskToOpenKit()
    {
        Say("click on first aid kit box");
        HandMovement.Pulse(Kit);
        Kit.Interactable = true;
    }

    void OpenKit()
    {
        Kit.Open();
        HandMovement.Drag(Kit.Thermometer, thermopos);
        Say("Check the cat's temperature");
    }

    internal IEnumerable<Wait> DelayComplete_Thermometer(Zone fever, ToolsMovement thermometer)
    {
        Kit.PoseThermometer();
        Kit.Thermometer.MoveTo(fever.Position + InTheMouth, 0.5f);
        thermopos.FadeTo(0.3f, 0.3f, Ease.Linear).Loop();
        beeps.Start();
        foreach (var zone in enebletocolliders) zone.Collider!.Enabled = true;
        yield return Wait.Seconds(2.5f);

        fever.Destroy();
        yield return thermometer.FlyHome();
        yield return PutAway(thermometer);
        Reveal(Kit.EyesDrop, "Drop water on the cat’s eyes", righteyepos);
    }

    internal IEnumerable<Wait> DelayComplete_EyesDrop(ToolsMovement drop, Zone eye)
    {
        Kit.TipEyesDrop();
        yield return Wait.For(EyeDropWater.Soothe(eye, StartBeepSoundForThermometer));

        drop.Rotation = default;
        if (++eyedrops == 1)
        {
            drop.TakesTaps = true;
            lefteyedroppos.Collider!.Enabled = true;
            HandOver(drop, lefteyedroppos);
            yield break;
        }

        yield return PutAway(drop);
        Cat.Blinks = true;
        Reveal(Kit.Tissue, "clean mee", DustSpots[0]);
    }

    void StartBeepSoundForThermometer() => dripSounds.Start();

    internal IEnumerable<Wait> TissueCleanUp(Zone dust)
    {
        dust.FadeOutAndDisable();
        Cheer(dust, 0.5f);
        if (Zone.FirstFree(DustSpots) is not null) yield break;

        Hush();
        yield return PutAway(Kit.Tissue);
        Reveal(Kit.CleanInBackSide, "Clean Me", Back);
    }

    // The mud only fades in the last second, so the foam shows from the first touch that rubbing works. It grows in
    // every contact step, so its growth is made once and played again.
    void Lather(RubZone back)
    {
        back.Chase(back, back.Timer, 0.2f);
        back.Chase(leaves, back.Timer, 0.2f);
        foamScale = 1 - 0.35f * back.Timer;
        foamGrows.Restart();
        Cat.Feel(Mood.Asleep, forSeconds: 0.3f);
    }

    IEnumerable<Wait> FinishBack(ToolsMovement brush)
    {
        Hush();
        HandMovement.Hide();
        Sound.Stop();
        Back.Opacity = 0;
        foam.FadeTo(0, 0.8f);
        Cheer(Back, 0.5f);
        yield return PutAway(brush);
        Reveal(Kit.Cream, "Apply Cream", CreamSpots[0]);
    }

    internal IEnumerable<Wait> ApplyCreamOnBody(Zone graze, ToolsMovement cream)
    {
        if (Dress(graze, cream, Kit.Cream, CreamSpots)) Reveal(Kit.FirstAid, "Apply First Aid Kit", PlasterSpots[0]);
        yield return graze.FadeTo(0.5f, 0.5f);
    }

    internal IEnumerable<Wait> ApplyFirstAidOnBody(Zone graze, ToolsMovement plaster)
    {
        Praise(3);
        if (Dress(graze, plaster, Kit.FirstAid, PlasterSpots))
        {
            Cat.Mood = Mood.Content;
            Reveal(Kit.Spray, "Apply Spray", Germs);
        }

        // The cream has soaked in by the time that the plaster lands, or it would peep out at the edges.
        yield return CreamSpots[Array.IndexOf(PlasterSpots, graze)].FadeGroupTo(0, 0.5f);
    }

    internal IEnumerable<Wait> DelaySpray(ToolsMovement spray)
    {
        spray.Pin();
        spray.MoveTo(Germs.Position, 0.1f);
        Germs.FadeOutAndDisable();
        Sound.Play(Clips.Spray);
        mist.Play();
        yield return Wait.Seconds(1.5f);

        mist.Stop();
        Hush();
        Sound.Stop();
        Cheer(spray, 0.5f);
        Trace("spray");
        rainbow.FadeTo(1, 1.5f);
        yield return spray.FlyHome();
        yield return PutAway(spray);
        Cat.Mood = Mood.Eager;
        Reveal(Kit.Food, "Feed Me", foodpos);
    }

    internal IEnumerable<Wait> EatFood(ToolsMovement food)
    {
        yield return Kit.Food.MoveTo(foodpos.Position, 0.5f);

        Sound.Play(Clips.CatEat);
        Burst(food.Position, 0.5f);
        Cat.Mood = Mood.Eating;
        yield return PutAway(food);

        Kit.Close();
        yield return Kit.FadeTo(0, 0.5f);
        Sound.Stop();
        HomeManager.Instance.Win.LevelCompleteA(2);
    }
}
