namespace Tabbivo.Platform;

/// <summary>What the local ads of all formats share.</summary>
abstract class LocalAd : IAd
{
    public event Action<AdEvent>? Happened;

    public string ResponseInfo => "house card";

    /// <summary>The game that asked for it.</summary>
    protected Stage Game { get; } = Stage.Current;

    protected bool IsDestroyed { get; private set; }

    public virtual void Destroy() => IsDestroyed = true;

    protected void Raise(AdEvent happening) => Happened?.Invoke(happening);

    protected void CountAsSeen()
    {
        Raise(new AdEvent.Impression());
        Raise(new AdEvent.Paid(0, "USD"));
    }
}

/// <summary>A local ad that lies above the scene.</summary>
abstract class LocalOverlayAd : LocalAd, IOverlayAd
{
    protected Node? View { get; private set; }

    public virtual void Show() => View?.Active = true;

    public void Hide() => View?.Active = false;

    public override void Destroy()
    {
        base.Destroy();
        View?.Destroy();
    }

    /// <summary>Lays a view, still hidden, against an edge of the stage, in place of any earlier one.</summary>
    protected T Lay<T>(T view, Vec2 edge) where T : Node
    {
        View?.Destroy();
        (view.Anchor, view.Pivot, view.Active) = (edge, edge, false);
        View = Game.Root.Add(view);
        return view;
    }
}
