namespace Tabbivo.Game.Levels.Tools;

/// <summary>A nail that leans to the right. Whatever of its shaft has passed its point of entry is hidden.</summary>
public sealed class Nail : ToolsMovement
{
    /// <summary>From its point to its head, in degrees anticlockwise from the x axis.</summary>
    public const float Bearing = 54;

    // In canvas units: from the point to the top of the head, and how much of that goes into the wood.
    const float Length = 210;
    const float Depth = 172;

    readonly Node head;

    /// <param name="point">Where its point is, from its pivot.</param>
    /// <param name="drivenAt">The anchored position of <see cref="Shaft"/> at which the nail is fully in.</param>
    public Nail(string name, Vec2 point, Vec2 drivenAt) : base(name, sprite: null)
    {
        HitRect = new(point + Vec2.Towards(Bearing) * (Length / 2), (240, 280));

        // The track is turned and scaled so that the way to drivenAt runs straight down the nail.
        var turn = -90 - float.RadiansToDegrees(MathF.Atan2(drivenAt.Y, drivenAt.X));
        var scale = Depth / drivenAt.Length;
        var sprite = ToolArt.Carpentry["nail"];
        head = new Node { Anchor = sprite.AnchorAt((0, -Length)) };
        Shaft = new Picture(sprite) { DrawnPivot = (0, 0), Angle = -turn, Scale = 1 / scale, Children = [head] };
        Children =
        [
            new Node
            {
                At = point,
                Angle = Bearing - 90,
                Size = (Length, 2 * Length),
                Pivot = Edge.Bottom,
                IsMask = true,
                Children = [new Node { Anchor = Edge.Bottom, Angle = turn, Scale = scale, Children = [Shaft] }],
            },
        ];
    }

    public Picture Shaft { get; }

    /// <summary>Where on the stage a hammer meets it.</summary>
    public Vec2 Head => head.StagePosition;
}
