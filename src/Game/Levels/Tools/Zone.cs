namespace Tabbivo.Game.Levels.Tools;

/// <summary>A target for tools, which may show a picture. A level's zone script says what happens there.</summary>
public class Zone : Picture
{
    /// <param name="radius">At least 120 unless it has close neighbours, because small children let go early.</param>
    public Zone(ToolLevel level, string name, float radius, Sprite? sprite = null) : base(sprite)
    {
        Hand = level.HandMovement;
        Name = name;
        Collider = Collider.Circle(radius);
    }

    public string ObjectName => Name;

    /// <summary>The zone has done its work, and ignores every later touch.</summary>
    public bool Iscollision { get; set; }

    protected HintHand Hand { get; }

    /// <returns>Null when they are all done.</returns>
    public static T? FirstFree<T>(ReadOnlySpan<T> zones) where T : Zone
    {
        foreach (var zone in zones)
            if (!zone.Iscollision) return zone;
        return null;
    }

    /// <summary>Fades a spent zone's picture out, and takes it out of play at once.</summary>
    public void FadeOutAndDisable()
    {
        this.FadeTo(0, 1);
        Collider?.Enabled = false;
    }

    /// <summary>How most steps begin: the zone is done, the tool is pinned, and voice and hand stop asking.</summary>
    protected void Take(ToolsMovement tool)
    {
        Iscollision = true;
        tool.TakesTaps = false;
        tool.Pin();
        Hush();
        Hand.Hide();
    }

    /// <summary>Takes the tool and runs its step. With no step, the tool is not meant for this zone.</summary>
    protected void Begin(ToolsMovement tool, IEnumerable<Wait>? step)
    {
        if (step is null) return;
        Take(tool);
        Run(step);
    }

    /// <summary>A tool has come to touch the zone, which is not done yet.</summary>
    protected virtual void OnToolEnter(ToolsMovement tool) { }

    /// <summary>A tool still touches the zone, which is not done yet. Called in every contact step.</summary>
    protected virtual void OnToolStay(ToolsMovement tool) { }

    protected override void OnContactBegin(Node other)
    {
        if (!Iscollision && other is ToolsMovement tool) OnToolEnter(tool);
    }

    protected override void OnContactStay(Node other)
    {
        if (!Iscollision && other is ToolsMovement tool) OnToolStay(tool);
    }
}
