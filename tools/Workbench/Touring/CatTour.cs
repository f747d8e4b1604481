/*
 * Poses the cat on an otherwise bare stage and saves the sheet "home-cat". Take asks Snap for one
 * photo at a time; Snap plays an animation from its start to the wanted moment, and Sitter draws
 * the pose its animator has reached.
 */
using System.Numerics;
using Tabbivo.Game.Cat;

namespace Tabbivo.Workbench.Touring;

/// <summary>The sheet of the three-dimensional cat: a row for the walk, one for each idle, and one all round.</summary>
static class CatTour
{
    /// <summary>
    /// Each idle lists eight moments and so fills one row. With the walk and the turn that makes 7
    /// × 8 = 56 photos; Album drops those past 60 without a word, so another full row would lose
    /// its end.
    /// </summary>
    const int Columns = 8;
    const float Zoom = 1.2f;

    // The moments that tell each idle's story, in seconds.
    static readonly (CatAnimation Idle, float[] Moments)[] Idles =
    [
        (CatAnimation.LookAbout, [0.6f, 1.1f, 2, 3.3f, 4.6f, 5.9f, 7.2f, 8.2f]),
        (CatAnimation.WashPaw, [0.6f, 1.2f, 2, 2.2f, 4.1f, 4.5f, 6.3f, 7.5f]),
        (CatAnimation.Stretch, [0.6f, 1.5f, 2.1f, 3, 4.4f, 5.9f, 7.2f, 8.1f]),
        (CatAnimation.Hop, [0.9f, 1.1f, 1.7f, 1.9f, 2.1f, 2.55f, 3.8f, 4.1f]),
        (CatAnimation.ChaseTail, [1.3f, 2.1f, 2.4f, 2.65f, 2.9f, 3.1f, 6.6f, 7.4f]),
    ];

    public static void Take(Album album)
    {
        var play = new Play(log => new Stage([new Scene("empty", () => new Node())], log, new Preferences(), seed: 1));
        play.Stage.Root.Add(new Picture(Sprite.Solid) { Size = Stage.Size, Tint = Colour.Hex(0xF8E9D2) });
        var sitter = play.Stage.Root.Add(new Sitter { Scale = Zoom, At = (0, -300) });

        for (var i = 0; i < Columns; i++) Snap(CatAnimation.Walk, 1 + i * 0.073f, heading: 90, speed: 220);
        foreach (var (idle, moments) in Idles)
            foreach (var moment in moments) Snap(idle, moment, heading: 180);
        // Multiplying before the integer division keeps the steps exact: 180, 135, 90 and so on
        // down to -135.
        for (var i = 0; i < Columns; i++) Snap(CatAnimation.Walk, 1, heading: 180 - i * 360 / Columns);
        album.Save("home-cat", Columns, CatRig.Frame.Through(sitter.ToStage));

        void Snap(CatAnimation animation, float seconds, float heading, float speed = 0)
        {
            const float Frame = 1 / 120f;
            // A new animator for each photo keeps a moment independent of those before it. It
            // advances in steps of 1/120 s, and at speed 220 each step covers about 1.83 units.
            sitter.Animator = new CatAnimator { cat_ani = animation };
            for (var time = 0f; time < seconds; time += Frame) sitter.Animator.Advance(Frame, speed * Frame, heading);
            album.Snap(play);
        }
    }

    /// <summary>A cat that holds still for its photo.</summary>
    sealed class Sitter : Node
    {
        readonly CatRig rig = new();

        public CatAnimator Animator { get; set; } = new();

        protected override void Draw(DrawList list, in Matrix3x2 toStage, float opacity) =>
            list.Add(rig.Pose(Animator), CatRig.Frame, toStage, Colour.White);
    }
}
