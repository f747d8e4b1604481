/*
 * Hangs a rain emitter on a draggable spray tool as its child, so the drops go wherever the tool
 * is moved.
 */
namespace Tabbivo.Game.Levels.Tools;

/// <summary>The water spray, which really rains.</summary>
public sealed class Shower : ToolsMovement
{
    static readonly ParticleStyle Rain = new([ToolArt.Washing["drop"]], [Colour.White])
    {
        Rate = 36,
        Life = (0.4f, 0.6f),
        Area = (130, 10),
        Speed = (300, 520),
        Direction = (240, 295),
        Gravity = 900,
        Scale = (0.5f, 0.85f),
    };

    public Shower() : base("WaterSpray", ToolArt.Washing["spray"])
    {
        DrawnPivot = (0, 0);
        // Anchored through the sprite, so the emitter keeps to one point of the artwork.
        Water = Add(new ParticleEffect(Rain) { Anchor = Sprite!.AnchorAt((0, -70)) });
    }

    public ParticleEffect Water { get; }
}
