namespace Tabbivo.Game.Levels.Tools;

/// <summary>A hammer. Wherever the tool is held, its picture reaches over to the nail and follows it down.</summary>
/// <remarks>It strikes one nail after another, so its picture's tweens are made once and played again for each.</remarks>
public sealed class Hammer : ToolsMovement
{
    // The striking face, from the pivot.
    static readonly Vec2 Face = (-100, 100);

    readonly Picture picture;
    readonly Tween aimTurn, aimReach, beat, straightenSlide, straightenTurn;
    Nail? nail;
    int blows;

    public Hammer() : base("Hummer", sprite: null, radius: 80)
    {
        HitRect = new(Vec2.Zero, (240, 320));
        picture = Add(new Picture(ToolArt.Carpentry["hammer"]) { DrawnPivot = (Face.X, -Face.Y), At = Face });
        aimTurn = picture.TurnTo(Nail.Bearing, 0).Stopped();
        aimReach = picture.Animate(Channel.Place, 0, Ease.OutQuad, () => picture.StagePosition,
            (from, t) => picture.StagePosition = Vec2.Lerp(from, nail!.Head, t)).Stopped();
        beat = picture.Animate(0, Strike).Stopped();
        straightenSlide = picture.SlideTo(Face, 0).Stopped();
        straightenTurn = picture.TurnTo(0, 0).Stopped();
    }

    /// <summary>Lays its face on the nail's head.</summary>
    public void Aim(Nail nail, float seconds)
    {
        this.nail = nail;
        aimTurn.Restart(seconds);
        aimReach.Restart(seconds);
    }

    /// <summary>Swings back and comes down on the nail, and ends lying on it.</summary>
    public Tween Beat(Nail nail, int blows, float seconds)
    {
        (this.nail, this.blows) = (nail, blows);
        return beat.Restart(seconds);
    }

    /// <summary>Stands upright again.</summary>
    public void Straighten(float seconds)
    {
        straightenSlide.Restart(seconds);
        straightenTurn.Restart(seconds);
    }

    void Strike(float t)
    {
        var lift = MathF.Abs(MathF.Sin(MathF.PI * blows * t));
        picture.StagePosition = nail!.Head + Vec2.Towards(Nail.Bearing) * (80 * lift);
        picture.WorldAngle = Nail.Bearing - 22 * lift;
    }
}
