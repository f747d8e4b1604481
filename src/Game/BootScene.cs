namespace Tabbivo.Game;

/// <summary>The first picture, and the services that live for the rest of the run.</summary>
static class BootScene
{
    public static Node Build()
    {
        Picture[] dots = [.. new[] { -180, -60, 60, 180 }.Select(x => new Picture(ShellArt.Shell["boot-dot"]) { At = (x, -520) })];

        var stage = Stage.Current;
        stage.KeepAcrossScenes(new DDOL(dots));
        stage.KeepAcrossScenes(new AnalyticsSetup());
        stage.KeepAcrossScenes(new AdaptiveBannerScript());
        stage.KeepAcrossScenes(new AdsManager());
        stage.KeepAcrossScenes(new PushNotification());
        return new Picture(ShellArt.Shell["boot"]) { Children = dots };
    }
}
