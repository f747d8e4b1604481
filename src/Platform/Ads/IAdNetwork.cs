namespace Tabbivo.Platform;

/// <summary>An advertising service. It is called on the main thread, and answers later on any thread.</summary>
public interface IAdNetwork
{
    /// <param name="ready">Is given the state of each mediation adapter. It may never be called.</param>
    void Initialise(Action<IReadOnlyList<AdapterStatus>> ready);

    /// <param name="answer">Is given the ad, or else the error's text.</param>
    void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> answer);

    /// <param name="answer">Is given the ad, or else the error's text.</param>
    void LoadNative(string unitId, NativeAdOptions options, Action<INativeAd?, string?> answer);

    /// <summary>The size of the banner that fills a width. Both are in density-independent units.</summary>
    Vec2 AdaptiveBannerSize(int width);

    /// <summary>An empty banner at the top of the screen.</summary>
    IBannerView CreateBanner(string unitId, Vec2 size);

    /// <summary>Tells the first mediation partner.</summary>
    void SetHasUserConsent(bool consents);

    /// <summary>Tells the first mediation partner.</summary>
    void SetDoNotSell(bool doNotSell);

    /// <summary>Tells the second mediation partner.</summary>
    void SetConsentMetadata(string key, bool value);
}

/// <summary>The kinds of ad that cover the whole game.</summary>
public enum AdFormat { Interstitial, Rewarded, RewardedInterstitial, AppOpen }

/// <summary>Whether one mediation adapter came up.</summary>
public sealed record AdapterStatus(string Name, bool IsReady);
