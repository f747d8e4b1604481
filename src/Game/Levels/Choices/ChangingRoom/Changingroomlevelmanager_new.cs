namespace Tabbivo.Game.Levels.Choices;

/// <summary>The changing room that the level list opens.</summary>
public sealed class Changingroomlevelmanager_new : ChangingRoom
{
    public Changingroomlevelmanager_new()
    {
        TabRestScale = 0.85f;
        HandMovement = NewHand(tracesPulses: false);
        FlyIn = FlyIn with { Ease = Ease.OutQuad };
        Offer(Categories);
    }
}
