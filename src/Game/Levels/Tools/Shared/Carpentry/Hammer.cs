namespace Tabbivo.Game.Levels.Tools;

/// <summary>A hammer. Wherever the tool is held, its picture reaches over to the nail and follows it down.</summary>
public sealed class Hammer : ToolsMovement
{
    // The striking face, from the pivot.
    static readonly Vec2 Face = (-100, 100);

    readonly Picture picture;

    public Hammer() : base("Hummer", sprite: null, radius: 80)
    {
        HitRect = new(Vec2.Zero, (240, 320));
        picture = Add(new Picture(ToolArt.Carpentry["hammer"]) { DrawnPivot = (Face.X, -Face.Y), At = Face });
    }

    /// <summary>Lays its face on the nail's head.</summary>
    public void Aim(Nail nail, float seconds)
    {
        picture.TurnTo(Nail.Bearing, seconds);
        picture.Animate(Channel.Place, seconds, Ease.OutQuad, () => picture.StagePosition,
            (from, t) => picture.StagePosition = Vec2.Lerp(from, nail.Head, t));
    }

    /// <summary>Swings back and comes down on the nail, and ends lying on it.</summary>
    public Tween Beat(Nail nail, int blows, float seconds) => picture.Animate(seconds, t =>
    {
        var lift = MathF.Abs(MathF.Sin(MathF.PI * blows * t));
        picture.StagePosition = nail.Head + Vec2.Towards(Nail.Bearing) * (80 * lift);
        picture.WorldAngle = Nail.Bearing - 22 * lift;
    });

    /// <summary>Stands upright again.</summary>
    public void Straighten(float seconds)
    {
        picture.SlideTo(Face, seconds);
        picture.TurnTo(0, seconds);
    }
}
