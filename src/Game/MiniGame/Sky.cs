using static Tabbivo.Game.MiniGame.JumpGame;

namespace Tabbivo.Game.MiniGame;

/// <summary>The backdrop, which climbs with the camera. Hills sink away, clouds go by, and evening comes.</summary>
public sealed class Sky : Picture
{
    // The climb, in canvas units, from one morning to the next: 140 branches.
    const double Day = 49_000;

    readonly ClimbingCamera cam;
    readonly Picture evening, hills;

    public Sky(ClimbingCamera cam) : base(Art["sky"])
    {
        this.cam = cam;
        Children =
        [
            evening = new Picture(Art["sky-evening"]) { Alpha = 0 },
            FarCloud("cloud-long", (-330, 130)),
            FarCloud("cloud", (380, 830)),
            FarCloud("cloud-long", (-100, 1530)),
            FarCloud("cloud", (500, -570)),
            new Drifter(cam, Art["balloon"], (-380, 1250), nearness: 0.13f, wind: 0),
            hills = new Picture(Art["hills"]),
            NearCloud("cloud", (-340, 520)),
            NearCloud("cloud-long", (330, 40)),
            NearCloud("cloud-long", (760, 1090)),
            NearCloud("cloud", (150, 1600)),
            NearCloud("cloud-long", (-620, -900)),
            Bird("bird-blue", (-460, 290), wind: 95),
            Bird("bird-pink", (480, 1150), wind: -75),
            Canopy(side: -1, y: 900),
            Canopy(side: 1, y: 1350),
        ];
    }

    protected override void Update()
    {
        var lateness = (float)(1 - Math.Cos(Math.Tau * cam.Climbed / Day)) / 2;
        evening.Alpha = Math.Clamp(2 * lateness - 0.7f, 0, 1);
        hills.At = (0, -520 - (float)Math.Min(cam.Climbed * 0.2, Stage.Size.Y));
    }

    Drifter FarCloud(string name, Vec2 start) =>
        new(cam, Art[name], start, nearness: 0.1f, wind: 7) { Scale = 0.55f, Alpha = 0.7f };

    Drifter NearCloud(string name, Vec2 start) => new(cam, Art[name], start, nearness: 0.28f, wind: 16);

    Drifter Bird(string name, Vec2 start, float wind)
    {
        var wing = new Picture(Art[$"{name}-wing"]) { DrawnPivot = (0, 0), InPlace = true };
        wing.StretchTo((1, -0.8f), 0.22f, Ease.InOutSine).Yoyo();
        return new(cam, Art[name], start, nearness: 0.42f, wind) { Stretch = (Math.Sign(wind), 1), Children = [wing] };
    }

    // The crowns of neighbouring trees, which lean in from the edges.
    Drifter Canopy(int side, float y) =>
        new(cam, Art["canopy"], (side * 440, y), nearness: 0.55f, wind: 0) { Stretch = (side, 1) };

    /// <summary>Something in the distance that leaves by one edge of the stage and comes back by the other.</summary>
    /// <param name="nearness">Its share of the camera's movement: 0 at the horizon, 1 at the tree.</param>
    /// <param name="wind">Canvas units a second, to the right.</param>
    sealed class Drifter(ClimbingCamera cam, Sprite sprite, Vec2 start, float nearness, float wind) : Picture(sprite)
    {
        static readonly Vec2 Round = (1640, 2800);

        double seconds;

        protected override void Update()
        {
            seconds += Stage.DeltaTime;
            At = (
                (float)Math.IEEERemainder(start.X + wind * seconds, Round.X),
                (float)Math.IEEERemainder(start.Y - nearness * cam.Climbed, Round.Y));
        }
    }
}
