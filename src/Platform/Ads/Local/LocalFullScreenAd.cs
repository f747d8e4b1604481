namespace Tabbivo.Platform;

/// <summary>Covers the game with an <see cref="AdCard"/>, and reports each step in its due order.</summary>
sealed class LocalFullScreenAd(LocalAds network, AdFormat format) : LocalAd, IFullScreenAd
{
    bool isSpent;

    public bool CanShow => !isSpent && !IsDestroyed;

    public void Show(Action<Reward>? rewarded = null)
    {
        if (!CanShow || network.IsShowingCard || Game.Covering is not null)
        {
            var error = CanShow ? "Something else covers the game." : "The ad has been used.";
            network.Scheduler.After(0, () => Raise(new AdEvent.FailedToShow(error)));
            return;
        }

        isSpent = network.IsShowingCard = true;
        Raise(new AdEvent.Opened());
        CountAsSeen();

        // With the very next frame, so that a level which has just opened waits behind the card.
        var picture = network.NextPicture();
        Game.Post(() => Game.Cover(() => new AdCard(
            picture,
            rewards: format is AdFormat.Rewarded or AdFormat.RewardedInterstitial,
            clicked: () => Raise(new AdEvent.Clicked()),
            closed: earned => Close(earned ? rewarded : null))));
    }

    void Close(Action<Reward>? rewarded)
    {
        network.IsShowingCard = false;
        Game.Uncover();
        rewarded?.Invoke(new Reward("item", 1));
        Raise(new AdEvent.Closed());
    }
}
