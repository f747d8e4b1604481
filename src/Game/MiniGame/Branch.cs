using static Tabbivo.Game.MiniGame.JumpGame;

namespace Tabbivo.Game.MiniGame;

/// <summary>A platform, named after its side of the trunk; or a broken one, which is only for show.</summary>
public sealed class Branch : Node
{
    public const string Left = "left", Right = "right";

    static readonly Sprite[] Foliage =
        Art.Set("leaves", "blossom", "apples", "plain", "nest", "blossom", "plain", "apples");

    static readonly ParticleStyle FallingLeaves = new([Art["leaf"]], [Colour.White, Colour.Hex(0xFFF0A0)])
    {
        Burst = 5,
        Life = (0.7f, 1.1f),
        Area = (220, 20),
        Speed = (120, 320),
        Scale = (0.6f, 1),
        Gravity = 700,
        Drag = 2.5f,
        Spin = 220,
    };

    readonly Picture? leaves;

    // Each is drawn growing to the right, and mirrored for the left.
    Branch(Vec2 at, string tag, Sprite wood, Sprite? foliage)
    {
        (At, Tag, Name) = (at, tag, at.X > 0 ? Right : Left);
        Collider = Collider.Box((300, 50));
        var drawing = Add(new Node { Stretch = (Math.Sign(at.X), 1) });
        drawing.Add(new Picture(wood) { InPlace = true });
        if (foliage is not null) leaves = drawing.Add(new Picture(foliage) { DrawnPivot = (150, 0), InPlace = true });
    }

    /// <param name="number">Counts up the tree, so that neighbours bear different things.</param>
    internal static Branch Whole(Vec2 at, int number) =>
        new(at, Tags.Platform, Art["branch"], Foliage[number % Foliage.Length]);

    internal static Branch Broken(Vec2 at) => new(at, Tags.Litter, Art["branch-broken"], foliage: null);

    /// <summary>Shakes its leaves, and sheds a few.</summary>
    internal void Rustle()
    {
        leaves?.TurnTo(-9, 0.11f, Ease.InOutSine).Yoyo(4);
        Add(new ParticleEffect(FallingLeaves)).Play();
    }

    protected override void ListSprites(HashSet<Sprite> sprites) => sprites.Add(FallingLeaves.Sprites[0]);
}
