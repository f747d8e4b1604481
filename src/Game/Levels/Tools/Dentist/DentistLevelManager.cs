namespace Tabbivo.Game.Levels.Tools;

/// <summary>The dentist: open the mouth, switch on the light, use nine tools in turn, and tap the germs away.</summary>
public sealed partial class DentistLevelManager : ToolLevel
{
    // For each entry of NextOpenList, the child of Mouth that the hand leads it to.
    static readonly int[] HintedChild = [0, 8, 9, 14, 17, 19, 1, 1, 2];

    bool IsTheethexpand;
    int NextIndexOpenValue;
    int WasteDestroyCount;

    public Node GetMouthChildTransfor(int Index)
    {
        var child = Mouth.Children[Index];

        // It is asked at every arrival of the tray, so the line is built only for a log that keeps it.
        if (Stage.Log.Keeps(LogLevel.Trace)) Trace($"{child.Name} {Index}");
        return child;
    }

    protected override void Begin()
    {
        LeftMoveAnimation(teeth_expander_Left, -200, after: 1);
        LeftMoveAnimation(teeth_expander_Right, 350, after: 1);
        PromptDelay(0.5f, "Press On Mouth Expander");

        // The pipe's water is let in and out again at one spot, so only the level's own hand shows the pipe.
        foreach (var tool in NextOpenList.Where(tool => tool != WaterPipe))
            Guide(tool, [.. Mouth.Children.OfType<RubZone>().Where(spot => spot.ToolName == tool.ObjectTag)]);
        foreach (var germ in Mouth.wastelist) GuideTap(germ, offset: Vec2.Zero);
    }

    protected override void OnArrival(Node thing, float x)
    {
        if (thing == teeth_expander_Left)
        {
            HandMovement.Pulse(teeth_expander_Left);
            teeth_expander_Left.Interactable = teeth_expander_Right.Interactable = true;
        }
        else if (thing == RedGreenLightObject && x != OffRight)
        {
            HandMovement.Pulse(RedGreenLightObject, OperatingLamp.OnTheSwitch);
            RedGreenLightObject.Interactable = true;
        }
        else if (thing == Trayparent && x == OffRight) BringNextTool();
        else if (thing == WaterPipe && x == PipeAway) BringPipeBack();
        else if (thing == Trayparent || (thing == WaterPipe && x == PipeRest.X)) OfferTool();
    }

    void LeftMoveAnimation(Node thing, float x, float after) => SlideIn(thing, x, after, local: true);

    void theeth_expander_Click()
    {
        if (IsTheethexpand) return;
        IsTheethexpand = true;
        teeth_expander_Left.Interactable = teeth_expander_Right.Interactable = false;
        Run(OpenMouth());
    }

    IEnumerable<Wait> OpenMouth()
    {
        Hush();
        HandMovement.Hide();
        Cat.Mood = Mood.Content;
        teeth_expander_Left.ShiftXTo(-419, 1, Ease.Linear);
        teeth_expander_Right.ShiftXTo(583, 1, Ease.Linear);
        expanders.SlideYTo(ExpandersOpenY, 1, Ease.Linear);
        Mouth.BlackShadowOnMouth.FadeTo(0.7f, 0.8f);
        view.ScaleTo(1, 1, Ease.InOutSine);
        jaw.StretchTo(Vec2.One, 1, Ease.Linear);
        yield return Mouth.ScaleTo(DentistMouth.OpenScale, 1, Ease.Linear);

        Say("Press the button to start the operation");
        LeftMoveAnimation(RedGreenLightObject, 0, after: 0.7f);
    }

    void RedGreenLightButtonClick() => Run(LightUp());

    IEnumerable<Wait> LightUp()
    {
        Hush();
        HandMovement.Hide();
        OperatingLamp.SwitchOn(RedGreenLightObject, OnSprite, Operation_Light, beam);
        Mouth.Coating.FadeTo(1, 0.5f, Ease.OutBack);
        LeftMoveAnimation(RedGreenLightObject, OffRight, after: 1);
        yield return Mouth.BlackShadowOnMouth.FadeTo(0, 0.5f, Ease.OutBack);

        Say("Clean the tongue");
        LeftMoveAnimation(Trayparent, 0, after: 1);
    }

    void BringNextTool()
    {
        if (NextIndexOpenValue >= NextOpenList.Count) return;
        NextOpenList[NextIndexOpenValue].Active = true;
        LeftMoveAnimation(Trayparent, 0, after: 1);
    }

    // A tool stays pinned until it is here, so that no step can end while the tray or the pipe is still on its way.
    void OfferTool() =>
        HandOver(NextOpenList[NextIndexOpenValue], GetMouthChildTransfor(HintedChild[NextIndexOpenValue]));

    void ReleaseGerms()
    {
        HandMovement.Pulse(Mouth.wastelist[2]);
        Say("Kill bacteria");
        Mouth.WakeGerms();
    }

    internal void WasteDestroyButtonClick(ToolsMovement germ)
    {
        Sound.Play(Clips.bubble);
        HandMovement.Hide();
        Burst(germ.Position);
        germ.Pin();
        germ.Destroy();
        if (++WasteDestroyCount != Mouth.wastelist.Count) return;

        expanders.FadeGroupTo(0, 0.3f);
        WinLevel();
    }
}
