using Named = Tabbivo.Game.Levels.Tools.Cat_kitchen_level_manager.Named;

namespace Tabbivo.Game.Levels.Tools;

/// <summary>A dress, a cap or an ingredient in the kitchen's side bar.</summary>
public sealed class cat_kitchen_btnscript : SlotTool
{
    static readonly Vec2 SlotSize = (196, 190);

    readonly Cat_kitchen_level_manager kitchen;

    public cat_kitchen_btnscript(Cat_kitchen_level_manager kitchen, string name, Sprite picture)
        : base(name, picture.Reduced(Math.Min(SlotSize.X / picture.Size.X, SlotSize.Y / picture.Size.Y)))
    {
        this.kitchen = kitchen;
        Tapped = name switch
        {
            Named.Dress => dresstriggermove,
            Named.Cap => captriggermovebtn,
            _ => Itamstriggermovebtn,
        };
    }

    /// <summary>The layer of the burger that it fits.</summary>
    public int itamindex { get; set; }

    public void dresstriggermove() => SendTo(kitchen.dresspos, ToolLevel.QuickTapSeconds);

    public void captriggermovebtn() => SendTo(kitchen.capsPos, ToolLevel.QuickTapSeconds);

    public void Itamstriggermovebtn() => SendTo(kitchen.burgerpos, ToolLevel.QuickTapSeconds);

    protected override void OnPress()
    {
        Slot.BringToFront();

        // Caught while it is still over its zone, it has to touch that zone anew.
        Collider!.Enabled = false;
        Collider.Enabled = true;
        base.OnPress();
    }
}
