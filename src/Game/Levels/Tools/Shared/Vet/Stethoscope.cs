namespace Tabbivo.Game.Levels.Tools;

/// <summary>The stethoscope, which is held by its chest piece.</summary>
public sealed class Stethoscope : ToolsMovement
{
    /// <summary>What a zone knows it by.</summary>
    public const string ToolTag = "HeartBeat";

    public Stethoscope() : base(ToolTag, ToolArt.Clinic["stethoscope"]) => DrawnPivot = (0, 0);

    /// <summary>Lands on the chest, and lets the heart be heard for a moment.</summary>
    public IEnumerable<Wait> Listen(Node chest, CatFigure cat)
    {
        Sound.Play(Clips.heartbeat);
        cat.Feel(Mood.Asleep, forSeconds: 1.5f);
        yield return this.MoveTo(chest.Position, 0.5f);
        yield return Wait.Seconds(0.5f);
        Sound.Stop();
    }
}
