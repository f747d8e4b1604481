namespace Tabbivo.Game.Levels.Tools;

/// <summary>The fish that a brave patient gets at the end of a visit.</summary>
public sealed class FishTreat : ToolsMovement
{
    /// <summary>What a zone knows it by.</summary>
    public const string ToolTag = "Food";

    Node carrier = null!;
    float exit;

    public FishTreat() : base(ToolTag, ToolArt.Clinic["fish"]) { }

    /// <summary>Says what brings the fish in and takes it away.</summary>
    /// <param name="carrier">The fish itself, or its tray.</param>
    /// <param name="exit">The anchored x to which the carrier leaves.</param>
    public void CarriedBy(Node carrier, float exit) => (this.carrier, this.exit) = (carrier, exit);

    /// <summary>Slides the carrier in, to an anchored x of 0.</summary>
    public Tween BringIn() => carrier.SlideXTo(0, 1, Ease.OutBack);

    /// <summary>The cat eats the fish, what brought it leaves, and the level is won.</summary>
    public IEnumerable<Wait> Feed(Node mouth, CatFigure cat)
    {
        Sound.Play(Clips.CatEat);
        yield return this.MoveTo(mouth.Position, 0.6f);
        yield return Wait.For(ToolLevel.FeedBites(this, cat));
        yield return carrier.SlideXTo(exit, 1, Ease.OutBack);
        WinLevel();
    }
}
