namespace Tabbivo.Game.Levels.Tools;

// The tap movers, which send a tool to its place without a drag.
public sealed partial class SurgeryLevelManager
{
    const float TapSeconds = 0.2f;

    bool canmove = true;

    /// <summary>Sends a tool to the very spot at which it works, once for each thing that has slid to rest.</summary>
    public void moveobjectbtn(string key)
    {
        if (!canmove) return;
        var move = key switch
        {
            "oxi" => OxygenMask.SendTo(OxygenMaskPos, TapSeconds, OxygenMask.BelowNose),
            "heart" => HeartBeat.SendTo(HeartBeatPosn, TapSeconds),
            "injection" => Injection.SendTo(InjectionPos, TapSeconds, BesideWound),
            "food" => Food.SendTo(FoodPos, TapSeconds),
            _ => null,
        };
        canmove = move is null;
    }

    public void moveoximasktopos() => OxygenMask.SendTo(OxygenMaskPos, TapSeconds);

    public void moveheartbeattopos() => HeartBeat.SendTo(HeartBeatPosn, TapSeconds);

    public void moveinjectiontopos() => Injection.SendTo(InjectionPos, TapSeconds);

    public void movefoodtopos() => Food.SendTo(FoodPos, TapSeconds);

    // A tap that finds the keyed mover spent, such as one on a tray that is still sliding, takes the direct one.
    void BindTap(ToolsMovement tool, string key, Action direct) => tool.Tapped = () =>
    {
        if (canmove) moveobjectbtn(key);
        else direct();
    };
}
