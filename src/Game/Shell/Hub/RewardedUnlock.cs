namespace Tabbivo.Game.Shell;

/// <summary>An item that a rewarded ad can open.</summary>
public interface ILockedItem
{
    bool IsDestroyed { get; }

    /// <summary>Opens the lock and places the item.</summary>
    void OnRewarded();
}

/// <summary>The shell's half of opening a locked item: asks for the ad, and hands the reward to the item.</summary>
public sealed class RewardedUnlock(HomeManager home)
{
    /// <summary>Locked items stay locked until a rewarded ad has been watched.</summary>
    public bool Can_RewaredAdsShow { get; private set; }

    /// <summary>The item that waits for a reward. A later request takes its place.</summary>
    public ILockedItem? Locked_Items { get; set; }

    Log Log => home.Stage.Log;

    bool IsOnline => home.Stage.Get<OutsideServices>().Network.IsReachable;

    public void UnlockItamsWith_RewardedAd()
    {
        if (!IsOnline)
        {
            home.No_internet_popup.Open();
            return;
        }

        Log.Info("UnlockItamsWith_RewardedAd_Is_Run");
        var ads = AdsManager.Instance;
        if (ads._rewardedAd is { CanShow: true }) ads.ShowRewardedInterstitialAd();
        else Log.Info("Rewarded ad is null");
    }

    public void Rewared_Done_ItemUnlocked()
    {
        if (Locked_Items is not { IsDestroyed: false } item)
        {
            Log.Info("Locked_Items is null");
            return;
        }

        item.OnRewarded();
        Locked_Items = null;
    }

    /// <summary>The stored switch holds over the remote one. With none stored and no internet, locking is on.</summary>
    internal void DecideOnLocks(bool remoteSwitch)
    {
        if (home.Stage.Preferences.GetInt(AnalyticsSetup.RewardedSwitchKey) is { } stored)
        {
            Can_RewaredAdsShow = stored == 1;
            Log.Info($"Tabbivo_CanRewaredAdShow -----{Can_RewaredAdsShow}");
            return;
        }

        Log.Info("Tabbivo_CanRewaredAdShow is not set yet");
        var isOffline = !IsOnline;
        if (isOffline) Log.Info("Network is not reachable!");
        Can_RewaredAdsShow = remoteSwitch || isOffline;
    }
}
