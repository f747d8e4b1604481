namespace Tabbivo.Game.Levels.Tools;

/// <summary>The surgery's drop zones and plasters: which tool starts which step where.</summary>
sealed class SurgeryCollider(SurgeryLevelManager surgery, string name, Sprite? sprite = null)
    : StepZone(surgery, name, radius: 130, sprite)
{
    protected override void OnToolEnter(ToolsMovement tool)
    {
        if ((ObjectName, tool.ObjectTag) is (SurgeryLevelManager.Plaster, SurgeryLevelManager.Pincers))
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
        (SurgeryLevelManager.Nose, OxygenMask.ToolTag) => surgery.GiveOxygen(),
        (SurgeryLevelManager.Chest, Stethoscope.ToolTag) => surgery.HeartBeatDelay(),
        (SurgeryLevelManager.Wound, SurgeryLevelManager.Needle) => surgery.NumbWound(),
        (SurgeryLevelManager.Mouth, FishTreat.ToolTag) => surgery.Feed(),
        _ => null,
    };
}
