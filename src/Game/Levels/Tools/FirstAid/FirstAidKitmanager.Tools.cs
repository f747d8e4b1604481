namespace Tabbivo.Game.Levels.Tools;

// How the tools come, go and answer a tap.
public sealed partial class FirstAidKitmanager
{
    /// <summary>The tap movers.</summary>
    public void moveobjectbtn(string name)
    {
        if (!Kit.Active)
        {
            Stage.Log.Error("FirstAidKit.Instance is null!");
            return;
        }

        var eye = eyedrops == 0 ? righteyepos : lefteyedroppos;
        switch (name)
        {
            case "tharmo":
                Send(Kit.Thermometer, thermopos, 0.5f, InTheMouth, "Thermometer or thermopos is null.");
                break;
            case "eyedrop":
                Send(Kit.EyesDrop, eye, QuickTapSeconds, Droplet.OverTheEye, "EyesDrop is null.");
                break;
            case "food":
                Send(Kit.Food, foodpos, QuickTapSeconds, Vec2.Zero, "Food or foodpos is null.");
                break;
            default:
                Stage.Log.Warning($"No case matched for: {name}");
                break;
        }
    }

    /// <summary>The thermometer's other tap mover, which aims at the mouth itself.</summary>
    public void firstaid_moveobjectbtn(string key)
    {
        if (key == "thar") thermopos.Expect(Kit.Thermometer, TapSeconds, Vec2.Zero);
    }

    Tween PutAway(ToolsMovement tool)
    {
        // The finger may still be on it, and letting go would strike its pose again.
        tool.Released = null;
        tool.Pin();
        return tool.ScaleTo(0, 0.5f, Ease.Linear).Then(tool.Destroy);
    }

    void Send(ToolsMovement tool, FirstAidKitColliders zone, float seconds, Vec2 offset, string errorIfGone)
    {
        if (tool.IsDestroyed || zone.IsDestroyed) Stage.Log.Error(errorIfGone);
        else zone.Expect(tool, seconds, offset);
    }

    void Reveal(ToolsMovement tool, Line line, Zone target)
    {
        (tool.Scale, tool.Active) = (0, true);
        Sound.Play(Clips.SweepNotification);
        // The drops and the food spring out, where the others grow steadily.
        var pops = tool == Kit.EyesDrop || tool == Kit.Food;
        tool.ScaleTo(1, pops ? 0.5f : 0.8f, pops ? Ease.OutBack : Ease.Linear);
        Say(line);
        HandMovement.Drag(tool, target, offset: (0, 0.5f));
    }

    /// <summary>Leaves a dispenser's copy on a graze, as a plain picture that breathes with the cat.</summary>
    /// <returns>Whether that was the last of the spots, so that the dispenser has gone.</returns>
    bool Dress(Zone graze, ToolsMovement copy, ToolsMovement dispenser, Zone[] spots)
    {
        var dressing = Kit.Add(copy.Copy());
        copy.Pin();
        copy.Destroy();

        // It glides in front of the whole cat, and only then joins the part that it lies on.
        dressing.ScaleTo(1, 0.5f);
        dressing.MoveTo(graze.Position, 0.5f).Then(() => dressing.MoveUnder(graze));
        Cheer(graze, 0.3f);
        if (Zone.FirstFree(spots) is { } other)
        {
            HandMovement.Drag(dispenser, other);
            return false;
        }

        Hush();
        dispenser.Pin();
        dispenser.FadeTo(0, 1).Then(dispenser.Destroy);
        return true;
    }

    void Cheer(Node where, float burstSeconds)
    {
        Burst(where.Position, burstSeconds);
        Cat.Feel(Mood.Happy, forSeconds: 0.8f);
    }
}
