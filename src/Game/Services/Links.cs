namespace Tabbivo.Game.Services;

/// <summary>Opens the game's pages, but not over and over for a toddler who drums on a link.</summary>
public sealed class Links(HomeManager home)
{
    // Seconds of play before a page opens again. Each opening makes the wait four times as long.
    const double FirstWait = 15;

    readonly Dictionary<string, (double At, double Wait)> opened = [];

    public PageSettings Pages => home.Stage.Get<OutsideServices>().Settings.Pages;

    public void Open(string address)
    {
        var stage = home.Stage;
        var wasOpened = opened.TryGetValue(address, out var last);
        if (wasOpened && stage.Time < last.At + last.Wait) return;
        opened[address] = (stage.Time, wasOpened ? 4 * last.Wait : FirstWait);
        stage.Get<OutsideServices>().Browser.Open(address, stage.Log);
    }
}
