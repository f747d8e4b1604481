namespace Tabbivo.Engine;

/// <summary>A popup's backdrop: it dims the stage, and keeps presses from all that lies under it.</summary>
public class Shield : Pressable
{
    public Shield(float dimming = 0.5f) : base(Sprite.Solid)
    {
        Size = Stage.Size;
        Tint = Colour.Hex(0x43279B) with { A = dimming };
    }
}
