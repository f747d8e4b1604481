namespace Tabbivo.Game.Levels.Tools;

/// <summary>A zone in the middle of the face. Its picture is what its tool leaves there.</summary>
sealed class MakeupLevelColliders : ScrubZone
{
    /// <summary>In the head's coordinates. It lies left of the nose because a wiggle swings to the right.</summary>
    public static readonly Vec2 Face = (-35, 130);

    readonly Makeuplevelmanager make;
    bool isMakeupParticleWorkStarted;

    /// <param name="layer">Drawn in place on the head, and unseen at first.</param>
    public MakeupLevelColliders(Makeuplevelmanager make, string name, Sprite? layer = null)
        : base(make, name, radius: 150, layer)
    {
        this.make = make;
        Pivot = layer?.AnchorAt((Face.X, -Face.Y)) ?? Pivot;
        At = Face;
        Alpha = 0;
    }

    static Feedback Feedback => HomeManager.Instance.Feedback;

    /// <summary>Takes a tool from what brought it, so that it wiggles about this zone.</summary>
    public void Adopt(Node tool)
    {
        tool.Anchor = Pivot;
        Add(tool).At = Vec2.Zero;
        tool.Scale = 1 / WorldScale;
    }

    public void KeepSparkling()
    {
        if (isMakeupParticleWorkStarted) return;
        isMakeupParticleWorkStarted = true;
        Trace("makepartical");
        Feedback.StartMakeupParticleWork(Position);
    }

    public void StopSparkling()
    {
        if (!isMakeupParticleWorkStarted) return;
        isMakeupParticleWorkStarted = false;
        Feedback.makeParticle?.Destroy();
    }

    protected override void Start() => Trace($"{make}");

    protected override void OnContactEnd(Node other)
    {
        if (other.Name != ObjectName || !isMakeupParticleWorkStarted) return;
        Trace("makepartical");
        StopSparkling();
    }
}
