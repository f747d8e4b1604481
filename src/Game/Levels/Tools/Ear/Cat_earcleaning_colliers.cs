namespace Tabbivo.Game.Levels.Tools;

/// <summary>The zoomed ear and the spot for the hearing aid. Each takes one thing after another.</summary>
sealed class Cat_earcleaning_colliers(Cat_earcleaning_levelmanager earclean, string name, float radius)
    : Zone(earclean, name, radius)
{
    protected override void OnToolEnter(ToolsMovement tool)
    {
        // The tray brings the tools one at a time, in the order of their steps, and a picture of each at work
        // stands in for it in the ear. The ear then waits for the next.
        if (ObjectName == Cat_earcleaning_levelmanager.Ear && earclean.IsDue(tool))
        {
            Take(tool);
            earclean.BeginStep();
            tool.Active = false;
            Iscollision = false;
        }
        else if ((ObjectName, tool.ObjectTag) is (Cat_earcleaning_levelmanager.AidSpot, Cat_earcleaning_levelmanager.Aid)) earclean.aid_start(tool);
    }
}
