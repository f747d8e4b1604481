namespace Tabbivo.Game.Levels.Tools;

/// <summary>The fish that a brave patient gets at the end of a visit.</summary>
public sealed class FishTreat() : ToolsMovement("Food", ToolArt.Clinic["fish"])
{
    /// <summary>The cat eats the fish, what brought it leaves, and the level is won.</summary>
    /// <param name="carrier">The fish itself, or its tray.</param>
    /// <param name="exit">The anchored x to which the carrier leaves.</param>
    public IEnumerable<Wait> Feed(Node mouth, CatFigure cat, Node carrier, float exit)
    {
        Sound.Play(Clips.CatEat);
        yield return this.MoveTo(mouth.Position, 0.6f);
        yield return Run(ToolLevel.FeedBites(this, cat));
        yield return carrier.SlideXTo(exit, 1, Ease.OutBack);
        WinLevel();
    }
}
