namespace Tabbivo.Game.Levels.Tools;

/// <summary>How a scrub zone scrubs with one tool: a step plays one with <see cref="ScrubZone.Play"/>.</summary>
/// <param name="Rubbed">Called in every contact step: the place for the fades.</param>
public sealed record Scrub(ToolsMovement Tool, AudioClip Clip, Action<ScrubZone>? Rubbed = null)
{
    const float SwingReach = 100;

    /// <summary>The tool also rocks as it wiggles.</summary>
    public bool Turns { get; init; }

    /// <summary>Where the tool is held, from the zone, in world units.</summary>
    public Vec2 Offset { get; init; }

    /// <summary>Called at the first touch, before the wiggle.</summary>
    public Action? Began { get; init; }

    /// <summary>Seconds of contact.</summary>
    public float Seconds { get; init; } = 6;

    /// <summary>The length of the burst at the end.</summary>
    public float Burst { get; init; } = 0.3f;

    internal void Wiggle() => Tool.Wiggle(SwingReach, Turns);
}

/// <summary>A rub zone that scrubs with its tool by itself. It sleeps until a step of the level waits on it.</summary>
public class ScrubZone : RubZone
{
    // A layer changes in the last seconds of a scrub.
    const float ChangeSeconds = 3;

    readonly Signal finished = new();

    // What the zone does with its tool now: null while it only catches it.
    Scrub? scrub;
    bool isWaited;

    public ScrubZone(ToolLevel level, string name, float radius, Sprite? sprite = null)
        : base(level, name, radius, sprite)
    {
        Iscollision = true;
        FirstTouched = BeginScrub;
        Rubbed = _ => scrub?.Rubbed?.Invoke(this);
        Done = Finish;
    }

    /// <summary>The alpha of a layer that the scrub takes off.</summary>
    public float Going => Math.Clamp(Timer / ChangeSeconds, 0, 1);

    /// <summary>The alpha of a layer that the scrub puts on.</summary>
    public float Coming => 1 - Going;

    /// <summary>Waits for the tool, holds and wiggles it until the time is up, and ends with a burst.</summary>
    public Job Play(Scrub scrub)
    {
        this.scrub = scrub;
        (Clip, HoldsAt) = (scrub.Clip, scrub.Offset);
        return WaitFor(scrub.Tool, scrub.Seconds);
    }

    /// <summary>Waits for the tool's first touch, and pins it where it is.</summary>
    public Job Catch(ToolsMovement tool)
    {
        scrub = null;
        (Clip, HoldsAt) = (null, null);
        return WaitFor(tool, seconds: 0);
    }

    // The waiting step goes on in the frame in which the zone is done, once the contacts have been looked at, as it
    // would if it looked for itself.
    protected override void Update()
    {
        if (!isWaited || !Iscollision) return;
        isWaited = false;
        finished.Give();
    }

    Signal WaitFor(ToolsMovement tool, float seconds)
    {
        ToolName = tool.ObjectTag;
        Rearm(seconds);
        isWaited = true;
        return finished.Await();
    }

    void BeginScrub(ToolsMovement _)
    {
        if (scrub is null) return;
        scrub.Began?.Invoke();
        scrub.Wiggle();
    }

    void Finish(RubZone zone, ToolsMovement tool)
    {
        if (scrub is null)
        {
            Take(tool);
            return;
        }

        Hush();
        Burst(Position, scrub.Burst);
        Sound.Stop();
        Sound.Play(Clips.swoosh);
    }
}
