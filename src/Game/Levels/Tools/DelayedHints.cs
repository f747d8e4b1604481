namespace Tabbivo.Game.Levels.Tools;

/// <summary>
/// The drag hints that a tool level has asked for later, kept in one list and checked once a frame. Like a routine of
/// the level, a hint that is still waiting when the level is hidden is dropped.
/// </summary>
sealed class DelayedHints(Level level) : Node
{
    // More than a level ever has waiting at once, so that adding one never grows the list.
    readonly List<Pending> waiting = new(8);

    /// <param name="FreeTool">The tool, if it was free to drag when the hint was asked for.</param>
    readonly record struct Pending(
        Node Tool, Node To, Node? From, Func<bool>? Unless, ToolsMovement? FreeTool, Deadline Due);

    /// <summary>A hint is on its way.</summary>
    public bool AreWaiting => waiting.Count > 0;

    public void Add(float seconds, Node tool, Node to, Node? from, Func<bool>? unless, ToolsMovement? freeTool) =>
        waiting.Add(new(tool, to, from, unless, freeTool, Deadline.After(Stage, seconds)));

    protected override void Update()
    {
        for (var i = 0; i < waiting.Count; i++)
        {
            var hint = waiting[i];
            if (!hint.Due.HasPassed(Stage)) continue;
            waiting.RemoveAt(i--);
            var isLate = hint.Tool.IsDestroyed || hint.FreeTool is { IsStopMove: true } || hint.To is Zone { Iscollision: true };
            if (!isLate && hint.Unless?.Invoke() != true) level.HandMovement.Drag(hint.From ?? hint.Tool, hint.To);
        }
    }

    protected override void OnShown() => waiting.Clear();
}
