namespace Tabbivo.Platform;

/// <summary>Whether there are ads, and the ad unit of each format. A format with an empty unit never loads.</summary>
public sealed record AdSettings(
    bool Enabled = true,
    string Banner = "tabbivo-banner",
    string Interstitial = "tabbivo-interstitial",
    string Rewarded = "tabbivo-rewarded",
    string RewardedInterstitial = "tabbivo-rewarded-interstitial",
    string AppOpen = "tabbivo-app-open",
    string Native = "tabbivo-native");
