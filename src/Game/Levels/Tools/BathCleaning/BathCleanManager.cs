namespace Tabbivo.Game.Levels.Tools;

/// <summary>Bath cleaning: take the toys out, drain the tub, scrub it, pop bubbles, dry it and refill it.</summary>
public sealed partial class BathCleanManager : ToolLevel
{
    const int BubblesToPop = 5;

    // Fourteen half seconds outlast a bubble's rise.
    const int BubblesInTheAir = 14;

    const float PipeSeconds = 3;

    readonly ToolSwap swap;

    // The spots that a step waits for its tool to touch, each of them.
    readonly Signal spotsTouched = new();
    BathingCleanColliders[]? awaitedSpots;

    /// <summary>The toys that have been taken out.</summary>
    public int TotalPoolThingRemove { get; private set; }

    /// <summary>The bubbles that have been popped.</summary>
    public int BubbleDestroyvalue { get; private set; }

    bool AllBubbleDestory => BubbleDestroyvalue >= BubblesToPop;

    public void DownButtonClick(int num)
    {
        if (ThingPos.ElementAtOrDefault(num) is not { } toy) return;
        HandMovement.Hide();
        Sound.Play(Clips.bubble);
        toy.Interactable = false;
        toy.BringToFront();
        toy.JumpTo((0, -10), height: 4, seconds: 0.8f, Ease.OutQuad);
        if (++TotalPoolThingRemove == ThingPos.Length) Run(CleanTheTub());
    }

    public void BubbleButtonClick(Node bubble)
    {
        if (bubble is not BubbleButtonScripts { Active: true } popped) return;
        Burst(popped.Position);
        popped.Pop();
        Sound.Play(Clips.bubble);
        BubbleDestroyvalue++;
    }

    protected override void Begin()
    {
        HandMovement.Pulse(DownBtnPos, offset: (0, -0.35f));
        PromptDelay(0.5f, "remove toys");
        foreach (var toy in ThingPos) GuideTap(toy, offset: (0, -0.35f));
        Guide(Soap, SoapSpots);
        Guide(Brush, BrushSpots);
        Guide(Sampoo, SampooSpots);

        // While it rises through the lower half, a bubble has time for the child to catch it.
        foreach (var bubble in bubbles) GuideTap(bubble, offset: Vec2.Zero, when: () => bubble.StagePosition.Y < 0);
        foreach (var toy in ThingPos)
        {
            toy.Angle = -5;
            toy.TurnTo(5, Stage.Dice.Between(0.9f, 1.4f), Ease.InOutSine).Yoyo();
        }
    }

    // A finger that sweeps over the bubbles pops them too. A step whose spots have all been touched goes on.
    protected override void Update()
    {
        if (Stage.Pointer.IsHeld && Stage.Pointer.Ray() is { Tag: "Bubble" } bubble) BubbleButtonClick(bubble);
        if (awaitedSpots is not { } spots || !Array.TrueForAll(spots, static spot => spot.CollisionDone)) return;
        awaitedSpots = null;
        spotsTouched.Give();
    }

    IEnumerable<Wait> CleanTheTub()
    {
        yield return Wait.For(Drain());
        yield return Wait.For(SoapTheMud());
        yield return Wait.For(BrushTheSlime());
        yield return Wait.For(PopBubbles());
        yield return Wait.For(SpreadShampoo());
        yield return Wait.For(Dry());
        yield return Wait.For(Fill());
        WinLevel();
    }

    IEnumerable<Wait> Drain()
    {
        Hush();

        // The drain waits from before the pipe comes in, which is pinned until it is handed over.
        var filled = Touching(WaterPipe, [WaterFillPos], static _ => Hush());
        yield return ToolSwap.SlideToSide(WaterPipe, Ease.OutBack);
        Say("remove water");
        HandOver(WaterPipe, WaterFillPos);
        yield return filled;
        yield return DockPipe(WaterPipe);

        WaterInBath.ShiftYTo(-250, 4, Ease.Linear).Then(() => (WaterInBath.Tint, scum.Active) = (Colour.White, false));
        Cat.Mood = Mood.Content;
        yield return WaterRuns();
        WaterPipe.Pin();
        WaterPipe.ScaleTo(0, 0.3f, Ease.Linear).Then(WaterPipe.Destroy);
        WaterPipe.ShiftTo(PipeExit, 1);
    }

    IEnumerable<Wait> SoapTheMud()
    {
        // As in the draining, the spots wait for the soap before it comes in.
        var soaped = Touching(Soap, SoapSpots, OnMud);
        yield return ToolSwap.SlideToSide(Soap, Ease.OutBack);
        Say("Clean the bath");
        HandOver(Soap, SoapPos);
        yield return soaped;
        yield return Wait.Seconds(0.2f);
        Soap.FlyHome();
    }

    IEnumerable<Wait> BrushTheSlime()
    {
        Swap(Soap, Brush);
        PromptDelay(0.5f, "Use the Brush");
        yield return Touching(Brush, BrushSpots, OnSlime);
        foreach (var lather in SoapSpots) lather.FadeTo(0, 0.5f);
        grime.FadeTo(0, 1);
    }

    IEnumerable<Wait> PopBubbles()
    {
        Swap(Brush, WaterbubbleImage);
        Say("Pop the bubble");
        Cat.Mood = Mood.Eager;
        while (!AllBubbleDestory) yield return Wait.NextFrame;
        WaterbubbleImage.FadeTo(0, 1);
        Cat.Mood = Mood.Content;
    }

    IEnumerable<Wait> InstantiateBubble()
    {
        yield return WaterbubbleImage.FadeTo(1, 1);
        var next = 0;
        Blow((0, -400));
        while (!AllBubbleDestory)
        {
            yield return Wait.Seconds(0.5f);
            Blow((Stage.Dice.Whole(-400, 400), -400));
        }

        // A bubble is blown every half second and is gone above the stage within seven, so the oldest is free again.
        void Blow(Vec2 at)
        {
            bubbles[next].Blow(at);
            next = (next + 1) % bubbles.Length;
        }
    }

    IEnumerable<Wait> SpreadShampoo()
    {
        Swap(WaterbubbleImage, Sampoo);
        Say("Add shampoo");
        foreach (var spot in SampooSpots) spot.Children[0].FadeGroupTo(1, 0.3f);
        yield return Touching(Sampoo, SampooSpots, OnSmear);
    }

    IEnumerable<Wait> Dry()
    {
        Swap(Sampoo, Towel);
        Say("Dry with a towel");
        DelayedHint(0.7f, Towel, towelpos);
        yield return Touching(Towel, TowelSpots, OnDamp);
        Sound.Stop();
        HandMovement.Hide();
        foreach (var suds in SampooSpots) suds.FadeTo(0, 0.5f);
        gleam.FadeTo(1, 0.8f);
        twinkle.Play();
    }

    IEnumerable<Wait> Fill()
    {
        Swap(Towel, WaterPipe2);
        Say("Fill the bath with water");
        yield return Touching(WaterPipe2, [WaterFillPos], _ => Cat.Mood = Mood.Happy);
        yield return DockPipe(WaterPipe2);

        gush.Play();
        WaterInBath.ShiftYTo(0, 2.5f, Ease.Linear);
        yield return WaterRuns();
        Hush();
        gush.Stop();
        WaterPipe2.ShiftTo(PipeExit, 1);
    }

    // The water is heard for as long as a pipe runs.
    Tween WaterRuns() => this.Animate(PipeSeconds, static _ => Sound.KeepPlaying(Clips.WaterLiquid)).Then(Sound.Stop);

    /// <summary>Ends when the tool has touched every one of the spots.</summary>
    Signal Touching(ToolsMovement tool, BathingCleanColliders[] spots, Action<BathingCleanColliders> reaction)
    {
        foreach (var spot in spots) spot.WaitFor(tool, reaction);
        awaitedSpots = spots;
        return spotsTouched.Await();
    }

    void OnMud(BathingCleanColliders spot)
    {
        Sound.Play(Clips.WaterDrop);
        HandMovement.Hide();
        spot.Sprite = SampooSprite;
        spot.ResizeTo(LatherSize, 0.5f);
    }

    void OnSlime(BathingCleanColliders spot)
    {
        HandMovement.Hide();
        spot.FadeOutAndDisable();
    }

    void OnSmear(BathingCleanColliders spot)
    {
        Sound.Play(Clips.WaterDrop);
        HandMovement.Hide();
        spot.FadeTo(1, 1);
        spot.Children[0].FadeGroupTo(0, 0.5f);
    }

    void OnDamp(BathingCleanColliders spot)
    {
        Sound.KeepPlaying(Clips.HairBrush);
        Burst(spot.Position);

        // Thinner suds show where the towel has been.
        SampooSpots.MinBy(suds => suds.At.DistanceTo(spot.At))!.FadeTo(0.35f, 0.5f);

        // The damp spots are unseen, so the hand moves on to one that is left.
        if (towelpos.Iscollision && Zone.FirstFree(TowelSpots) is { } damp)
            HandMovement.Drag(Towel, damp, offset: Towel.StartPos - Towel.Position);
    }

    // It stays pinned from now on: a finger that was still down would drag it back as it leaves.
    Tween DockPipe(ToolsMovement pipe)
    {
        HandMovement.Hide();
        pipe.Pin();
        return pipe.ShiftTo(Dock, 0.3f);
    }

    void Swap(Node used, Node next)
    {
        Hush();
        Cat.Feel(Mood.Happy, forSeconds: 1);
        swap.Next_Tools_Works(used, next);
    }

    void BringIn(Node next)
    {
        next.Active = true;
        if (next is ToolsMovement tool) ToolSwap.SlideToSide(tool).Then(() => Offer(tool));
        else Run(InstantiateBubble());
    }

    void Offer(ToolsMovement tool)
    {
        if (tool == Brush) HandOver(Brush, brushpos);
        else if (tool == Sampoo) HandOver(Sampoo, SampooPos);
        else if (tool == WaterPipe2) HandOver(WaterPipe2, WaterFillPos);
        else tool.Unpin();
    }
}
