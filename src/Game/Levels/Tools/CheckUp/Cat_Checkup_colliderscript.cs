/*
 * Picks the manager's coroutine for a check-up step from the zone's name and the tag of the tool
 * that reaches it.
 */
namespace Tabbivo.Game.Levels.Tools;

/// <summary>The check-up's three zones: which tool starts which step where.</summary>
sealed class Cat_Checkup_colliderscript(Cat_Checkup_manager checkup, string name, float radius, Sprite? sprite = null)
    : StepZone(checkup, name, radius, sprite)
{
    /// <summary>
    /// Both halves must match, so a right tool in a wrong zone gives null, meaning no step.
    /// </summary>
    protected override IEnumerable<Wait>? StepFor(ToolsMovement tool) => (ObjectName, tool.ObjectTag) switch
    {
        (Cat_Checkup_manager.Chest, Stethoscope.ToolTag) => checkup.HeartBeatDelay(),
        (Cat_Checkup_manager.Germs, Syringe.ToolTag) => checkup.KillGerms(),
        (Cat_Checkup_manager.Mouth, FishTreat.ToolTag) => checkup.Feed(),
        _ => null,
    };
}
