namespace Tabbivo.Game.Levels.Tools;

/// <summary>A spot in the mouth that one tool treats. Rubbing it takes its picture away.</summary>
sealed class DentistLevelCollider : RubZone
{
    /// <param name="seconds">Of contact. With none, the first touch is enough and the picture is left alone.</param>
    public DentistLevelCollider(
        DentistLevelManager dentist, string name, float radius, float seconds, Sprite? sprite = null)
        : base(dentist, name, radius, sprite)
    {
        Timer = seconds;
        if (seconds > 0)
        {
            Rubbed = _ => Chase(this, Timer > 0 ? float.Lerp(FaintestAlpha, 1, Timer / seconds) : 0, 0.5f);
        }

        Done = (_, tool) => dentist.Treat(this, tool);
    }

    /// <summary>On the water spot, the dockings that are still needed.</summary>
    public int TotalValue { get; set; }

    // A pinned tool has only left because its step is over, and that step's own sound must play out.
    protected override void OnContactEnd(Node other)
    {
        if (other is ToolsMovement { IsMouseUp: true, IsStopMove: false }) Sound.Stop();
    }
}
