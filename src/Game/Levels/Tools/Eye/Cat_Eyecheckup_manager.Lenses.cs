namespace Tabbivo.Game.Levels.Tools;

// The guessing game with the lenses, and the choice of glasses that ends the level.
public sealed partial class Cat_Eyecheckup_manager
{
    const int Left = 0, Right = 1;
    const int LensBar = 0, GlassesBar = 1;
    const float FlightSeconds = 0.3f;

    static readonly Line TryLenses = "Try different glasses to see better";

    // Eyes that have their lens.
    int NextlevlCount;

    // The latest pair of glasses to fly to the cat.
    Picture? Latestfood;

    /// <summary>The number of the lens that suits the left eye, from 1 to 4.</summary>
    public int Randomlefteyenum { get; }

    public int Randomrighteyenum { get; }

    bool isleft => !eyenumcheckpos[Left].Iscollision;

    /// <summary>The tap mover of the lenses.</summary>
    public void eyecheckingbtn(int num)
    {
        Trace(isleft ? "left" : "right");
        Lenses.ElementAtOrDefault(num)?.FlyTo(eyenumcheckpos[isleft ? Left : Right], TapSeconds);
    }

    // The lenses come a second later, in ShowLenses.
    internal void eyechecking()
    {
        Say(TryLenses);
        Wear(eyecheckupglasses, eyecheckupglassespos);
        lensesShown.Start(1);
    }

    void ShowLenses()
    {
        foreach (var panel in upsidecatimages) panel.SlideYTo(342.44f, 1, Ease.OutBack);
        downtray.SlideYTo(160, 1, Ease.OutBack);
        HintLensFor(eyenumcheckpos[Left]);
    }

    /// <summary>As a lens lands on a rim.</summary>
    internal static void AskToTryLenses() => Say(TryLenses);

    // A moment after a lens has landed on a rim.
    internal void eyecheckingnum(LensSpot spot, TrialLens lens)
    {
        // A lens that landed just before this one may have matched meanwhile.
        if (spot.Iscollision) return;
        spot.Show(lens);
        var eye = Array.IndexOf(eyenumcheckpos, spot);
        if (lens.Number != (eye == Left ? Randomlefteyenum : Randomrighteyenum)) return;

        (spot.Iscollision, spot.Collider!.Enabled) = (true, false);
        Burst(spot.Position, 0.5f);
        Sound.Play(Clips.SweepNotification);
        Hush();
        upsidecatimages[eye].Sharpen();
        Cat.Feel(Mood.Eager, forSeconds: 1.2f);
        if (++NextlevlCount == Eyes) OfferGlasses();
        else if (eye == Left) HintLensFor(eyenumcheckpos[Right]);
    }

    // From the lens's slot, because the lens itself may still be on its way back there.
    void HintLensFor(LensSpot spot) => DelayedHint(0.4f, Stage.Dice.Pick(Lenses).Slot, spot);

    // The lenses go a moment later, in SwapBars, and the glasses come in their place.
    void OfferGlasses()
    {
        Say("Put on the new glasses");
        barsSwap.Start(0.7f);
    }

    void SwapBars()
    {
        foreach (var panel in upsidecatimages) panel.SlideYTo(OffTop, 2, Ease.OutBack);
        eyecheckupglassespos.SlideYTo(OffTop, 2, Ease.OutBack);
        (downbtn_Array[LensBar].Active, downbtn_Array[GlassesBar].Active) = (false, true);
        glassesHint.Start(0.4f);
    }

    void HintGlasses()
    {
        if (Latestfood is null) HandMovement.Pulse(Stage.Dice.Pick(GlassesButtons), offset: (-0.2f, 0));
    }

    /// <summary>Puts a pair of glasses on the cat, in place of any that it wears.</summary>
    internal IEnumerable<Wait> InstantiateButtonClick(int num, Picture button)
    {
        HandMovement.PulseAtButton(nexlevelbtn);
        var slotShows = Run(imagealphalevel(glassespos));
        Hush();
        Latestfood?.Destroy(afterSeconds: FlightSeconds);
        Praise();

        var copy = Latestfood = glassesParent.Add(button.Copy());
        copy.Position = button.Position;
        copy.MoveTo(glassespos.Position, FlightSeconds, Ease.Linear);
        yield return copy.ResizeTo(glassespos.Size, FlightSeconds, Ease.Linear);

        glassespos.Sprite = glasses_Array[num];
        Cat.Mood = Mood.Eager;

        // The first pair would blink out between its landing and the slot's showing.
        if (glassespos.Alpha < 1) yield return slotShows;
        copy.Active = false;
    }

    static IEnumerable<Wait> imagealphalevel(Picture image)
    {
        yield return Wait.Seconds(0.5f);
        image.Alpha = 1;
    }
}
