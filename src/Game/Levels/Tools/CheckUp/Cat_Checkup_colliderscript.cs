namespace Tabbivo.Game.Levels.Tools;

/// <summary>The check-up's three zones: which tool starts which step where.</summary>
sealed class Cat_Checkup_colliderscript(Cat_Checkup_manager checkup, string name, float radius, Sprite? sprite = null)
    : StepZone(checkup, name, radius, sprite)
{
    protected override IEnumerable<Wait>? StepFor(ToolsMovement tool) => (ObjectName, tool.ObjectTag) switch
    {
        ("HeartBeat", "HeartBeat") => checkup.HeartBeatDelay(),
        ("bacteriya", "injection_parent") => checkup.KillGerms(),
        ("FoodPos", "Food") => checkup.Feed(),
        _ => null,
    };
}
