namespace Tabbivo.Game;

/// <summary>The first picture, and the services that live for the rest of the run.</summary>
static class BootScene
{
    public static Node Build()
    {
        Picture[] dots = [Dot(-180), Dot(-60), Dot(60), Dot(180)];

        var stage = Stage.Current;
        stage.KeepAcrossScenes(new DDOL(dots));
        stage.KeepAcrossScenes(new AnalyticsSetup());
        stage.KeepAcrossScenes(new AdaptiveBannerScript());
        stage.KeepAcrossScenes(new AdsManager());
        stage.KeepAcrossScenes(new PushNotification());
        return new Picture(ShellArt.Shell["boot"]) { Children = dots };
    }

    static Picture Dot(float x) => new(ShellArt.Shell["boot-dot"]) { At = (x, -520) };
}
