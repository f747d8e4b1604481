namespace Tabbivo.Game.Levels.Tools;

/// <summary>A pair of glasses in the tray. A touch puts it on the cat, and opens the way out of the level.</summary>
public sealed class Cat_eyecheckup_btnscript : Pressable
{
    public Cat_eyecheckup_btnscript(Cat_Eyecheckup_manager eyecheckup, int Index, Sprite glasses) : base(glasses)
    {
        FitInto((228, 228));
        HitRect = new Box(Vec2.Zero, (240, 260));
        Pressed = () =>
        {
            eyecheckup.Run(eyecheckup.InstantiateButtonClick(Index, this));
            eyecheckup.nexlevelbtn.Active = true;
        };
    }
}
