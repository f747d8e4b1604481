using Named = Tabbivo.Game.Levels.Tools.Cat_Eyecheckup_manager.Named;

namespace Tabbivo.Game.Levels.Tools;

/// <summary>The eye check-up's drop zones: the two places for examining glasses, and the red eyes.</summary>
sealed class Cat_Eyecheckup_colliderscript(Cat_Eyecheckup_manager eyecheckup, string name, Sprite sprite)
    : Zone(eyecheckup, name, radius: 150, sprite)
{
    protected override void OnToolEnter(ToolsMovement tool)
    {
        if (tool.ObjectTag != ObjectName) return;
        if (ObjectName == Named.Drops)
        {
            Begin(tool, eyecheckup.DelayComplete_EyesDrop(redEye: this));
            return;
        }

        Take(tool);
        if (ObjectName == Named.ZoomGlasses) eyecheckup.eyezoomging();
        else eyecheckup.eyechecking();
    }
}
