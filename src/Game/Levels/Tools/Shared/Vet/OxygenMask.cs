namespace Tabbivo.Game.Levels.Tools;

/// <summary>The oxygen mask, which is held by the bottle that hangs below it.</summary>
public sealed class OxygenMask : ToolsMovement
{
    /// <summary>What a zone knows it by.</summary>
    public const string ToolTag = "OxygenMask";

    public OxygenMask() : base(ToolTag, ToolArt.Clinic["oxygen-mask"])
    {
        DrawnPivot = (0, 0);

        // Some children bring the cup to the nose, and some the finger, so all of it counts.
        Collider = Collider.Box((160, 400), hasBody: true);
        Collider.Offset = (0, 130);
    }

    /// <summary>Where the bottle hangs, from the nose, when the mask is on. In world units.</summary>
    public static Vec2 BelowNose => (0, -1.55f);

    /// <summary>Settles on the nose, and swells and sinks as the cat breathes.</summary>
    /// <param name="passes">Each breath in, and each breath out, is one.</param>
    public IEnumerable<Wait> Breathe(Node nose, CatFigure cat, int passes)
    {
        Sound.KeepPlaying(Clips.Breathing);
        cat.Feel(Mood.Asleep, forSeconds: 1 + 0.5f * passes);
        yield return this.MoveTo(nose.Position + BelowNose, 0.5f);
        yield return this.ScaleTo(1.03f, 0.5f, Ease.Linear).Yoyo(passes);
        Sound.Stop();
    }
}
