namespace Tabbivo.Playtest;

/// <summary>How a child gets past a card or a popup: it presses the big button until the thing has gone.</summary>
public static class WayOut
{
    // Simulated seconds.
    const float Patience = 5;

    /// <summary>With nothing in the way, no frame runs.</summary>
    public static void Take(GamePlay play)
    {
        for (var end = play.Clock + Patience; IsBlocked(play);)
        {
            if (play.Clock > end) throw new PlaytestFailure("A card or a popup would not go away.");
            if (play.Shown<CloseButton>().LastOrDefault() is { } button && IsReady(play, button)) play.Tap(button);
            else play.Frame();
        }
    }

    /// <summary>Something covers the game, or is about to.</summary>
    public static bool IsBlocked(GamePlay play) =>
        play.World.Ads.IsShowingCard || play.Stage.Covering is not null || play.Shown<Popup>().Any();

    // While a popup is still small its buttons lie close together, and another might be hit.
    static bool IsReady(Play play, Button button) =>
        button.WorldScale > 0.9f && play.Front.Pointer.TargetAt(Play.PointOf(button)) == button;
}
