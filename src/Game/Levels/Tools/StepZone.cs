namespace Tabbivo.Game.Levels.Tools;

/// <summary>
/// A zone at which each of its tools starts a step. A tool that is dragged here starts its step as it arrives; one that
/// is sent here by a tap, with <see cref="Expect"/>, has its step waiting from the tap, and starts it as it arrives.
/// </summary>
/// <param name="runsOn">
/// What the steps run on: the zone itself, unless a step takes the zone away, or outlives it.
/// </param>
public abstract class StepZone(ToolLevel level, string name, float radius, Sprite? sprite = null, Node? runsOn = null)
    : Zone(level, name, radius, sprite)
{
    readonly Signal arrival = new();
    ToolsMovement? expected;

    /// <summary>The step that a tool starts here, or null if the tool is not meant for this zone.</summary>
    protected abstract IEnumerable<Wait>? StepFor(ToolsMovement tool);

    /// <summary>Sends a tool here, as a tap does, with its step made ready for its arrival.</summary>
    /// <param name="offset">In world units.</param>
    public Tween Expect(ToolsMovement tool, float seconds, Vec2 offset = default)
    {
        // A second tap, before the tool has arrived, finds its step already waiting.
        if (!Iscollision && tool != expected && StepFor(tool) is { } step)
        {
            expected = tool;
            (runsOn ?? this).Run(OnArrival(step));
        }

        return tool.SendTo(this, seconds, offset);
    }

    /// <summary>The tool takes the zone, and starts its step.</summary>
    protected override void OnToolEnter(ToolsMovement tool)
    {
        if (tool == expected)
        {
            Take(tool);
            Arrived();
        }
        else if (StepFor(tool) is { } step)
        {
            Take(tool);
            (runsOn ?? this).Run(step);
        }
    }

    /// <summary>Starts the tool's step: the one that its tap made, or else a new one.</summary>
    /// <remarks>For a zone that takes its tools in a manner of its own.</remarks>
    protected void StartStep(ToolsMovement tool)
    {
        if (tool == expected) Arrived();
        else if (StepFor(tool) is { } step) (runsOn ?? this).Run(step);
    }

    void Arrived()
    {
        expected = null;
        arrival.Give();
    }

    IEnumerable<Wait> OnArrival(IEnumerable<Wait> step)
    {
        yield return arrival.Await();
        yield return Wait.For(step);
    }
}
