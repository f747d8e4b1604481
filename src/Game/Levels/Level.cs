namespace Tabbivo.Game.Levels;

/// <summary>What every level has: the whole stage to stand on, a start event, the hand and the back button.</summary>
public abstract class Level : Node
{
    readonly string startEvent;

    /// <param name="startEvent">Its analytics event, without the prefix.</param>
    protected Level(string startEvent)
    {
        this.startEvent = startEvent;
        Size = Stage.Size;
    }

    public HintHand HandMovement { get; protected init; } = new();

    protected sealed override void Start()
    {
        // Added last, so that they lie over all that the template holds.
        Add(new LevelBackBtn());
        Add(HandMovement);
        AnalyticsSetup.LogEvent(HomeManager.analytics_prefix + startEvent);
        Begin();
    }

    /// <summary>The level's opening.</summary>
    protected abstract void Begin();
}
