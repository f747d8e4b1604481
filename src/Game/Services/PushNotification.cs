namespace Tabbivo.Game.Services;

/// <summary>Starts the push service, and asks for permission on at most three starts.</summary>
public sealed class PushNotification : Node
{
    const int MostPrompts = 3;

    public static PushNotification Instance => Stage.Current.Get<PushNotification>();

    /// <summary>The prompts that have been started, in all runs together.</summary>
    public static int countPushPrompt
    {
        get => Stage.Current.Preferences.GetInt("pushprompt") ?? 0;
        set => Stage.Current.Preferences.SetInt("pushprompt", value);
    }

    IPush Service { get; } = Stage.Current.Get<OutsideServices>().Push;

    public void PushInitialization()
    {
        Stage.Log.Info("Initialising the push service.");
        Service.Initialise(Stage.Get<OutsideServices>().Settings.PushAppId);
        Service.LogIn("");
        Stage.Log.Info($"Countdown{countPushPrompt}");
        if (countPushPrompt >= MostPrompts || GetNotificationsPermission()) return;
        NotificationPermissionPromp();
        countPushPrompt++;
    }

    public bool GetNotificationsPermission()
    {
        var granted = Service.HasPermission;
        Stage.Log.Info($" Permission : {granted}");
        return granted;
    }

    /// <summary>Starts the request, and does not wait for its answer.</summary>
    public void NotificationPermissionPromp()
    {
        Stage.Log.Info("Notification permission prompt");
        Service.RequestPermission(fallbackToSettings: true, granted => Stage.Post(() =>
            Stage.Log.Info(granted ? "Notification permission accepeted" : "Notification permission denied")));
    }

    protected override void Start() => PushInitialization();
}
