/*
 * Opens the window on the jump game, or on AlreadyOpen if another copy holds jump.lock.
 */
using Tabbivo.Game;
using Tabbivo.Game.MiniGame;
using Tabbivo.Host;

return GameWindow.Show("Tabbivo Jump", () =>
    Launch.ForUser("jump-log.txt", lockName: "jump.lock") is { } launch
        ? JumpGame.Start(launch.Log, launch.Preferences, launch.Seed)
        : AlreadyOpen.Start("Tabbivo Jump", Launch.ErrorOutput));
