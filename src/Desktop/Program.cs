using Tabbivo.Game;
using Tabbivo.Host;
using Tabbivo.Platform;

return GameWindow.Show("Tabbivo", () =>
{
    var (data, log, preferences, seed) = Launch.ForUser("log.txt");
    var settings = BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, "settings.json"), log);
    return MainGame.Start(OutsideServices.Local(settings, data), log, preferences, seed);
});
