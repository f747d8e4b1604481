using Named = Tabbivo.Game.Levels.Tools.FirstAidKitmanager.Named;

namespace Tabbivo.Game.Levels.Tools;

/// <summary>The first-aid zones that need a single touch: which tool starts which step where.</summary>
/// <remarks>The steps run on the level, for the fever's zone goes in its own step.</remarks>
public sealed class FirstAidKitColliders(
    FirstAidKitmanager kitmanager, string name, float radius, Sprite? sprite = null)
    : StepZone(kitmanager, name, radius, sprite, runsOn: kitmanager)
{
    protected override void OnToolEnter(ToolsMovement tool)
    {
        if (tool.ObjectTag != (ObjectName == Named.Dust ? Named.Tissue : ObjectName)) return;

        // The steps with several spots keep their line, and the spray keeps its own until it has sprayed.
        if (ObjectName is Named.Thermometer or Named.EyesDrop or Named.Food) Take(tool);
        Iscollision = true;
        Hand.Hide();
        StartStep(tool);
    }

    protected override IEnumerable<Wait> StepFor(ToolsMovement tool) => ObjectName switch
    {
        Named.Thermometer => kitmanager.DelayComplete_Thermometer(this, tool),
        Named.EyesDrop => kitmanager.DelayComplete_EyesDrop(tool, this),
        Named.Dust => kitmanager.TissueCleanUp(this),
        Named.Cream => kitmanager.ApplyCreamOnBody(this, tool),
        Named.Plaster => kitmanager.ApplyFirstAidOnBody(this, tool),
        Named.Spray => kitmanager.DelaySpray(tool),
        _ => kitmanager.EatFood(tool),
    };
}
