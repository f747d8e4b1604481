namespace Tabbivo.Game.Levels.Tools;

/// <summary>A zone that needs its tool to stay on it for a time, which adds up over several touches.</summary>
public class RubZone(ToolLevel level, string name, float radius, Sprite? sprite = null)
    : Zone(level, name, radius, sprite)
{
    /// <summary>A spot that is left half done must stay this plain to see, since nothing else points to it.</summary>
    protected const float FaintestAlpha = 0.6f;

    // The fades of the pictures that the rubs here chase, each made at its first use and played again in every contact
    // step after.
    readonly Dictionary<(Picture, float), Heading<float>> fades = [];
    bool isMouseDown;

    /// <summary>The tool that rubs here, where it is not named as the zone is.</summary>
    public string ToolName { get; set; } = name;

    /// <summary>Seconds of contact, counting down.</summary>
    public float Timer { get; set; } = 2;

    /// <summary>The zone is done when the timer has come down to this.</summary>
    public float DoneAt { get; init; }

    /// <summary>Kept playing while the tool rubs.</summary>
    public AudioClip? Clip { get; set; } = Clips.HairBrush;

    public bool HidesHint { get; init; } = true;

    /// <summary>If set, the zone pins the tool at its first touch, and holds it at this world offset.</summary>
    public Vec2? HoldsAt { get; set; }

    /// <summary>Called once, at the first touch: the place for a wiggle.</summary>
    public Action<ToolsMovement>? FirstTouched { get; set; }

    /// <summary>Called in every contact step, once the timer has dropped: the place for the fades.</summary>
    public Action<RubZone>? Rubbed { get; set; }

    /// <summary>Called once, when the time is up.</summary>
    public Action<RubZone, ToolsMovement>? Done { get; set; }

    /// <summary>
    /// Fades a picture towards an alpha, as <c>FadeTo</c> does, but with a fade made once: the place for the fades of
    /// <see cref="Rubbed"/>, which are asked for again in every contact step.
    /// </summary>
    public Tween Chase(Picture picture, float alpha, float seconds) => FadeOf(picture, seconds).To(alpha);

    /// <summary>Makes the zone ready for a second rub.</summary>
    public void Rearm(float seconds) => (Timer, Iscollision, isMouseDown) = (seconds, false, false);

    protected override void OnToolEnter(ToolsMovement tool) => OnToolStay(tool);

    Heading<float> FadeOf(Picture picture, float seconds)
    {
        if (!fades.TryGetValue((picture, seconds), out var fade)) fades[(picture, seconds)] = fade = Heading.Fade(picture, seconds);
        return fade;
    }

    protected override void OnToolStay(ToolsMovement tool)
    {
        if (tool.ObjectTag != ToolName) return;
        if (Clip is not null) Sound.KeepPlaying(Clip);
        if (HidesHint) Hand.Hide();
        if (HoldsAt is { } offset) Hold(tool, Position + offset);
        if (!isMouseDown) FirstTouched?.Invoke(tool);
        isMouseDown = true;

        Timer -= Stage.DeltaTime;
        Rubbed?.Invoke(this);
        if (Timer > DoneAt) return;
        Iscollision = true;
        Done?.Invoke(this, tool);
    }

    void Hold(ToolsMovement tool, Vec2 position)
    {
        // A tool that was on its way home, or on its way here, would be carried out of contact again.
        if (!isMouseDown) tool.HaltAt(position);
        tool.Position = position;
        tool.IsStopMove = true;
        tool.TakesTaps = false;
    }
}
