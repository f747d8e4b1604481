namespace Tabbivo.Game.Levels.Tools;

/// <summary>The syringe, whose plunger really moves.</summary>
public sealed class Syringe : ToolsMovement
{
    /// <summary>What a zone knows it by.</summary>
    public const string ToolTag = "injection_parent";

    readonly Node plunger;

    public Syringe(string name = ToolTag) : base(name, sprite: null, radius: 80)
    {
        Size = (340, 240);
        Children =
        [
            plunger = new Node { Children = [new Picture(ToolArt.Clinic["syringe-plunger"]) { InPlace = true }] },
            new Picture(ToolArt.Clinic["syringe"]) { InPlace = true },
        ];
    }

    /// <summary>Turns the needle to a spot, and pushes the plunger in and out while the cat cries.</summary>
    /// <param name="offset">Where the barrel stands, from the spot, in world units.</param>
    public IEnumerable<Wait> Inject(Node spot, Vec2 offset)
    {
        this.TurnTo(65.651f, 0.5f);
        Sound.KeepPlaying(Clips.CatCry);
        yield return this.MoveTo(spot.Position + offset, 0.5f);
        yield return plunger.ShiftTo((-40, 25), 1);
        yield return plunger.ShiftTo((0, 0), 1);
        Trace("ijection");
        Burst(spot.Position);
        Sound.Stop();
    }
}
