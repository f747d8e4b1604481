namespace Tabbivo.Game.Levels.Tools;

/// <summary>A spot in the tub. It sleeps until its step, and then answers to one touch of one tool.</summary>
public sealed class BathingCleanColliders : Zone
{
    ToolsMovement? awaited;
    Action<BathingCleanColliders>? touched;

    public BathingCleanColliders(BathCleanManager manager, string name, float radius, Sprite? sprite = null)
        : base(manager, name, radius, sprite) => Iscollision = true;

    /// <summary>The tool that it last waited for has touched it.</summary>
    public bool CollisionDone { get; private set; }

    /// <param name="reaction">Called at the tool's first touch.</param>
    public void WaitFor(ToolsMovement tool, Action<BathingCleanColliders> reaction) =>
        (awaited, touched, Iscollision, CollisionDone) = (tool, reaction, false, false);

    protected override void OnToolEnter(ToolsMovement tool)
    {
        if (tool != awaited) return;
        Iscollision = CollisionDone = true;
        touched?.Invoke(this);
    }
}
