/*
 * Steps a stage holding one cat frame by frame and compares its place, its facing and its posed
 * figure with what its round asks for. The constructor builds stage and cat anew for every test,
 * and Play moves them on by whole frames. CatRig turns the animator's state into a figure, from
 * which Joints takes a few bones to follow movement and Points takes the skin to measure extent.
 * The last test looks at the cat inside the whole game instead.
 */
using System.Numerics;
using Tabbivo.Game.Cat;

namespace Tabbivo.Tests;

/// <summary>The three-dimensional cat: its round, and what is drawn of it on the way.</summary>
public class HomeCatWalkTests
{
    const float Frame = 1 / 60f, Round = 2 * cat_3d_animation.movetime + 12;

    readonly Stage stage;
    readonly cat_3d_animation cat;
    readonly DrawList list = new();

    public HomeCatWalkTests()
    {
        // A line at warning level or above fails the running test from inside the log.
        var log = new Log((level, line) => Assert.True(level < LogLevel.Warning, line));
        stage = new Stage([new("empty", () => new Node())], log, new Preferences(), seed: 1);
        cat = stage.Root.Add(new cat_3d_animation { Scale = 26, Position = (0, -4.31f) });
    }

    [Fact]
    public void It_keeps_to_its_round_while_hidden_and_while_time_stands_still()
    {
        (float After, float X, bool Idling)[] round =
        [
            (cat_3d_animation.movetime, 1, false), (0.75f, 0.5f, false), (1, 0, true), (8, 0, true),
            (2.25f, 0, false), (cat_3d_animation.movetime, -4.17f, false),
        ];
        stage.TimeScale = 0;
        // The rows add up to one Round: two crossings with 12 seconds between them. Six toggles of
        // Active bring it back to its first state, so the second pass must meet the same values
        // with the same rows hidden.
        foreach (var (after, x, idling) in round.Concat(round))
        {
            Play(after);
            Assert.Equal(x, cat.Position.X, tolerance: 0.03f);
            Assert.Equal(idling, cat.catanimator.cat_ani != CatAnimation.Walk);
            cat.Active = !cat.Active;
        }

        Assert.Equal(-4.31f, cat.Position.Y, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(26)]
    [InlineData(14)]
    public void It_faces_the_way_it_goes_and_a_paw_on_the_floor_never_slides(float scale)
    {
        cat.Scale = scale;
        var (wasAt, paws, standing) = (0f, new Vector3[4], 0);
        for (var frame = 0; frame * Frame < Round - 0.1f; frame++)
        {
            Play(Frame);
            stage.Draw(list);
            if (list.Commands.IsEmpty) continue;

            var at = Vector2.Transform(new Vector2(0.5f), list.Commands[0].Placement).X;
            var speed = wasAt == 0 ? 0 : (at - wasAt) / Frame;
            // The sine of the yaw is 1 at 90 degrees, facing right, and -1 at -90. Asking for more
            // than 0.7 allows about 45 degrees to either side, and slow frames, where the cat may
            // be turning, are passed over.
            if (MathF.Abs(speed) > 90)
                Assert.True(float.SinPi(cat.catanimator.Yaw / 180) * MathF.Sign(speed) > 0.7f, $"frame {frame}");
            wasAt = at;

            for (var leg = 0; leg < paws.Length; leg++)
            {
                // The gait's paws are measured at scale 26, so at scale 14 they shrink to 14/26,
                // about 0.54, before the cat's place is added.
                var paw = cat.catanimator.Gait.PawAt(leg) * scale / 26 + new Vector3(at, 0, 0);
                // The array starts as zeros, which would pass for paws on the floor, but the first
                // drawn frame has speed 0 and so is not compared.
                if (paw.Y == 0 && paws[leg].Y == 0 && speed != 0)
                {
                    Assert.True(Vector3.Distance(paw, paws[leg]) < 0.05f, $"frame {frame}");
                    standing++;
                }

                paws[leg] = paw;
            }
        }

        // Without this count the test would also pass if no paw had ever been compared.
        Assert.True(standing > 800, $"paws stood only {standing} times while it walked");
    }

    [Fact]
    public void Every_idle_comes_up_and_none_jumps_or_leaves_the_picture()
    {
        var (rig, seen) = (new CatRig(), new HashSet<CatAnimation>());
        Play(1);
        var before = Joints(rig.Pose(cat.catanimator));
        // Walk is one of the six, and the loop ends only when the cat walks again, so the last new
        // idle is followed to its end.
        for (var frame = 0; seen.Count < 6 || cat.catanimator.cat_ani != CatAnimation.Walk; frame++)
        {
            Assert.True(frame * Frame < 30 * Round, "an idle never came up");
            Play(Frame);
            seen.Add(cat.catanimator.cat_ani);
            var figure = rig.Pose(cat.catanimator);
            var now = Joints(figure);
            // The round ends near -4.17, and the leap from there to its start is no fault of an
            // idle.
            if (cat.Position.X > -4)
                Assert.True(now.Zip(before, Vector3.Distance).Max() < 45, $"{cat.catanimator.cat_ani}, frame {frame}");
            before = now;
            if (frame % 30 == 0) Assert.True(Points(figure).All(point => figure.Frame.Contains((point.X, point.Y))));
        }
    }

    [Fact]
    public void It_is_a_quarter_of_the_screen_tall_and_turns_round_out_of_sight()
    {
        Play(Round - Frame);
        var points = Points(new CatRig().Pose(cat.catanimator));

        Assert.InRange(points.Max(point => point.Y), 460, 510);
        Assert.True(cat.StagePosition.X + points.Max(point => point.X) < Stage.Bounds.Min.X);
    }

    [Fact]
    public void On_the_level_screen_it_walks_below_the_tiles()
    {
        var play = GamePlay.AtHome();
        play.Tap(play.Home.HomeScreen.PlayButton);
        play.Wait(1);
        var walker = Assert.IsType<cat_3d_animation>(play.Home.cat_3d);

        var height = Points(new CatRig().Pose(walker.catanimator)).Max(point => point.Y) * walker.Scale / 26;
        var lowestTile = play.Home.LevelScreen.Tiles.Min(tile => tile.Rect.Through(tile.ToStage).Min.Y);
        Assert.True(walker.StagePosition.Y + height < lowestTile);
    }

    void Play(float seconds)
    {
        // Rounding keeps a float error from adding a frame: 0.75 seconds is 45 steps, even if the
        // division gives slightly more.
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++) stage.Step(Frame);
    }

    /// <summary>
    /// The bones come in a fixed order, so two results can be zipped to compare each joint with
    /// itself.
    /// </summary>
    static Vector3[] Joints(Figure figure) =>
    [
        .. CatBones.Legs.Select(leg => leg.Paw).Concat([CatBones.LeftEar, CatBones.Hips, CatBones.Tail[^1]])
            .Select(bone => Vector3.Transform(figure.Skeleton.Carry(bone, bone.Joint), figure.View)),
    ];

    static List<Vector3> Points(Figure figure) =>
    [
        .. figure.Parts.SelectMany(part =>
        {
            var points = new Vector3[part.Bindings.Length];
            figure.Skin(part, points, new Vector3[points.Length]);
            return points;
        }),
    ];
}
