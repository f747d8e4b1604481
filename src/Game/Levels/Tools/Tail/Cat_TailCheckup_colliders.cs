namespace Tabbivo.Game.Levels.Tools;

/// <summary>The trash on the tail and the spots to treat: which tool starts which step where.</summary>
sealed class Cat_TailCheckup_colliders(Cat_TailCheckup_manager tailclean, string name, float radius, Sprite? sprite)
    : Zone(tailclean, name, radius, sprite)
{
    protected override void OnToolEnter(ToolsMovement tool)
    {
        switch (ObjectName, tool.ObjectTag)
        {
            case ("chipiyoo", "chipiyoo"):
                tailclean.PickOff(piece: this);
                break;
            case ("blood", "cream"):
                UseUp(tool, tailclean.creamover());
                break;
            case ("bandaid", "bandaid"):
                UseUp(tool, tailclean.bandaidover());
                break;
            case ("magnifier", "magnifier"):
                UseUp(tool, tailclean.FindBugs());

                // The spray comes to the same spot.
                Iscollision = false;
                break;
            case ("magnifier", "spray"):
                UseUp(tool, tailclean.SprayBugs());
                break;
            case ("patto", "patto"):
                Run(tailclean.pattoup(tool));
                break;
        }
    }
}
