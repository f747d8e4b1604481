namespace Tabbivo.Game.Levels.Tools;

/// <summary>A rub zone that scrubs with its tool by itself. It sleeps until a step of the level waits on it.</summary>
public class ScrubZone : RubZone
{
    // A layer changes in the last seconds of a scrub.
    const float ChangeSeconds = 3;
    const float SwingReach = 100;

    public ScrubZone(ToolLevel level, string name, float radius, Sprite? sprite = null)
        : base(level, name, radius, sprite) => Iscollision = true;

    /// <summary>The alpha of a layer that the scrub takes off.</summary>
    public float Going => Math.Clamp(Timer / ChangeSeconds, 0, 1);

    /// <summary>The alpha of a layer that the scrub puts on.</summary>
    public float Coming => 1 - Going;

    /// <summary>Waits for the tool, holds and wiggles it until the time is up, and ends with a burst.</summary>
    /// <param name="rubbed">Called in every contact step: the place for the fades.</param>
    /// <param name="offset">Where the tool is held, from the zone, in world units.</param>
    /// <param name="began">Called at the first touch, before the wiggle.</param>
    public Routine Scrub(
        ToolsMovement tool, AudioClip clip, Action<ScrubZone> rubbed,
        bool turns = false, Vec2 offset = default, Action? began = null, float seconds = 6, float burst = 0.3f)
    {
        (Clip, HoldsAt) = (clip, offset);
        Rubbed = _ => rubbed(this);
        FirstTouched = _ =>
        {
            began?.Invoke();
            Wiggle.Start(tool, SwingReach, turns);
        };
        Done = (_, _) =>
        {
            Hush();
            Burst(Position, burst);
            Sound.Stop();
            Sound.Play(Clips.swoosh);
        };
        return Run(UntilDone(tool, seconds));
    }

    /// <summary>Waits for the tool's first touch, and pins it where it is.</summary>
    public Routine Catch(ToolsMovement tool)
    {
        (Clip, HoldsAt, Rubbed, FirstTouched) = (null, null, null, null);
        Done = (_, _) => Take(tool);
        return Run(UntilDone(tool, seconds: 0));
    }

    IEnumerable<Wait> UntilDone(ToolsMovement tool, float seconds)
    {
        ToolName = tool.ObjectTag;
        Rearm(seconds);
        while (!Iscollision) yield return Wait.NextFrame;
    }
}
