namespace Tabbivo.Platform;

/// <summary>The ads that ship: the game's own cards, each of which shows one of its levels.</summary>
/// <param name="enabled">If not, it never reports ready.</param>
public sealed class LocalAds(bool enabled, IScheduler scheduler) : IAdNetwork
{
    /// <summary>Canvas units in one density-independent unit.</summary>
    internal const float Density = 3;

    const float SecondsToAnswer = 0.3f;

    // Slow on purpose: a banner that fails is loaded again at once, without end.
    const float SecondsToFail = 1;
    const float BannerShareOfHeight = 0.08f;

    string[]? levels;
    int served;

    /// <summary>A card has been asked for, and has not yet gone.</summary>
    public bool IsShowingCard { get; internal set; }

    /// <summary>What the partners have been told in this run. Nothing is stored or sent.</summary>
    public Dictionary<string, bool> Consent { get; } = [];

    internal static ArtFolder Art { get; } = new("services");

    internal IScheduler Scheduler => scheduler;

    public void Initialise(Action<IReadOnlyList<AdapterStatus>> ready)
    {
        if (enabled) scheduler.After(SecondsToAnswer, () => ready([new("house cards", IsReady: true)]));
    }

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> answer) =>
        Serve(unitId, new LocalFullScreenAd(this, format), answer);

    public void LoadNative(string unitId, NativeAdOptions options, Action<INativeAd?, string?> answer) =>
        Serve(unitId, new LocalNativeAd(this, options), answer);

    public Vec2 AdaptiveBannerSize(int width) => (width, BannerShareOfHeight * Stage.Size.Y / Density);

    public IBannerView CreateBanner(string unitId, Vec2 size) => new LocalBanner(this, unitId, size * Density);

    public void SetHasUserConsent(bool consents) => Consent["has-user-consent"] = consents;

    public void SetDoNotSell(bool doNotSell) => Consent["do-not-sell"] = doNotSell;

    public void SetConsentMetadata(string key, bool value) => Consent[key] = value;

    /// <param name="answer">Is given null, or why there is no ad.</param>
    internal void Request(string unitId, Action<string?> answer)
    {
        var error = !enabled ? "Ads are switched off." : unitId == "" ? "No ad unit is set." : null;
        scheduler.After(error is null ? SecondsToAnswer : SecondsToFail, () => answer(error));
    }

    /// <summary>The picture of each level in turn.</summary>
    internal Sprite NextPicture()
    {
        levels ??= [.. Directory.GetFiles(Assets.PathOf("art/tiles"), "*.svg").Order()];
        return Sprite.Load($"tiles/{Path.GetFileNameWithoutExtension(levels[served++ % levels.Length])}");
    }

    void Serve<T>(string unitId, T ad, Action<T?, string?> answer) where T : class =>
        Request(unitId, error => answer(error is null ? ad : null, error));
}
