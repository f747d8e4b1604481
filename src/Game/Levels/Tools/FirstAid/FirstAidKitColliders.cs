namespace Tabbivo.Game.Levels.Tools;

/// <summary>The first-aid zones that need a single touch: which tool starts which step where.</summary>
/// <remarks>
/// A tapped tool reaches its zone while the child only watches, so <see cref="Expect"/> makes its step in the frame of
/// the tap, and sets it waiting for the arrival. The steps run on the level, for the fever's zone goes in its own step.
/// </remarks>
public sealed class FirstAidKitColliders(
    FirstAidKitmanager kitmanager, string name, float radius, Sprite? sprite = null)
    : Zone(kitmanager, name, radius, sprite)
{
    readonly Signal arrival = new();
    ToolsMovement? expected;

    /// <summary>Sends a tool here, as a tap does, with its step made ready for its arrival.</summary>
    /// <param name="offset">In world units.</param>
    public void Expect(ToolsMovement tool, float seconds, Vec2 offset)
    {
        // A second tap, before the tool has arrived, finds its step already waiting.
        if (!Iscollision && tool != expected)
        {
            expected = tool;
            kitmanager.Run(OnArrival(StepFor(tool)));
        }

        tool.SendTo(this, seconds, offset);
    }

    protected override void OnToolEnter(ToolsMovement tool)
    {
        if (tool.ObjectTag != (ObjectName == "Dust" ? "Tissue" : ObjectName)) return;

        // The steps with several spots keep their line, and the spray keeps its own until it has sprayed.
        if (ObjectName is "Thermometer" or "EyesDrop" or "Food") Take(tool);
        Iscollision = true;
        Hand.Hide();
        if (tool != expected)
        {
            kitmanager.Run(StepFor(tool));
            return;
        }

        expected = null;
        arrival.Give();
    }

    IEnumerable<Wait> StepFor(ToolsMovement tool) => ObjectName switch
    {
        "Thermometer" => kitmanager.DelayComplete_Thermometer(this, tool),
        "EyesDrop" => kitmanager.DelayComplete_EyesDrop(tool, this),
        "Dust" => kitmanager.TissueCleanUp(this),
        "Cream" => kitmanager.ApplyCreamOnBody(this, tool),
        "FirstAid" => kitmanager.ApplyFirstAidOnBody(this, tool),
        "Spray" => kitmanager.DelaySpray(tool),
        _ => kitmanager.EatFood(tool),
    };

    IEnumerable<Wait> OnArrival(IEnumerable<Wait> step)
    {
        yield return arrival.Await();
        foreach (var wait in step) yield return wait;
    }
}
