namespace Tabbivo.Platform;

/// <summary>Asks for permission in a dialog of its own, and remembers the answer. It has no server.</summary>
public sealed class LocalPush(IScheduler scheduler) : IPush
{
    const string PermissionKey = "PushPermission";

    // Of the game's time: after the first picture, and long before the boot screen gives way to other dialogs.
    const float SecondsBeforeAsking = 0.5f;

    public bool HasPermission => Stage.Current.Preferences.GetInt(PermissionKey) == 1;

    public void Initialise(string appId) => Stage.Current.Log.Trace($"Local push is initialised for {appId}.");

    public void LogIn(string externalUserId) => Stage.Current.Log.Trace("Local push has logged in.");

    public void RequestPermission(bool fallbackToSettings, Action<bool> answer)
    {
        var game = Stage.Current;
        game.Root.Run(Ask());

        // The game stands still behind the dialog, so nothing else can open until it is answered.
        IEnumerable<Wait> Ask()
        {
            yield return Wait.Seconds(SecondsBeforeAsking);
            game.Cover(() => new PermissionDialog(Answered));
        }

        void Answered(bool granted)
        {
            game.Preferences.SetInt(PermissionKey, granted ? 1 : 0);
            game.Uncover();
            scheduler.After(0, () => answer(granted));
        }
    }
}

/// <summary>Asks a grown-up about notifications. The big button, which a child will press, declines.</summary>
public sealed class PermissionDialog : Shield
{
    static readonly ArtFolder Shell = new("shell");

    internal PermissionDialog(Action<bool> answered)
    {
        var card = Add(new Picture(Shell["popup"])
        {
            Scale = 0.7f,
            Children =
            [
                new Picture(Sprite.Load("services/bell")) { At = (-240, 20) },
                new Label(height: 34, width: 480) { Text = "May Tabbivo show notifications?", At = (130, 100) },
                AllowButton = new WordButton(Shell["pill-quiet"], "Allow", () => answered(true)) { At = (130, -70) },
                new CloseButton(Shell["play"], () => answered(false)) { At = (0, -350), Size = (280, 280) },
            ],
        });
        card.ScaleTo(1, 0.3f, Ease.OutBack);
    }

    public Button AllowButton { get; }
}
