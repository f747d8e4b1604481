namespace Tabbivo.Game.Levels.Tools;

/// <summary>The X-ray level's drop zones: which tool starts which step where.</summary>
sealed class cat_Xray_collidersript(cat_XrayLevel_manager xray, string name) : StepZone(xray, name, radius: 130)
{
    protected override IEnumerable<Wait>? StepFor(ToolsMovement tool) => (ObjectName, tool.ObjectTag) switch
    {
        ("OxygenMask", "OxygenMask") => xray.GiveOxygen(),
        ("HeartBeat", "HeartBeat") => xray.HeartBeatDelay(),
        ("injection", "injection_parent") => xray.NumbArm(),
        ("FoodPos", "Food") => xray.Feed(),
        _ => null,
    };
}
