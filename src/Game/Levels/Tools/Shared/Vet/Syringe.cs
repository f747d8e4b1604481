namespace Tabbivo.Game.Levels.Tools;

/// <summary>The syringe, whose plunger really moves.</summary>
public sealed class Syringe : ToolsMovement
{
    readonly Node plunger;

    // The injection goes on while the child only watches, so its moves are made once and played again.
    readonly Tween turning, pushing, pulling;
    readonly Flight going;

    public Syringe(string name = "injection_parent") : base(name, sprite: null, radius: 80)
    {
        Size = (340, 240);
        Children =
        [
            plunger = new Node { Children = [new Picture(ToolArt.Clinic["syringe-plunger"]) { InPlace = true }] },
            new Picture(ToolArt.Clinic["syringe"]) { InPlace = true },
        ];
        turning = this.TurnTo(65.651f, 0.5f).Stopped();
        going = new Flight(this, 0.5f);
        pushing = plunger.ShiftTo((-40, 25), 1).Stopped();
        pulling = plunger.ShiftTo((0, 0), 1).Stopped();
    }

    /// <summary>Turns the needle to a spot, and pushes the plunger in and out while the cat cries.</summary>
    /// <param name="offset">Where the barrel stands, from the spot, in world units.</param>
    public IEnumerable<Wait> Inject(Node spot, Vec2 offset)
    {
        turning.Restart();
        Sound.KeepPlaying(Clips.CatCry);
        yield return going.To(spot.Position + offset);
        yield return pushing.Restart();
        yield return pulling.Restart();
        Trace("ijection");
        Burst(spot.Position);
        Sound.Stop();
    }
}
