namespace Tabbivo.Game.Levels.Tools;

/// <summary>A dark sheet over the whole stage, hidden at first. Its first child is the close-up.</summary>
public sealed class ZoomView : Picture
{
    // The close-up opens and closes while the child only watches, so its moves are made once, with the level.
    Tween opening = null!, closing = null!;
    Tween[] fades = [];

    /// <param name="shade">How far the room behind it is dimmed, from 0 to 1.</param>
    public ZoomView(float shade = 0.8f) : base(Sprite.Solid)
    {
        Size = Stage.Size;
        Tint = ToolArt.Dusk with { A = shade };
        Active = false;
    }

    Node CloseUp => Children[0];

    /// <summary>Called each time the close-up has opened: the place for what follows, which waits on no routine.</summary>
    public Action? Opened { get; init; }

    /// <summary>Makes its moves, once the close-up is in place.</summary>
    /// <param name="cured">Pictures of what was treated in the close-up, which fade as it closes.</param>
    public void Prepare(Picture[] cured)
    {
        opening = CloseUp.ScaleTo(1, 0.5f, Ease.OutBack).Then(() => Opened?.Invoke()).Stopped();
        closing = CloseUp.ScaleTo(0, 0.5f, Ease.OutBack).Then(() => Active = false).Stopped();
        fades = [.. cured.Select(picture => picture.FadeTo(0, 0.3f).Stopped())];
    }

    public Tween Open()
    {
        (Active, CloseUp.Scale) = (true, 0);
        return opening.Restart();
    }

    public void Close()
    {
        closing.Restart();
        foreach (var fade in fades) fade.Restart();
    }
}
