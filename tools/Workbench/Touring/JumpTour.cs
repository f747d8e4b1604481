/*
 * Plays one jumping game by hops and takes photos on the way, then taps the wrong side and
 * photographs what follows. ClimbUntil hops to the next sight worth showing, and Look times the
 * photo.
 */
using Tabbivo.Game.MiniGame;

namespace Tabbivo.Workbench.Touring;

/// <summary>The sheet of the jumping game: from the lawn up into the evening, and down again.</summary>
static class JumpTour
{
    public static void Take(Album album)
    {
        var play = new JumpPlay();
        Look(after: 0.5f);
        Look(after: 0.2f, () => play.Hop(secondsEach: 0));
        Look(after: 0.7f);
        play.Hop(3, secondsEach: 1.5f);
        Look(after: 0.25f, () => play.Hop(secondsEach: 0));
        ClimbUntil(() => play.Game.NextPlatform.Children.Any(child => child.Tag == Tags.Clock));
        Look(after: 0.1f);
        Look(after: 0.55f, () => play.Hop(secondsEach: 0));
        ClimbUntil(() => play.Shown<Branch>().Any(IsBrokenAndInView));
        Look(after: 0.1f);
        ClimbUntil(() => play.Game.Score >= 65);
        Look(after: 0.3f, () => play.Hop(secondsEach: 0));
        play.Wait(1);
        Look(after: 0.65f, play.TapWrongSide);
        Look(after: 2.5f);
        album.Save("jump");

        static bool IsBrokenAndInView(Branch branch) => branch.Tag == Tags.Litter && Math.Abs(branch.Position.Y) < 2;

        // Stops at the end of the game too, or a sight that never came would keep it looping; the
        // next photo is taken either way.
        void ClimbUntil(Func<bool> there)
        {
            while (!there() && !play.Game.isGameOver) play.Hop();
        }

        // The wait comes after the action, so it sets how far into a hop the photo falls.
        void Look(float after, Action? doing = null)
        {
            doing?.Invoke();
            play.Wait(after);
            album.Snap(play);
        }
    }
}
