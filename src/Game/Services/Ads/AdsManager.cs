/*
 * Runs the full-screen ads from start-up to reload. Start initialises the network, whose answer
 * leads to OnReady, which requests the banner and one ad of each format. Load brings each answer
 * to the main thread, stores the ad through the keep callback and subscribes the handler of its
 * format. The formats share isAdShowing: it is raised around a show, and ShowAppOpenAd, which a
 * return of focus triggers, gives way while it is up. Code that raises the flag must also see that
 * it is cleared, or the app-open ad stays held back.
 */
namespace Tabbivo.Game.Services;

/// <summary>Starts the ad network and owns its full-screen ads. Every answer is handled on the main thread.</summary>
public sealed partial class AdsManager : Node
{
    IFullScreenAd? appOpenAd;
    IFullScreenAd? _interstitialAd;
    /// <summary>
    /// What DDOL had as its prompt when the interstitial was shown. On Closed it is compared with
    /// the current prompt, to tell whether a level has spoken in the meantime.
    /// </summary>
    Line promptBeforeInterstitial;

    public static AdsManager Instance => Stage.Current.Get<AdsManager>();

    /// <summary>A full-screen ad is up, or has been within the last second. It holds the app-open ad back.</summary>
    public bool isAdShowing { get; private set; } = true;

    /// <summary>False while a native ad that has been clicked is up.</summary>
    public bool IsAppOpenShowable { get; private set; } = true;

    public bool IsAdAvailable => appOpenAd is not null;

    IAdNetwork Network { get; } = Stage.Current.Get<OutsideServices>().Ads;

    AdSettings Units { get; } = Stage.Current.Get<OutsideServices>().Settings.Ads;

    Log Log => Stage.Log;

    /// <summary>
    /// False also when no HomeManager is found, so the time scale is then left alone. It is read
    /// afresh on Opened and on Closed.
    /// </summary>
    bool AdsStopTime => Stage.Find<HomeManager>() is { Iosbuild: true };

    public void LoadInterstitialAd()
    {
        Log.Info("Loading the interstitial ad.");
        Load(AdFormat.Interstitial, Units.Interstitial, "Interstitial ad failed to load an ad", OnInterstitial, ad =>
        {
            Log.Info($"Interstitial ad loaded with response: {ad.ResponseInfo}");
            _interstitialAd = ad;
        });
    }

    public void ShowInterstitialAd()
    {
        if (_interstitialAd is not { CanShow: true })
        {
            Log.Error("Interstitial ad is not ready yet.");
            return;
        }

        Log.Info("Showing interstitial ad.");
        // Must be taken before Show, since the prompt can change once the ad is up. The guard is
        // not raised here but in OnInterstitial, on Opened.
        promptBeforeInterstitial = DDOL.Instance.Prompt;
        _interstitialAd.Show();
    }

    public void LoadAppOpenAd()
    {
        // The old ad is destroyed and its field emptied before the request, so IsAdAvailable is
        // false until the answer arrives, and stays false if the load fails.
        appOpenAd?.Destroy();
        appOpenAd = null;
        Log.Info("Loading the app open ad.");
        Load(AdFormat.AppOpen, Units.AppOpen, "App Open Ad failed to load", OnAppOpen, ad =>
        {
            Log.Info($"App Open Ad loaded successfully with response: {ad.ResponseInfo}");
            appOpenAd = ad;
        });
    }

    public void ShowAppOpenAd()
    {
        LogGuard();
        // The guard is tested first, so a blocked call neither shows nor loads anything. With the
        // guard down and no ad kept, the call only starts a load; the ad that arrives is stored,
        // and waits for a later call.
        if (isAdShowing)
        {
            Log.Info("Another ad is currently showing. Skipping App Open Ad.");
        }
        else if (appOpenAd is null)
        {
            Log.Info("App Open Ad is not ready yet.");
            LoadAppOpenAd();
        }
        else
        {
            isAdShowing = true;
            appOpenAd.Show();
        }
    }

    /// <summary>Clears the guard after a second of the game's time.</summary>
    public void ResetAppOpenAdStateAfterDelay() => After(1, () =>
    {
        isAdShowing = false;
        Log.Info($"********** isAdShowing  ====== {isAdShowing}");
    });

    protected override void Start()
    {
        Log.Info("Sart Adapter called----------------------------------------------------");
        Network.Initialise(adapters => Stage.Post(() => OnReady(adapters)));
        // The guard begins as true, which keeps the app-open ad away during start-up. This call
        // lowers it for the first time; without it, the flag would stay up until some other ad had
        // ended.
        ResetAppOpenAdStateAfterDelay();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!IsAppOpenShowable) return;
        Log.Info($"focus =====  ====== {focused}");
        if (!focused) return;

        // It waits its turn behind the network's events: an ad may have opened just as the window was left.
        Stage.Post(() =>
        {
            if (!isAdShowing) ShowAppOpenAd();
        });
    }

    /// <summary>
    /// An adapter that is not ready is only logged. The requests below go out whatever the statuses
    /// say.
    /// </summary>
    void OnReady(IReadOnlyList<AdapterStatus> adapters)
    {
        Log.Info("Initilized --------------------------->>>>>>>>>>>>>>");
        foreach (var (name, isReady) in adapters)
            Log.Info($"Adapter: {name} {(isReady ? "is initialized" : "not ready")}.");
        AdaptiveBannerScript.Instance.LoadAdaptiveBanner();
        LoadInterstitialAd();
        LoadRewardedAd();
        LoadRewardedInterstitialAd();
        LoadAppOpenAd();
    }

    void OnInterstitial(AdEvent happening)
    {
        var hub = DDOL.Instance;
        switch (happening)
        {
            case AdEvent.Opened:
                // ShowInterstitialAd leaves the guard down, so it is raised here, when the ad has
                // really opened.
                isAdShowing = true;
                Log.Info("Interstitial ad opened. Pausing game.");
                if (AdsStopTime) Stage.TimeScale = 0;
                LogGuard();
                hub.BG.Pause();
                break;
            case AdEvent.Closed:
                Log.Info("Interstitial ad closed. Resuming game.");
                // Time has to run again for the guard to fall: the delay started below counts the
                // game's time, which stands still at scale 0.
                if (AdsStopTime) Stage.TimeScale = 1;
                ResetAppOpenAdStateAfterDelay();
                LogGuard();
                hub.BG.Play();

                // A level that spoke as it opened behind the card must not lose its first instruction to this hush.
                hub.StartTTS(hub.Prompt == promptBeforeInterstitial ? Line.Silence : hub.Prompt);
                break;
            case AdEvent.Paid:
                Report("Interstitial ad", happening);
                break;
        }
    }

    void OnAppOpen(AdEvent happening)
    {
        Report("App Open Ad", happening);
        switch (happening)
        {
            case AdEvent.Closed:
                // Cleared at once, not after the usual second. LoadAppOpenAd empties the field in
                // the same step, so if focus returns right after the close there is no ad to show
                // until the new load has answered.
                isAdShowing = false;
                LogGuard();
                LoadAppOpenAd();
                break;
            case AdEvent.FailedToShow(var error):
                Log.Error($"App Open Ad failed to open full screen content with error: {error}");
                LogGuard();
                isAdShowing = false;
                LoadAppOpenAd();
                break;
        }
    }

    /// <param name="failure">What the error line begins with.</param>
    void Load(AdFormat format, string unitId, string failure, Action<AdEvent> handler, Action<IFullScreenAd> keep) =>
        Network.Load(format, unitId, (ad, error) => Stage.Post(() =>
        {
            // A failed load is logged and not tried again here. As keep is not called, a field
            // that still holds an earlier ad goes on holding it.
            if (ad is null || error is not null)
            {
                Log.Error($"{failure} with error: {error}");
                return;
            }

            keep(ad);
            Listen(ad, handler);
        }));

    void Listen(IAd ad, Action<AdEvent> handler) => ad.Happened += happening => Stage.Post(() => handler(happening));

    void LogGuard() => Log.Info($"isAdShowing  ====== {isAdShowing}");

    /// <summary>Logs the events whose lines differ between the formats only in the name.</summary>
    void Report(string name, AdEvent happening)
    {
        // Paid with 0.5 and USD gives a line such as "Interstitial ad paid 0.5 USD." An event
        // without a case, such as FailedToShow, gives null and no line; handlers that care log it
        // themselves with its error.
        var what = happening switch
        {
            AdEvent.Paid(var value, var currency) => $"paid {value} {currency}",
            AdEvent.Impression => "recorded an impression",
            AdEvent.Clicked => "was clicked",
            AdEvent.Opened => "full screen content opened",
            AdEvent.Closed => "full screen content closed",
            _ => null,
        };
        if (what is not null) Log.Info($"{name} {what}.");
    }
}
