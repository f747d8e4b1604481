namespace Tabbivo.Game.Levels.Tools;

/// <summary>The first-aid zones that need a single touch: which tool starts which step where.</summary>
sealed class FirstAidKitColliders(FirstAidKitmanager kitmanager, string name, float radius, Sprite? sprite = null)
    : Zone(kitmanager, name, radius, sprite)
{
    protected override void OnToolEnter(ToolsMovement tool)
    {
        if (tool.ObjectTag != (ObjectName == "Dust" ? "Tissue" : ObjectName)) return;

        // The steps with several spots keep their line, and the spray keeps its own until it has sprayed.
        if (ObjectName is "Thermometer" or "EyesDrop" or "Food") Take(tool);
        Iscollision = true;
        Hand.Hide();
        kitmanager.Run(ObjectName switch
        {
            "Thermometer" => kitmanager.DelayComplete_Thermometer(this, tool),
            "EyesDrop" => kitmanager.DelayComplete_EyesDrop(tool, this),
            "Dust" => kitmanager.TissueCleanUp(this),
            "Cream" => kitmanager.ApplyCreamOnBody(this, tool),
            "FirstAid" => kitmanager.ApplyFirstAidOnBody(this, tool),
            "Spray" => kitmanager.DelaySpray(tool),
            _ => kitmanager.EatFood(tool),
        });
    }
}
