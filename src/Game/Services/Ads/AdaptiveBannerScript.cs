namespace Tabbivo.Game.Services;

/// <summary>Owns the banner at the top, which shows only while space is reserved for it.</summary>
public sealed class AdaptiveBannerScript : Node
{
    const float percentageOfScreenHeight = 8;

    // The stage is the screen, whatever the window's size: a canvas unit is a pixel, at this density.
    const float ScreenDpi = 480;

    public static AdaptiveBannerScript Instance => Stage.Current.Get<AdaptiveBannerScript>();

    public IBannerView? _bannerView { get; private set; }

    /// <summary>The space that is reserved at the top: 0, or else <see cref="BannerHeightStatic"/>.</summary>
    public float bannerHeightforSafeArea { get; set; }

    public float BannerHeightStatic { get; } = percentageOfScreenHeight / 100 * Stage.Size.Y;

    public bool isBannerShowing { get; private set; }

    bool HasSpace => bannerHeightforSafeArea == BannerHeightStatic;

    Log Log => Stage.Log;

    public void LoadAdaptiveBanner()
    {
        if (isBannerShowing)
        {
            Log.Info("Adaptive banner is already showing. Skipping LoadAdaptiveBanner().");
            return;
        }

        if (Drop()) Log.Info(" Banner ad destroyed.");
        var services = Stage.Get<OutsideServices>();
        var size = services.Ads.AdaptiveBannerSize(width: (int)(Stage.Size.X / (ScreenDpi / 160)));
        var banner = _bannerView = services.Ads.CreateBanner(services.Settings.Ads.Banner, size);
        banner.Happened += happening => Stage.Post(() => OnAnswer(banner, happening));
        banner.Load();
    }

    /// <summary>What the shell's buttons ask for: <see cref="ShowAd"/>, if there is a banner.</summary>
    public void ShowIfPresent()
    {
        if (_bannerView is null) return;
        Log.Info("? Adaptive Banner is showing.");
        ShowAd();
    }

    public void ShowAd()
    {
        if (isBannerShowing || _bannerView is null || !HasSpace) return;
        Log.Info("Showing banner view.");
        _bannerView.Show();
        Reserve(BannerHeightStatic);
        isBannerShowing = true;
    }

    /// <summary>The colouring pages keep the space, so that the banner can come back as they are left.</summary>
    public void HideAd()
    {
        if (_bannerView is null) return;
        isBannerShowing = false;
        Log.Info("Hiding banner view.");
        _bannerView.Hide();
        if (Stage.Find<HomeManager>() is { Cycle.levelState: not LevelState.ColorPagesLevel }) Reserve(0);
    }

    public void DestroyBanner()
    {
        if (!Drop()) return;
        Log.Info("Banner ad destroyed.");
        Reserve(0);
    }

    protected override void Start() =>
        Log.Info($"Adjusted UI Height: {BannerHeightStatic:0.#}px ({percentageOfScreenHeight}% of Screen)");

    void OnAnswer(IBannerView banner, AdEvent happening)
    {
        if (banner != _bannerView) return;
        if (happening is AdEvent.FailedToLoad(var error))
        {
            Log.Error($"Banner view failed to load an ad with error : {error}");
            Log.Info("AdaptiveLoaded");
            LoadAdaptiveBanner();
        }
        else if (happening is AdEvent.Loaded)
        {
            Log.Info($"Banner view loaded an ad with response : {banner.ResponseInfo}");
            isBannerShowing = true;
            if (HasSpace) return;

            // It has put itself on screen with no space for it. From now on there is, so the next request shows it.
            HideAd();
            bannerHeightforSafeArea = BannerHeightStatic;
        }
    }

    void Reserve(float height)
    {
        bannerHeightforSafeArea = height;
        SafeAreaAdjuster.Instasce?.checksafearea();
    }

    /// <returns>Whether there was a banner.</returns>
    bool Drop()
    {
        if (_bannerView is null) return false;
        _bannerView.Destroy();
        (_bannerView, isBannerShowing) = (null, false);
        return true;
    }
}
