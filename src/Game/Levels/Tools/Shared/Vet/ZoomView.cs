namespace Tabbivo.Game.Levels.Tools;

/// <summary>A dark sheet over the whole stage, hidden at first. Its first child is the close-up.</summary>
public sealed class ZoomView : Picture
{
    /// <param name="shade">How far the room behind it is dimmed, from 0 to 1.</param>
    public ZoomView(float shade = 0.8f) : base(Sprite.Solid)
    {
        Size = Stage.Size;
        Tint = ToolArt.Dusk with { A = shade };
        Active = false;
    }

    Node CloseUp => Children[0];

    public Tween Open()
    {
        (Active, CloseUp.Scale) = (true, 0);
        return CloseUp.ScaleTo(1, 0.5f, Ease.OutBack);
    }

    /// <param name="cured">Pictures of what was treated in the close-up, which go with it.</param>
    public void Close(Picture[] cured)
    {
        CloseUp.ScaleTo(0, 0.5f, Ease.OutBack).Then(() => Active = false);
        foreach (var picture in cured) picture.FadeTo(0, 0.3f);
    }
}
