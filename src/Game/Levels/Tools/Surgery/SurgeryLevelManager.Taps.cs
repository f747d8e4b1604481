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
            "oxi" => OxygenMaskPos.Expect(OxygenMask, QuickTapSeconds, OxygenMask.BelowNose),
            "heart" => HeartBeatPosn.Expect(HeartBeat, QuickTapSeconds),
            "injection" => InjectionPos.Expect(Injection, QuickTapSeconds, BesideWound),
            "food" => FoodPos.Expect(Food, QuickTapSeconds),
            _ => null,
        };
        canmove = move is null;
    }

    public void moveoximasktopos() => OxygenMaskPos.Expect(OxygenMask, QuickTapSeconds);

    public void moveheartbeattopos() => HeartBeatPosn.Expect(HeartBeat, QuickTapSeconds);

    public void moveinjectiontopos() => InjectionPos.Expect(Injection, QuickTapSeconds);

    public void movefoodtopos() => FoodPos.Expect(Food, QuickTapSeconds);

    // A tap that finds the keyed mover spent, such as one on a tray that is still sliding, takes the direct one.
    void BindTap(ToolsMovement tool, string key, Action direct) => tool.Tapped = () =>
    {
        if (canmove) moveobjectbtn(key);
        else direct();
    };
}
