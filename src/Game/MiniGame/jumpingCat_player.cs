using static Tabbivo.Game.MiniGame.JumpGame;

namespace Tabbivo.Game.MiniGame;

/// <summary>The tabby on the tree: it sits, hops, catches clocks and, in the end, tumbles off.</summary>
public sealed class jumpingCat_player : Node
{
    // Small enough to sit between two branches, with its paws on the lower one.
    const float FigureScale = 0.35f;
    const float PawsBelowPivot = 136;

    readonly JumpingCatManager jmp;
    readonly float timeBonus;
    readonly Node seat;
    readonly CatFigure sitting;
    readonly Picture leaping, falling;
    readonly ParticleEffect sparkles;
    Tween? hop;
    Vec2 landing;

    /// <param name="timeBonus">Seconds that a clock adds.</param>
    public jumpingCat_player(JumpingCatManager jmp, float timeBonus)
    {
        (this.jmp, this.timeBonus) = (jmp, timeBonus);
        Collider = Collider.Circle(130, hasBody: true);
        sitting = new CatFigure(Pose.Sitting) { At = (0, 376 * FigureScale), Scale = FigureScale };
        Children =
        [
            seat = new Node { At = (0, -PawsBelowPivot), Children = [sitting] },
            leaping = new Picture(Art["cat-hop"]) { Active = false },
            falling = new Picture(Art["cat-tumble"]) { Active = false },
            sparkles = new ParticleEffect(Effects.Burst),
        ];
    }

    /// <summary>One arc from wherever it is, which takes over from the hop before.</summary>
    /// <param name="to">In canvas units, on the tree.</param>
    /// <param name="height">In world units.</param>
    /// <param name="facing">1 for right, -1 for left.</param>
    /// <param name="onto">Null for a hop into thin air.</param>
    internal void Hop(Vec2 to, float height, int facing, Branch? onto, float seconds)
    {
        PlayEffect(Clips.swoosh);
        Show(leaping);
        leaping.Stretch = (facing, 1);

        // Straight up, it stretches for the branch; across, it flies flat.
        var pitch = Math.Abs(to.X - At.X) < 100 ? 38 : 12;

        // The hop counts back from its landing, so that it carries on smoothly through a lowering.
        landing = to;
        hop?.Kill();
        hop = this.Animate(Channel.Place, seconds, Ease.Linear, () => landing - At, (way, t) =>
        {
            At = landing - way * (1 - t) + (0, height * Stage.WorldUnit * 4 * t * (1 - t));
            leaping.Angle = facing * (pitch - 36 * t * t);
        });
        if (onto is not null) hop.Then(() => Land(onto));
    }

    /// <summary>Ends its hop, hangs in the air for a startled moment, and drops out of sight.</summary>
    internal void Tumble() => Run(Fall());

    /// <summary>Goes down at once with the tree, in the middle of a hop too.</summary>
    internal void Lower(float drop)
    {
        At -= (0, drop);
        landing -= (0, drop);
    }

    protected override void OnContactBegin(Node other)
    {
        // A bar that filled again after the end would look like a mistake.
        if (other.Tag != Tags.Clock || jmp.isGameOver) return;
        jmp.AddTime(timeBonus);
        other.Destroy();
        PlayEffect(Clips.Magicbell);
        sparkles.Play();
        sitting.Feel(Mood.Happy, forSeconds: 1.2f);
    }

    IEnumerable<Wait> Fall()
    {
        if (hop is { IsRunning: true }) yield return hop;
        Show(falling);
        PlayEffect(Clips.catsound[2]);
        falling.Angle = -7;
        yield return falling.TurnTo(7, 0.09f, Ease.InOutSine).Yoyo(3);
        falling.TurnTo(-50, 0.7f, Ease.InOutSine);
        yield return falling.SlideYTo(Stage.Bounds.Min.Y - StagePosition.Y - falling.Size.Y, 0.7f, Ease.InBack);
        falling.Active = false;
    }

    void Land(Branch branch)
    {
        Show(seat);
        var facing = leaping.Stretch.X;

        // Its tail hangs out over the leaves, and it turns back to the trunk for the next hop.
        sitting.Stretch = (-facing, 1);
        seat.Stretch = (1.16f, 0.8f);
        seat.StretchTo(Vec2.One, 0.3f, Ease.OutBack);
        branch.Rustle();
        jmp.CatchUpWithCat();
    }

    void Show(Node pose) =>
        (seat.Active, leaping.Active, falling.Active) = (pose == seat, pose == leaping, pose == falling);
}
