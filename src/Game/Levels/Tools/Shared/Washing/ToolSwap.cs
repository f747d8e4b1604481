namespace Tabbivo.Game.Levels.Tools;

/// <summary>Puts a used tool away and brings in the next. A level keeps one, set up in its own manner.</summary>
/// <param name="bringIn">How the next thing enters: by <see cref="GrowOnto"/>, for one.</param>
public sealed class ToolSwap(Action<Node> bringIn)
{
    /// <summary>The local x at which a tool stands at the side of the level.</summary>
    public const float SideX = 450;

    /// <summary>Seconds after a swap at which the next tool is near enough to be pointed at.</summary>
    public const float HintDelay = 0.4f;

    public float ShrinkSeconds { get; init; } = 0.5f;

    /// <summary>What becomes of the used thing once it has shrunk away.</summary>
    public Action<Node> Shrunk { get; init; } = static used => used.Destroy();

    /// <summary>The tool grows from nothing while it slides sideways to the stand.</summary>
    public static void GrowOnto(Node stand, Node tool)
    {
        (tool.Scale, tool.Active) = (0, true);
        tool.MoveXTo(stand.Position.X, 0.7f, Ease.OutBack);
        tool.ScaleTo(1, 0.8f, Ease.Linear);
    }

    /// <summary>The tool slides to <see cref="SideX"/> with a swoosh.</summary>
    public static Tween SlideToSide(Node tool, Ease ease = default) => SlideToSide(SideSlide(tool, ease));

    /// <summary>A slide to <see cref="SideX"/>, made once with the level and played by <see cref="SlideToSide(Tween)"/>.</summary>
    public static Tween SideSlide(Node tool, Ease ease = default) => tool.ShiftXTo(SideX, 1, ease).Stopped();

    /// <summary>Plays a slide made by <see cref="SideSlide"/>, with a swoosh, and makes nothing.</summary>
    public static Tween SlideToSide(Tween slide)
    {
        Sound.Play(Clips.swoosh);
        return slide.Restart();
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
