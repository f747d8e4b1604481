namespace Tabbivo.Game.MiniGame;

/// <summary>An alarm clock that rings over a platform, and gives time to the cat that catches it.</summary>
sealed class ClockPickup : Node
{
    readonly Picture clock;

    /// <param name="at">Its place on the platform, which is out at the tip.</param>
    public ClockPickup(Vec2 at)
    {
        (At, Tag) = (at, Tags.Clock);

        // What is seen and caught floats back over the middle of the platform, where the cat lands.
        Vec2 overLanding = (-at.X, 0);
        Collider = Collider.Circle(70);
        Collider.Offset = overLanding;
        Children =
        [
            new Picture(ShellArt.Kit["glow"]) { At = overLanding, Size = (340, 340), Tint = Colour.Hex(0xFFF27A) },
            clock = new Picture(JumpGame.Art["clock"]) { At = overLanding, Angle = -10 },
        ];
    }

    protected override void Start() => clock.TurnTo(10, 0.25f, Ease.InOutSine).Yoyo();
}
