namespace Tabbivo.Game.Levels.Tools;

/// <summary>The oxygen mask, which is held by the bottle that hangs below it.</summary>
public sealed class OxygenMask : ToolsMovement
{
    // It settles and breathes while the child only watches, so its moves are made once.
    readonly Flight settling;
    readonly Tween breathing;

    public OxygenMask() : base("OxygenMask", ToolArt.Clinic["oxygen-mask"])
    {
        DrawnPivot = (0, 0);

        // Some children bring the cup to the nose, and some the finger, so all of it counts.
        Collider = Collider.Box((160, 400), hasBody: true);
        Collider.Offset = (0, 130);
        settling = new Flight(this, 0.5f);
        breathing = this.ScaleTo(1.03f, 0.5f, Ease.Linear).Stopped();
    }

    /// <summary>Where the bottle hangs, from the nose, when the mask is on. In world units.</summary>
    public static Vec2 BelowNose => (0, -1.55f);

    /// <summary>Settles on the nose, and swells and sinks as the cat breathes.</summary>
    /// <param name="passes">Each breath in, and each breath out, is one.</param>
    public IEnumerable<Wait> Breathe(Node nose, CatFigure cat, int passes)
    {
        Sound.KeepPlaying(Clips.Breathing);
        cat.Feel(Mood.Asleep, forSeconds: 1 + 0.5f * passes);
        yield return settling.To(nose.Position + BelowNose);
        yield return breathing.Yoyo(passes).Restart();
        Sound.Stop();
    }
}
