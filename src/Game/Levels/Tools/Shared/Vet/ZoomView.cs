namespace Tabbivo.Game.Levels.Tools;

/// <summary>A dark sheet over the whole stage, hidden at first. Its first child is the close-up.</summary>
public sealed class ZoomView : Picture
{
    Picture[] cured = [];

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

    /// <summary>Names, once the close-up is in place, the pictures of what was treated in it, which fade as it closes.</summary>
    public void Prepare(Picture[] cured) => this.cured = cured;

    public Tween Open()
    {
        (Active, CloseUp.Scale) = (true, 0);
        return CloseUp.ScaleTo(1, 0.5f, Ease.OutBack).Then(() => Opened?.Invoke());
    }

    public void Close()
    {
        CloseUp.ScaleTo(0, 0.5f, Ease.OutBack).Then(() => Active = false);
        foreach (var picture in cured) picture.FadeTo(0, 0.3f);
    }
}
