namespace Tabbivo.Game.Levels.Tools;

// The tap movers, which send a tool to its place without a drag.
public sealed partial class SurgeryLevelManager
{
    bool canmove = true;

    /// <summary>Sends a tool to the very spot at which it works, once for each thing that has slid to rest.</summary>
    public void moveobjectbtn(string key)
    {
        if (!canmove) return;
        var move = key switch
        {
            "oxi" => OxygenMask.SendTo(OxygenMaskPos, QuickTapSeconds, OxygenMask.BelowNose),
            "heart" => HeartBeat.SendTo(HeartBeatPosn, QuickTapSeconds),
            "injection" => Injection.SendTo(InjectionPos, QuickTapSeconds, BesideWound),
            "food" => Food.SendTo(FoodPos, QuickTapSeconds),
            _ => null,
        };
        canmove = move is null;
    }

    public void moveoximasktopos() => OxygenMask.SendTo(OxygenMaskPos, QuickTapSeconds);

    public void moveheartbeattopos() => HeartBeat.SendTo(HeartBeatPosn, QuickTapSeconds);

    public void moveinjectiontopos() => Injection.SendTo(InjectionPos, QuickTapSeconds);

    public void movefoodtopos() => Food.SendTo(FoodPos, QuickTapSeconds);

    // A tap that finds the keyed mover spent, such as one on a tray that is still sliding, takes the direct one.
    void BindTap(ToolsMovement tool, string key, Action direct) => tool.Tapped = () =>
    {
        if (canmove) moveobjectbtn(key);
        else direct();
    };
}
