namespace Tabbivo.Game.Levels.Tools;

/// <summary>The surgery's drop zones and plasters: which tool starts which step where.</summary>
sealed class SurgeryCollider(SurgeryLevelManager surgery, string name, Sprite? sprite = null)
    : StepZone(surgery, name, radius: 130, sprite)
{
    protected override void OnToolEnter(ToolsMovement tool)
    {
        if ((ObjectName, tool.ObjectTag) is ("FirstKitZoom", "Chipiyo"))
        {
            // The voice goes on asking for the other plaster, and the step outlives this one.
            Iscollision = true;
            surgery.Run(surgery.PullOff(plaster: this));
            return;
        }

        base.OnToolEnter(tool);
    }

    protected override IEnumerable<Wait>? StepFor(ToolsMovement tool) => (ObjectName, tool.ObjectTag) switch
    {
        ("OxygenMask", "OxygenMask") => surgery.GiveOxygen(),
        ("HeartBeat", "HeartBeat") => surgery.HeartBeatDelay(),
        ("FirstKit", "Injection_Parent") => surgery.NumbWound(),
        ("FoodPos", "Food") => surgery.Feed(),
        _ => null,
    };
}
