/*
 * Keeps two separate ad slots, each with one field for its current ad. A native load destroys the
 * ad already held and asks the network for another; the answer goes through Stage.Post and fills
 * the field that rendering, showing and hiding work on. A banner view is instead created at once
 * and loaded afterwards. Showing either while its field is null does no more than log.
 */
namespace Tabbivo.Game.Services;

// A native ad and a banner of fixed size. They are ready to be bound to a control; no screen uses them yet.
public sealed partial class AdsManager
{
    static readonly Vec2 StandardBannerSize = (320, 50);

    static readonly NativeAdStyle NativeStyle = new(
        Template: "medium",
        Background: Colour.White,
        ActionText: Colour.White,
        ActionBackground: new(0.165f, 0.725f, 0.902f),
        FontSize: 18,
        Bold: true);

    IBannerView? _bannerView;

    // The native ad has been clicked, so hiding it destroys it.
    bool destroynativads;

    public INativeAd? _nativeOverlayAd { get; private set; }

    public void LoadNativeAd()
    {
        if (_nativeOverlayAd is not null) DestroyNativeAd();
        Log.Info("Loading native overlay ad.");
        var options = new NativeAdOptions(AdChoicesCorner: (1, 1));
        Network.LoadNative(Units.Native, options, (ad, error) => Stage.Post(() => OnNativeLoaded(ad, error)));
    }

    public void RenderNativeAd()
    {
        if (_nativeOverlayAd is null) return;
        Log.Info("Rendering Native Overlay ad.");
        _nativeOverlayAd.Render(NativeStyle, Edge.Bottom);
    }

    public void ShowNativeAd()
    {
        Log.Info("Showing Native Overlay ad 00000");
        // Applies the style and the bottom edge on each show, so a caller need not render first.
        RenderNativeAd();
        if (_nativeOverlayAd is null) return;
        Log.Info("Showing Native Overlay ad.");
        _nativeOverlayAd.Show();
    }

    public void HideNativeAd()
    {
        // After a click, hiding ends in destruction: the field becomes null, and a later show has
        // nothing to display until LoadNativeAd brings another ad.
        if (destroynativads)
        {
            DestroyNativeAd();
            destroynativads = false;
            return;
        }

        if (_nativeOverlayAd is not null) Log.Info("Hiding Native Overlay ad.");
        _nativeOverlayAd?.Hide();
        IsAppOpenShowable = true;
    }

    public void DestroyNativeAd()
    {
        if (_nativeOverlayAd is not null) Log.Info("Destroying native overlay ad.");
        _nativeOverlayAd?.Destroy();
        _nativeOverlayAd = null;
        IsAppOpenShowable = true;
    }

    public void CreateBannerView()
    {
        Log.Info("Creating banner view");
        // Overwriting the field alone would drop the old banner without destroying it.
        DestroyBannerView();
        _bannerView = Network.CreateBanner(Units.Banner, StandardBannerSize);
    }

    public void LoadBannerAd()
    {
        if (_bannerView is null) CreateBannerView();
        Log.Info("Loading banner ad.");
        // The field cannot be null here, as CreateBannerView has just filled it if it was; a
        // banner already held is loaded again.
        _bannerView!.Load();
    }

    public void ShowBannerAd()
    {
        if (_bannerView is null) return;
        Log.Info("Showing banner view.");
        _bannerView.Show();
    }

    public void DestroyBannerView()
    {
        if (_bannerView is null) return;
        Log.Info("Destroying banner view.");
        _bannerView.Destroy();
        _bannerView = null;
    }

    void OnNativeLoaded(INativeAd? ad, string? error)
    {
        // On failure the field is left alone, and nothing here tries again.
        if (error is not null || ad is null)
        {
            Log.Error(error is not null
                ? $"Native Overlay ad failed to load an ad  with error: {error}"
                : "Unexpected error: Native Overlay ad load event  fired with null ad and null error.");
            return;
        }

        Log.Info($"Native Overlay ad loaded with response : {ad.ResponseInfo}");
        _nativeOverlayAd = ad;
        Listen(ad, happening =>
        {
            // A click also turns IsAppOpenShowable off; HideNativeAd and DestroyNativeAd turn it
            // back on.
            if (happening is AdEvent.Clicked) (destroynativads, IsAppOpenShowable) = (true, false);
            Report("Native Overlay ad", happening);
        });
    }
}
