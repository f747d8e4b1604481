namespace Tabbivo.Playtest;

/// <summary>The world outside a simulated game: the providers that ship, on simulated time and one thread.</summary>
public sealed class SimulatedWorld : IScheduler, IBrowser
{
    readonly PriorityQueue<Action, (double Due, int Order)> waiting = new();
    double now;
    int scheduled;

    public SimulatedWorld(Setup setup)
    {
        Ads = new LocalAds(setup.Ads.Enabled, this);
        Services = new OutsideServices(
            new BuildSettings { Ads = setup.Ads, Pages = setup.Pages },
            setup.Analytics,
            new SystemNetwork(setup.Online),
            Ads,
            setup.AsksAboutPush ? new LocalPush(this) : new AllowedPush(),
            new LocalReview(this, setup.Pages.Store, this),
            this);
    }

    public OutsideServices Services { get; }

    public LocalAds Ads { get; }

    /// <summary>How many answers the world has given so far, from ads, the store and the rest.</summary>
    public int Answers { get; private set; }

    /// <summary>The addresses that a browser would have opened.</summary>
    public List<string> OpenedPages { get; } = [];

    public void After(float seconds, Action work) => waiting.Enqueue(work, (now + seconds, scheduled++));

    public bool Open(string address, Log log)
    {
        OpenedPages.Add(address);
        return true;
    }

    internal void Advance(float seconds)
    {
        now += seconds;
        while (waiting.TryPeek(out _, out var next) && next.Due <= now)
        {
            Answers++;
            waiting.Dequeue()();
        }
    }

    /// <summary>A push service that has its permission already.</summary>
    sealed class AllowedPush : IPush
    {
        public bool HasPermission => true;

        public void Initialise(string appId) { }

        public void LogIn(string externalUserId) { }

        public void RequestPermission(bool fallbackToSettings, Action<bool> answer) => answer(true);
    }
}
