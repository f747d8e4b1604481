using Tabbivo.Game.MiniGame;

namespace Tabbivo.Playtest;

/// <summary>A <see cref="Play"/> of the jumping game, which knows where the next branch is.</summary>
public sealed class JumpPlay : Play
{
    public JumpPlay(int seed = 1) : base(log => JumpGame.Start(log, new Preferences(), seed)) => Frame();

    public JumpingCatManager Game => Stage.Root.Children.OfType<JumpingCatManager>().Single();

    /// <summary>A point on the half of the stage that a branch is on.</summary>
    public static Vec2 SideOf(Branch branch) => (branch.At.X, -300);

    /// <summary>Taps the side of the next branch, at a steady pace, and stops if the game ends.</summary>
    public void Hop(int times = 1, float secondsEach = 1)
    {
        for (var i = 0; i < times && !Game.isGameOver; i++)
        {
            var due = Clock + secondsEach;
            Tap(SideOf(Game.NextPlatform));
            Wait((float)(due - Clock));
        }
    }

    public void TapWrongSide() => Tap(SideOf(Game.NextPlatform) * (-1, 1));
}
