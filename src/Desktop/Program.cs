/*
 * Opens the window with a callback that starts either the game or AlreadyOpen.
 */
using Tabbivo.Game;
using Tabbivo.Host;
using Tabbivo.Platform;

return GameWindow.Show("Tabbivo", () =>
{
    // Null fails this pattern, so settings stay unread and MainGame is not started.
    if (Launch.ForUser("log.txt", lockName: "tabbivo.lock") is not (var data, var log, var preferences, var seed))
        return AlreadyOpen.Start("Tabbivo", Launch.ErrorOutput);
    var settings = BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, "settings.json"), log);
    return MainGame.Start(OutsideServices.Local(settings, data), log, preferences, seed);
});
