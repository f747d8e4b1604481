namespace Tabbivo.Platform;

/// <summary>An ad of any format.</summary>
public interface IAd
{
    /// <summary>May be raised on any thread.</summary>
    event Action<AdEvent>? Happened;

    string ResponseInfo { get; }

    void Destroy();
}

/// <summary>An ad that covers the game, once: opened, paused, resumed, the reward if earned, closed.</summary>
public interface IFullScreenAd : IAd
{
    bool CanShow { get; }

    /// <param name="rewarded">May be called on any thread.</param>
    void Show(Action<Reward>? rewarded = null);
}

/// <summary>An ad that lies over a part of the game, which plays on.</summary>
public interface IOverlayAd : IAd
{
    void Show();

    void Hide();
}

/// <summary>A banner. Each load, and each refresh after it, puts it on screen by itself.</summary>
public interface IBannerView : IOverlayAd
{
    void Load();
}

/// <summary>An ad in colours of the game's choosing.</summary>
public interface INativeAd : IOverlayAd
{
    /// <param name="edge">Where on the screen it lies. See <see cref="Edge"/>.</param>
    void Render(NativeAdStyle style, Vec2 edge);
}

/// <summary>What watching a rewarded ad has earned.</summary>
public sealed record Reward(string Type, int Amount);

/// <summary>What is asked of a native ad.</summary>
/// <param name="AdChoicesCorner">Where its mark stands: (1, 1) is the top right.</param>
/// <param name="MediaAspectRatio">Null for any.</param>
public sealed record NativeAdOptions(Vec2 AdChoicesCorner, float? MediaAspectRatio = null);

/// <summary>How a native ad and its call to action look. The font size is in density-independent units.</summary>
public sealed record NativeAdStyle(
    string Template, Colour Background, Colour ActionText, Colour ActionBackground, int FontSize, bool Bold);
