namespace Tabbivo.Engine;

// Leaving and returning: the game stands still while its window is away or a card covers it.
public sealed partial class Stage
{
    bool windowIsInFront = true;

    /// <summary>No frames of the game run, and its sound stops where it is.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The little stage of its own on which a covering card runs, if there is one.</summary>
    public Stage? Covering { get; private set; }

    /// <summary>Told by the window when it loses the focus that it had, and when it is back.</summary>
    public void SetWindowInFront(bool inFront)
    {
        windowIsInFront = inFront;
        if (!inFront) Covering?.EndPress();
        RefreshPause();
    }

    /// <summary>Pauses the game behind a card, which takes the pointer and has a clock of its own.</summary>
    public void Cover(Func<Node> card)
    {
        Covering = new Stage([new Scene("Cover", card)], Log, Preferences, Dice.Whole(0, int.MaxValue));
        RefreshPause();
    }

    /// <summary>Takes the card away. By the time that this returns the game has resumed and has the focus.</summary>
    public void Uncover()
    {
        Covering = null;
        RefreshPause();
    }

    void StepCover(float seconds)
    {
        var cover = Covering!;
        Input.PassTo(cover.Input);
        current = cover;
        cover.RunFrame(seconds);
        current = this;
    }

    void RefreshPause()
    {
        current = this;
        var paused = !windowIsInFront || Covering is not null;
        if (paused == IsPaused) return;

        IsPaused = paused;
        if (paused)
        {
            EndPress();
            Preferences.Save();
        }

        var listeners = Root.Subtree().Where(node => node.IsShown).ToList();
        foreach (var node in listeners) Guarded(() => node.OnApplicationPause(paused));
        foreach (var node in listeners) Guarded(() => node.OnApplicationFocus(!paused));
    }

    void EndPress()
    {
        Input.Clear();
        Pointer.Cancel();
    }
}
