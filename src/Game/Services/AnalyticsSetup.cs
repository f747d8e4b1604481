namespace Tabbivo.Game.Services;

/// <summary>Starts analytics and fetches the three remote switches. Nothing in the game waits for it.</summary>
public sealed class AnalyticsSetup : Node
{
    /// <summary>The preference that mirrors the rewarded switch for the next run.</summary>
    public const string RewardedSwitchKey = RemoteValues.LocksKey;

    const int FallbackInterval = 2;

    // The service answers on a worker thread. It writes the three values first, and ValueIsset last.
    volatile bool isReady;
    volatile bool canLock;
    volatile bool canAskConsent;
    volatile int interval;
    volatile bool ValueIsset;

    public static AnalyticsSetup Instance => Stage.Current.Get<AnalyticsSetup>();

    public static bool IsAnalyticsInit => Instance.isReady;

    /// <summary>Locked items stay locked until a rewarded ad has been watched.</summary>
    public bool Tabbivo_CanRewaredAdShow => canLock;

    /// <summary>The consent popup may open on a first start.</summary>
    public bool Tabbivo_CanShowUserConcent => canAskConsent;

    /// <summary>Every so many presses of the next button bring an interstitial; 0 until it has arrived.</summary>
    public int NextlevelAdscounter_f => interval;

    IAnalytics Service { get; } = Stage.Current.Get<OutsideServices>().Analytics;

    /// <summary>The rewarded switch as the last run stored it.</summary>
    bool set_defalt_value { get; set; }

    Log Log => Stage.Log;

    /// <summary>Logs an event if analytics is ready. If it is not, the event is skipped, not queued.</summary>
    public static void LogEvent(string name)
    {
        if (IsAnalyticsInit) Instance.Service.LogEvent(name);
    }

    public static void TestCrash() => throw new InvalidOperationException("A test crash for the crash-report service.");

    public void LogException(Exception exception)
    {
        Service.LogException(exception);
        Log.Info($"Reported an exception: {exception.Message}");
    }

    public async Task FetchRemoteConfig()
    {
        Log.Info("remotecongfig");
        var fault = await FaultOf(() => Service.Fetch(TimeSpan.FromSeconds(5))).ConfigureAwait(false);
        Log.Info("remotecongfig_1");
        if (fault is not null)
        {
            Log.Error($"Fetch failed: {fault}");
            FallBack(locks: true);
            return;
        }

        Log.Info("Fetch completed successfully!");
        if (await FaultOf(Service.Activate).ConfigureAwait(false) is { } activationFault)
        {
            Log.Error($"Activate failed: {activationFault}");
            FallBack(locks: set_defalt_value);
            Log.Info($"Tabbivo_NextAdShow using default value: {FallbackInterval}");
            return;
        }

        Log.Info("Activate completed successfully!");
        canLock = Service.ReadBoolean(RemoteValues.LocksKey);
        canAskConsent = Service.ReadBoolean(RemoteValues.ConsentKey);
        Log.Info($"Tabbivo_CanRewaredAdShow: {canLock}");
        interval = unchecked((int)Service.ReadInteger(RemoteValues.IntervalKey));
        Log.Info($"Tabbivo_NextAdShow: {interval}");
        ValueIsset = true;
    }

    /// <summary>Stores the rewarded switch, so that the next run starts with it.</summary>
    public void setkey()
    {
        var stored = canLock ? 1 : 0;
        Stage.Preferences.SetInt(RewardedSwitchKey, stored);
        Stage.Preferences.Save();
        Log.Info($"Stored {RewardedSwitchKey} as {stored}");
    }

    protected override void Start()
    {
        // Read before the service is asked, which might otherwise answer first.
        if (Stage.Preferences.GetInt(RewardedSwitchKey) is { } stored)
        {
            set_defalt_value = stored == 1;
            Log.Info($"Tabbivo_CanRewaredAdShow -----{set_defalt_value}");
        }

        _ = StartService();
    }

    protected override void Update()
    {
        if (!ValueIsset) return;
        setkey();
        ValueIsset = false;
    }

    static async Task<string?> FaultOf(Func<Task> call)
    {
        try
        {
            await call().ConfigureAwait(false);
            return null;
        }
        catch (Exception fault)
        {
            return fault.Message;
        }
    }

    async Task StartService()
    {
        if (await FaultOf(Service.CheckAndFixDependencies).ConfigureAwait(false) is { } fault)
        {
            Log.Error($"Failed to initialize {Service.Name}: {fault}");
            return;
        }

        Service.EnableCollection();
        Log.Info("Analytics is initialised.");
        Log.Info("Crash reporting is initialised.");
        isReady = true;
        await FetchRemoteConfig().ConfigureAwait(false);
    }

    void FallBack(bool locks)
    {
        (canLock, canAskConsent, interval) = (locks, false, FallbackInterval);
        Log.Info($"Tabbivo_CanRewaredAdShow using default value: {locks}");
    }
}
