/*
 * Loads and shows the two ad formats that pay out a reward. Each load keeps its ad in a field, and
 * each show hands that ad a callback which, posted to the stage, ends in HandleUserEarnedReward,
 * where the locked item is opened. The events of an ad arrive apart from its reward: after a close
 * or a failed show, the handlers schedule the clearing of isAdShowing and load the next ad. A
 * field keeps its ad after a show, until a later load succeeds and replaces it.
 */
namespace Tabbivo.Game.Services;

// The two formats whose reward opens a locked item.
public sealed partial class AdsManager
{
    IFullScreenAd? _rewardedInterstitialAd;

    public IFullScreenAd? _rewardedAd { get; private set; }

    public void LoadRewardedAd()
    {
        Log.Info("Loading the rewarded ad.");
        Load(AdFormat.Rewarded, Units.Rewarded, "Rewarded ad failed to load", OnRewardedAd, ad =>
        {
            Log.Info("Rewarded ad loaded.");
            _rewardedAd = ad;
        });
    }

    public void ShowRewardedAd()
    {
        if (_rewardedAd is null)
        {
            Log.Error("Rewarded ad is not ready yet.");
            return;
        }

        // Raised before Show because OnRewardedAd does not raise it on Opened. A focus change
        // while the ad comes up would otherwise find the guard down and could start the app-open
        // ad.
        isAdShowing = true;
        Log.Info("Showing rewarded ad.");
        _rewardedAd.Show(reward => Stage.Post(() =>
        {
            Log.Info($"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");
            HandleUserEarnedReward(reward);
        }));
    }

    public void LoadRewardedInterstitialAd()
    {
        const string Failure = "Rewarded interstitial ad failed to load";
        Log.Info("Loading the rewarded interstitial ad.");
        Load(AdFormat.RewardedInterstitial, Units.RewardedInterstitial, Failure, OnRewardedInterstitial, ad =>
        {
            Log.Info("Rewarded interstitial ad loaded.");
            _rewardedInterstitialAd = ad;
        });
    }

    public void ShowRewardedInterstitialAd()
    {
        // The pattern fails both for null and for an ad whose CanShow is false. Either way the
        // player gets a popup, and the guard stays as it was.
        if (_rewardedInterstitialAd is not { CanShow: true })
        {
            Log.Error("Rewarded interstitial ad is not ready yet.");
            Run(HomeManager.Instance.Message.OpenEmptypopup("ADS ARE NOT AVAILABLE"));
            return;
        }

        Log.Info("Showing rewarded interstitial ad.");
        isAdShowing = true;
        _rewardedInterstitialAd.Show(reward => Stage.Post(() =>
        {
            Log.Info($"User earned reward from rewarded interstitial ad: {reward.Amount} {reward.Type}");
            HandleUserEarnedReward(reward);
        }));
    }

    void HandleUserEarnedReward(Reward reward)
    {
        Log.Info($"User earned reward: {reward.Amount} {reward.Type}");
        HomeManager.Instance.Unlock.Rewared_Done_ItemUnlocked();
        ResetAppOpenAdStateAfterDelay();
    }

    /// <summary>
    /// Paid, Impression, Clicked and Opened go no further than the report. FailedToShow has no line
    /// in Report, so its error is logged here, once.
    /// </summary>
    void OnRewardedAd(AdEvent happening)
    {
        Report("Rewarded ad", happening);
        if (happening is AdEvent.Closed) Log.Info("Rewarded Ad full screen content closed.");
        else if (happening is AdEvent.FailedToShow(var error))
            Log.Error($"Rewarded ad failed to open full screen content with error : {error}");
        else return;

        ResetAppOpenAdStateAfterDelay();
        LoadRewardedAd();
    }

    /// <summary>
    /// Opened pauses BG and Closed plays it again, while FailedToShow leaves BG alone. Both endings
    /// load a new ad, so one is requested for the next locked item.
    /// </summary>
    void OnRewardedInterstitial(AdEvent happening)
    {
        var hub = DDOL.Instance;
        switch (happening)
        {
            case AdEvent.Opened:
                Log.Info("Rewarded interstitial ad opened.");
                isAdShowing = true;
                hub.BG.Pause();
                break;
            case AdEvent.Closed:
                Log.Info("Rewarded interstitial ad closed.");
                ResetAppOpenAdStateAfterDelay();
                hub.BG.Play();
                hub.StartTTS(Line.Silence);
                Log.Info("Rewarded Interstitial Ad full screen content closed.");
                LoadRewardedInterstitialAd();
                break;
            case AdEvent.FailedToShow(var error):
                Log.Error($"Rewarded interstitial ad failed to open with error: {error}");
                ResetAppOpenAdStateAfterDelay();
                LoadRewardedInterstitialAd();
                break;
        }
    }
}
