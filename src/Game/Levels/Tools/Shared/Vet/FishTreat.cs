namespace Tabbivo.Game.Levels.Tools;

/// <summary>The fish that a brave patient gets at the end of a visit.</summary>
public sealed class FishTreat : ToolsMovement
{
    // What carries the fish slides in and out while the child only watches, so its slides are made with the level.
    Tween bringing = null!, leaving = null!;

    // The fish flies to the mouth while the child may only be watching, so that move is made once too.
    readonly Flight toMouth;

    public FishTreat() : base("Food", ToolArt.Clinic["fish"]) => toMouth = new Flight(this, 0.6f);

    /// <summary>Makes ready, as the level is made, the slides of what brings the fish in and takes it away.</summary>
    /// <param name="carrier">The fish itself, or its tray.</param>
    /// <param name="exit">The anchored x to which the carrier leaves.</param>
    public void CarriedBy(Node carrier, float exit)
    {
        bringing = carrier.SlideXTo(0, 1, Ease.OutBack).Stopped();
        leaving = carrier.SlideXTo(exit, 1, Ease.OutBack).Stopped();
    }

    /// <summary>Slides the carrier in, to an anchored x of 0.</summary>
    public Tween BringIn() => bringing.Restart();

    /// <summary>The cat eats the fish, what brought it leaves, and the level is won.</summary>
    /// <remarks>The bites are made with the step, and gone through inline, so that going through it makes no routine.</remarks>
    public IEnumerable<Wait> Feed(Node mouth, CatFigure cat) => Feed(mouth, ToolLevel.FeedBites(this, cat));

    IEnumerable<Wait> Feed(Node mouth, IEnumerable<Wait> bites)
    {
        Sound.Play(Clips.CatEat);
        yield return toMouth.To(mouth.Position);
        foreach (var wait in bites) yield return wait;
        yield return leaving.Restart();
        WinLevel();
    }
}
