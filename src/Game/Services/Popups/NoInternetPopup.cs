namespace Tabbivo.Game.Services;

/// <summary>Says why a locked item cannot be opened, and freezes play until its button is pressed.</summary>
public sealed class NoInternetPopup : Popup
{
    public NoInternetPopup() : base("popup") => Fill(
        new Picture(Shell["no-internet"]) { At = (0, 30), Scale = 0.88f },
        new Label(height: 38) { Text = "No internet connection", At = (0, -185) });

    /// <summary>It has finished opening, so its button closes it.</summary>
    bool noInternetisclose => HoldsTime;

    public void Open() => EaseIn(0.4f, thenHoldTime: true);

    public void PressOk()
    {
        Stage.TimeScale = 1;
        if (!noInternetisclose) return;
        Log.Info("No_internetpopupcolse");
        ReleaseTime();
        EaseOut(0.3f);
    }

    protected override void OnCloseButton() => HomeManager.Instance.BtnClick("OKbtn");
}
