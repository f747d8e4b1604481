using Tabbivo.Game;
using Tabbivo.Host;
using Tabbivo.Platform;

return GameWindow.Show("Tabbivo", () =>
{
    var data = DataFolder.OfUser();
    var log = data.OpenLog("log.txt", Console.Error);
    var settings = BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, "settings.json"), log);
    return MainGame.Start(OutsideServices.Local(settings, data), log, data.OpenPreferences(log), Random.Shared.Next());
});
