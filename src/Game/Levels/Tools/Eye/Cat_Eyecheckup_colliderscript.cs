namespace Tabbivo.Game.Levels.Tools;

/// <summary>The eye check-up's drop zones: the two places for examining glasses, and the red eyes.</summary>
sealed class Cat_Eyecheckup_colliderscript(Cat_Eyecheckup_manager eyecheckup, string name, Sprite sprite)
    : Zone(eyecheckup, name, radius: 150, sprite)
{
    protected override void OnToolEnter(ToolsMovement tool) => Begin(tool, (ObjectName, tool.ObjectTag) switch
    {
        ("eyezoom", "eyezoom") => eyecheckup.eyezoomging(),
        ("eyedrop", "eyedrop") => eyecheckup.DelayComplete_EyesDrop(redEye: this),
        ("eyecheck", "eyecheck") => eyecheckup.eyechecking(),
        _ => null,
    });
}
