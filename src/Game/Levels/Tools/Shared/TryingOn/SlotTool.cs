namespace Tabbivo.Game.Levels.Tools;

/// <summary>A tool that lives in one of the <see cref="Slots"/>, and goes back there after every use.</summary>
public class SlotTool : ToolsMovement
{
    bool isInHand;

    public SlotTool(string name, Sprite sprite, float radius = 60) : base(name, sprite, radius)
    {
        ReturnsTo = () => Slot.Position;
        MayFollow = () => isInHand;
    }

    public Node Slot => Parent!;

    /// <summary>Sends it home, and keeps a finger that is still down from fetching it back to the zone.</summary>
    public virtual void ReturnToSlot()
    {
        TakesTaps = isInHand = false;
        FlyHome();
    }

    protected override void OnPress()
    {
        TakesTaps = isInHand = true;
        base.OnPress();
    }
}
