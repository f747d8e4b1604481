using Named = Tabbivo.Game.Levels.Tools.Cat_TailCheckup_manager.Named;

namespace Tabbivo.Game.Levels.Tools;

/// <summary>The trash on the tail and the spots to treat: which tool starts which step where.</summary>
sealed class Cat_TailCheckup_colliders(Cat_TailCheckup_manager tailclean, string name, float radius, Sprite? sprite)
    : StepZone(tailclean, name, radius, sprite)
{
    protected override IEnumerable<Wait>? StepFor(ToolsMovement tool) => (ObjectName, tool.ObjectTag) switch
    {
        (Named.Graze, Named.Cream) => tailclean.creamover(),
        (Named.Bandage, Named.Bandage) => tailclean.bandaidover(),
        (Named.Lens, Named.Lens) => tailclean.FindBugs(),
        (Named.Lens, Named.Spray) => tailclean.SprayBugs(),
        _ => null,
    };

    protected override void OnToolEnter(ToolsMovement tool)
    {
        switch (ObjectName, tool.ObjectTag)
        {
            case (Named.Tweezers, Named.Tweezers):
                tailclean.PickOff(piece: this);
                return;

            // The zone stays open, for the ribbons may be tried on again and again.
            case (Named.Ribbon, Named.Ribbon):
                tailclean.pattoup(tool);
                return;
        }

        base.OnToolEnter(tool);
        if (!Iscollision) return;

        // A picture of the tool at work stands in for the tool, which goes.
        tool.Active = false;

        // The spray comes to the same spot.
        if (tool.ObjectTag == Named.Lens) Iscollision = false;
    }
}
