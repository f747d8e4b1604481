namespace Tabbivo.Game.Levels.Tools;

/// <summary>House cleaning: trash, dust and webs go, a frame and a carpet are chosen, and the gate is mended.</summary>
public sealed partial class HouseCleanManager : ToolLevel
{
    const float AnimationSpeed = 0.5f;

    int websGone;
    bool IsPreviousLevelDone;
    bool IsPhotoFrameSet;

    Node DustBinWaterBottlePos => Bin.Pieces[0];

    protected override void Begin()
    {
        HandMovement.Drag(DustBinWaterBottlePos, Bin);
        PromptDelay(0.5f, "Put trash in the dustbin");
        Guide(PhotoFramBrush, DirtySpots);
        Guide(SpiderwebBrush, Webs);
        foreach (var bar in (ChoiceBar[])[RightSidePhotoFrame, RightSideCarpet])
            GuideTap(bar.Buttons[0], when: () => bar.Latest is null);
        for (var i = 0; i < boards.Length; i++) Guide(boards[i], BoardSlots[i]);
        for (var i = 0; i < nails.Length; i++)
        {
            Guide(nails[i].Nail, NailSpots[i]);
            Guide(hammers[i], nails[i].Nail);
        }
    }

    // The bin has taken the last of the trash. The brush asks for the dusting when it is in.
    void BringBrush()
    {
        Brighten(gloomLeft: 0.8f);
        Sound.Play(Clips.swoosh);
        PhotoFramBrush.SlideXTo(BrushIn, 0.5f, Ease.OutBack).Then(AskForDusting);
    }

    void AskForDusting() => Ask("Clean Photo Frame And House Dust", PhotoFramBrush, DirtySpots);

    internal void DustDestroy()
    {
        if (Zone.FirstFree(DirtySpots) is null) Run(SwapBrushes());
    }

    IEnumerable<Wait> SwapBrushes()
    {
        Cat.Mood = Mood.Content;
        Brighten(gloomLeft: 0.55f);
        yield return Wait.Seconds(0.4f);
        PutAway(PhotoFramBrush);
        PhotoFramBrush.SlideXTo(BrushOut, 1, Ease.OutBack);
        Sound.Play(Clips.swoosh);
        yield return SpiderwebBrush.SlideXTo(BrushIn, 1, Ease.OutBack);
        PhotoFramBrush.Destroy();
        Ask("Clean the spider web", SpiderwebBrush, Webs);
    }

    // It counts the webs that have faded, not those that were touched, so only one of them can be the last.
    internal void SpiderWebDestroy()
    {
        if (++websGone == 1) HandMovement.Hide();
        if (websGone < Webs.Length) return;

        // The room is clean: the lamp comes on, and soon the duster goes.
        Brighten(gloomLeft: 0);
        lamplight.FadeTo(1, 1);
        After(0.4f, PutDusterAway);
    }

    void PutDusterAway()
    {
        IsPreviousLevelDone = true;
        PutAway(SpiderwebBrush);
        SpiderwebBrush.SlideXTo(BrushOut, 1, Ease.OutBack).Then(AskForFrame);
    }

    // Once the duster is out of the way.
    void AskForFrame()
    {
        if (IsPhotoFrameSet) return;
        Sound.Play(Clips.SweepNotification);
        if (PhotoFramePos.Interactable) HandMovement.Pulse(PhotoFramePos, offset: (-0.6f, -0.6f));
        Trace("photo4");
        Say("Change the photo frame");
    }

    void ClickPhotoFrameAndCarpet(bool IsCarpet)
    {
        HandMovement.Hide();
        if (!(IsCarpet ? IsPhotoFrameSet : IsPreviousLevelDone)) return;

        if (!IsCarpet) Trace("photo");
        var (spot, bar) = IsCarpet ? (CarpetPos, RightSideCarpet) : (PhotoFramePos, RightSidePhotoFrame);
        spot.Interactable = false;
        bar.SlideXTo(-90, 0.5f, Ease.OutBack);
    }

    void ChooseFrame(HouseCleanButtonSctips button)
    {
        InstantiateButtonClick(RightSidePhotoFrame, button, PhotoFramePos);
        var photo = RightSidePhotoFrame.Latest!.Children[0];
        photo.ResizeTo(photo.Size * (225 / photo.Size.Y), AnimationSpeed);
    }

    void ChooseCarpet(HouseCleanButtonSctips button) => InstantiateButtonClick(RightSideCarpet, button, CarpetPos);

    void InstantiateButtonClick(ChoiceBar bar, HouseCleanButtonSctips button, Picture old)
    {
        bar.PointAtTick(HandMovement);
        if (bar.Latest is null) old.FadeTo(0, AnimationSpeed);
        bar.Place(button, under: furnishings, spot: old, old.Size);
        Cat.Feel(Mood.Happy, forSeconds: 1);
    }

    void ClickOkOnSelectedCarpetAndFrame(bool IsCarpet)
    {
        HandMovement.Hide();
        Hush();
        if (IsCarpet) Run(BringFirstBoard());
        else AskForCarpet();
    }

    void AskForCarpet()
    {
        RightSidePhotoFrame.SlideXTo(400, 0.5f);
        Sound.Play(Clips.SweepNotification);
        HandMovement.Pulse(CarpetPos);
        Say("Change the carpet");
        IsPhotoFrameSet = true;
    }

    // A quick child may have begun before the tool has come to rest, and is shown only what is left to do.
    void Ask(Line line, ToolsMovement tool, params ReadOnlySpan<HouseCleanCollider> targets)
    {
        if (Zone.FirstFree(targets) is not { } next) return;
        Say(line);
        HandMovement.Drag(tool, next);
    }

    static void PutAway(ToolsMovement brush)
    {
        Hush();
        brush.Pin();
    }

    void Brighten(float gloomLeft)
    {
        gloom.FadeTo(gloomLeft, 1);
        Cat.Feel(Mood.Happy, forSeconds: 1);
    }
}
