namespace Tabbivo.Game.Levels.Tools;

/// <summary>Puts a used tool away and brings in the next. A level keeps one, set up in its own manner.</summary>
public sealed class ToolSwap
{
    /// <summary>The local x at which a tool stands at the side of the level.</summary>
    public const float SideX = 450;

    /// <summary>Seconds after a swap at which the next tool is near enough to be pointed at.</summary>
    public const float HintDelay = 0.4f;

    readonly Action<Node> bringIn;

    // Where a tool that grows comes to stand.
    readonly Node? stand;

    /// <param name="bringIn">How the next thing enters.</param>
    public ToolSwap(Action<Node> bringIn) => this.bringIn = bringIn;

    /// <summary>Each next tool grows from nothing while it slides sideways to <paramref name="stand"/>.</summary>
    public ToolSwap(Node stand) => (bringIn, this.stand) = (Grow, stand);

    public float ShrinkSeconds { get; init; } = 0.5f;

    /// <summary>What becomes of the used thing once it has shrunk away.</summary>
    public Action<Node> Shrunk { get; init; } = static used => used.Destroy();

    /// <summary>The tool grows from nothing while it slides sideways to the stand.</summary>
    void Grow(Node tool)
    {
        (tool.Scale, tool.Active) = (0, true);
        tool.MoveXTo(stand!.Position.X, 0.7f, Ease.OutBack);
        tool.ScaleTo(1, 0.8f, Ease.Linear);
    }

    /// <summary>The tool slides to <see cref="SideX"/> with a swoosh.</summary>
    public static Tween SlideToSide(Node tool, Ease ease = default)
    {
        Sound.Play(Clips.swoosh);
        return tool.ShiftXTo(SideX, 1, ease);
    }

    /// <summary>The used thing shrinks away. If it is a tool, it is pinned and touches nothing from now on.</summary>
    public void Next_Tools_Works(Node used, Node nextToolOpen)
    {
        (used as ToolsMovement)?.Pin();
        used.ScaleTo(0, ShrinkSeconds, Ease.Linear).Then(() => Shrunk(used));
        bringIn(nextToolOpen);
    }

    /// <summary>The used tool stays: it is pinned, and parked on the zone.</summary>
    public void Next_Tools_Works(ToolsMovement used, Node parkOn, Node nextToolOpen)
    {
        used.Pin();
        used.MoveTo(parkOn.Position, 0.5f);
        bringIn(nextToolOpen);
    }
}
