using System.Numerics;

namespace Tabbivo.Game.Cat;

/// <summary>The home screen's three-dimensional cat, on its endless round. Its place is where its paws stand.</summary>
public sealed class cat_3d_animation : Node
{
    /// <summary>The scale at which one of the model's units is one canvas unit.</summary>
    public const float FullScale = 26;

    /// <summary>Seconds of each long walk.</summary>
    public const float movetime = 4.5f;

    CatRig? rig;
    float time;
    bool idling;

    public static CatRoute Route { get; } = new(movetime);

    /// <summary>It plays on while the cat is hidden, so an idle is found where it has got to.</summary>
    public CatAnimator catanimator { get; } = new();

    /// <summary>Starts one of the five idles, at random.</summary>
    public void changeanimation() => catanimator.cat_ani = (CatAnimation)Stage.Dice.Whole(1, 6);

    // A tween, because a routine would end when a level hides the cat.
    protected override void Start()
    {
        WalkTo(0);
        this.Animate(Route.Seconds, share => WalkTo(share * Route.Seconds)).Loop().Unscaled();
    }

    // The meshes are not touched until now, so a game without a window never builds them.
    protected override void Draw(DrawList list, in Matrix3x2 toStage, float opacity)
    {
        rig ??= new CatRig();
        var placed = Matrix3x2.CreateScale(1 / FullScale) * toStage
            * Matrix3x2.CreateTranslation(Route.Sway(time) * Stage.WorldUnit, 0);
        list.Add(rig.Pose(catanimator), CatRig.Frame, placed, Colour.White with { A = opacity });
    }

    protected override void ListSprites(HashSet<Sprite> sprites)
    {
        for (var i = 0; i < CatRig.Pictures.Count; i++) sprites.Add(CatRig.Pictures[i]);
    }

    void WalkTo(float now)
    {
        var seconds = now >= time ? now - time : now + Route.Seconds - time;
        var travel = Route.X(now) + Route.Sway(now) - Route.X(time) - Route.Sway(time);
        time = now;
        Position = Position with { X = Route.X(now) };
        SetIdling(now >= Route.IdleBegins && now < Route.IdleEnds);

        // A smaller cat needs more steps for the same way.
        var modelUnits = Stage.WorldUnit * FullScale / MathF.Max(WorldScale, 1);
        catanimator.Advance(seconds, travel * modelUnits, Route.Heading(now));
    }

    void SetIdling(bool due)
    {
        if (due == idling) return;
        idling = due;
        if (due)
        {
            changeanimation();
            if (Stage.Log.Keeps(LogLevel.Trace)) Stage.Log.Trace($"Current animation length: {CatRoute.IdleSeconds}");
        }
        else
        {
            catanimator.cat_ani = CatAnimation.Walk;
        }
    }
}
