using Tabbivo.Game.MiniGame;
using Tabbivo.Host;

return GameWindow.Show("Tabbivo Jump", () =>
{
    var launch = Launch.ForUser("jump-log.txt");
    return JumpGame.Start(launch.Log, launch.Preferences, launch.Seed);
});
