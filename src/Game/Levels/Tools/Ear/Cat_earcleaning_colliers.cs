namespace Tabbivo.Game.Levels.Tools;

/// <summary>The zoomed ear and the spot for the hearing aid. Each takes one thing after another.</summary>
sealed class Cat_earcleaning_colliers(Cat_earcleaning_levelmanager earclean, string name, float radius)
    : Zone(earclean, name, radius)
{
    protected override void OnToolEnter(ToolsMovement tool)
    {
        var step = (ObjectName, tool.ObjectTag) switch
        {
            ("zoomear", "tourch") => earclean.tourchstart(),
            ("zoomear", "magglass") => earclean.Mgglass_start(),
            ("zoomear", "otoscope") => earclean.otoscope_start(),
            ("zoomear", "cottonsctick") => earclean.cottonstart(),
            ("zoomear", "eardrops") => earclean.Eardrop_start(),
            _ => null,
        };
        if (step is not null)
        {
            UseUp(tool, step);
            Iscollision = false;
        }
        else if ((ObjectName, tool.ObjectTag) is ("aidpos", "aid")) Run(earclean.aid_start(tool));
    }
}
