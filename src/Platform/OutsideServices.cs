namespace Tabbivo.Platform;

/// <summary>All that the game asks of the world outside it, and the settings that it asks with.</summary>
public sealed record OutsideServices(
    BuildSettings Settings,
    IAnalytics Analytics,
    INetwork Network,
    IAdNetwork Ads,
    IPush Push,
    IStoreReview Review,
    IBrowser Browser)
{
    /// <summary>The providers that ship. None of them opens a network connection.</summary>
    public static OutsideServices Local(BuildSettings settings, DataFolder data)
    {
        var (scheduler, browser) = (new ThreadScheduler(), new SystemBrowser());
        return new(
            settings,
            new LocalAnalytics(new CappedFile(data.PathOf("events.txt")), settings.Remote),
            new SystemNetwork(settings.Online),
            new LocalAds(settings.Ads.Enabled, scheduler),
            new LocalPush(scheduler),
            new LocalReview(browser, settings.Pages.Store, scheduler),
            browser);
    }
}
