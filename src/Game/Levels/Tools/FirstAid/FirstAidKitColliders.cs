namespace Tabbivo.Game.Levels.Tools;

/// <summary>The first-aid zones that need a single touch: which tool starts which step where.</summary>
/// <remarks>The steps run on the level, for the fever's zone goes in its own step.</remarks>
public sealed class FirstAidKitColliders(
    FirstAidKitmanager kitmanager, string name, float radius, Sprite? sprite = null)
    : StepZone(kitmanager, name, radius, sprite, runsOn: kitmanager)
{
    protected override void OnToolEnter(ToolsMovement tool)
    {
        if (tool.ObjectTag != (ObjectName == "Dust" ? "Tissue" : ObjectName)) return;

        // The steps with several spots keep their line, and the spray keeps its own until it has sprayed.
        if (ObjectName is "Thermometer" or "EyesDrop" or "Food") Take(tool);
        Iscollision = true;
        Hand.Hide();
        StartStep(tool);
    }

    protected override IEnumerable<Wait> StepFor(ToolsMovement tool) => ObjectName switch
    {
        "Thermometer" => kitmanager.DelayComplete_Thermometer(this, tool),
        "EyesDrop" => kitmanager.DelayComplete_EyesDrop(tool, this),
        "Dust" => kitmanager.TissueCleanUp(this),
        "Cream" => kitmanager.ApplyCreamOnBody(this, tool),
        "FirstAid" => kitmanager.ApplyFirstAidOnBody(this, tool),
        "Spray" => kitmanager.DelaySpray(tool),
        _ => kitmanager.EatFood(tool),
    };
}
