using Named = Tabbivo.Game.Levels.Tools.HouseMakingLevelManager.Named;

namespace Tabbivo.Game.Levels.Tools;

/// <summary>The roof, its drill spots, its holes and its seated nails: which tool starts which step where.</summary>
sealed class HouseMakingLevelCollision(HouseMakingLevelManager houseMaking, string name, float radius, Sprite? sprite)
    : Zone(houseMaking, name, radius, sprite)
{
    protected override void OnToolEnter(ToolsMovement tool)
    {
        switch (ObjectName, tool)
        {
            case (Named.Roof, Board board):
                houseMaking.Lay(board);
                break;
            case (Named.Hole, Nail nail):
                Take(nail);
                houseMaking.Seat(nail, hole: this);
                break;
            // The nail's seat: the step that seated the nail drives it home.
            case (Named.Nail, Hammer hammer):
                Take(hammer);
                break;
            default:
                OnToolStay(tool);
                break;
        }
    }

    // A drill that came while the last hole was still being finished need not leave and come again.
    protected override void OnToolStay(ToolsMovement tool)
    {
        if ((ObjectName, tool.ObjectTag) is not (Named.Drill, Named.Drill) || houseMaking.IsTouchWithObject) return;
        Iscollision = true;
        houseMaking.Drill(spot: this);
    }
}
