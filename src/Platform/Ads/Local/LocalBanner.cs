/*
 * Each answer from the network is posted to the game, where it either raises a failure or changes
 * the picture and books the next answer, so one successful Load keeps itself going.
 */
namespace Tabbivo.Platform;

/// <summary>A strip along the top that shows another level every twenty seconds. It cannot be pressed.</summary>
/// <param name="size">In canvas units.</param>
sealed class LocalBanner(LocalAds network, string unitId, Vec2 size) : LocalOverlayAd, IBannerView
{
    const float SecondsBetweenLoads = 20;

    Picture? level;
    int loads;

    public void Load()
    {
        var load = ++loads;
        network.Request(unitId, error => Game.Post(() => Answer(load, error)));
    }

    void Answer(int load, string? error)
    {
        // A second Load makes loads 2, so the chain of refreshes still carrying 1 stops here.
        if (IsDestroyed || load != loads) return;
        if (error is not null)
        {
            Raise(new AdEvent.FailedToLoad(error));
            return;
        }

        level ??= Build();
        level.Sprite = network.NextPicture();
        // Lay leaves the strip hidden; on a refresh this also brings back a banner that was hidden
        // meanwhile.
        Show();
        Raise(new AdEvent.Loaded());
        network.Scheduler.After(SecondsBetweenLoads, () => Game.Post(() => Answer(load, null)));
    }

    Picture Build()
    {
        var strip = Lay(new Picture(LocalAds.Art["banner"]), Edge.Top);
        strip.Scale = Math.Min(size.X / strip.Size.X, size.Y / strip.Size.Y);
        strip.Add(new AdMark { At = (-455, 4) });
        strip.Add(new Picture(Sprite.Load("shell/title")) { At = (90, 6), Size = (405, 135) });
        return strip.Add(new Picture { At = (-235, 4), Size = (148, 130), Angle = 4 });
    }
}
