namespace Tabbivo.Game.Levels.Tools;

/// <summary>The stethoscope, which is held by its chest piece.</summary>
public sealed class Stethoscope : ToolsMovement
{
    // It lands while the child only watches, so its move is made once.
    readonly Flight landing;

    public Stethoscope() : base("HeartBeat", ToolArt.Clinic["stethoscope"])
    {
        DrawnPivot = (0, 0);
        landing = new Flight(this, 0.5f);
    }

    /// <summary>Lands on the chest, and lets the heart be heard for a moment.</summary>
    public IEnumerable<Wait> Listen(Node chest, CatFigure cat)
    {
        Sound.Play(Clips.heartbeat);
        cat.Feel(Mood.Asleep, forSeconds: 1.5f);
        yield return landing.To(chest.Position);
        yield return Wait.Seconds(0.5f);
        Sound.Stop();
    }
}
