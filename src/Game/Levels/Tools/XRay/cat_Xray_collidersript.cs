/*
 * Pairs a touched zone's name with the touching tool's tag to pick which of the level's step
 * routines comes next.
 */
namespace Tabbivo.Game.Levels.Tools;

/// <summary>The X-ray level's drop zones: which tool starts which step where.</summary>
sealed class cat_Xray_collidersript(cat_XrayLevel_manager xray, string name) : StepZone(xray, name, radius: 130)
{
    /// <summary>
    /// Both must match: the syringe on the nose gives null, which Zone.Begin ignores, leaving the
    /// tool unpinned.
    /// </summary>
    protected override IEnumerable<Wait>? StepFor(ToolsMovement tool) => (ObjectName, tool.ObjectTag) switch
    {
        (cat_XrayLevel_manager.Nose, OxygenMask.ToolTag) => xray.GiveOxygen(),
        (cat_XrayLevel_manager.Chest, Stethoscope.ToolTag) => xray.HeartBeatDelay(),
        (cat_XrayLevel_manager.SoreSpot, Syringe.ToolTag) => xray.NumbArm(),
        (cat_XrayLevel_manager.Mouth, FishTreat.ToolTag) => xray.Feed(),
        _ => null,
    };
}
