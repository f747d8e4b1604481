namespace Tabbivo.Game.Levels.Tools;

/// <summary>A wooden board, which is cut to size as it is laid.</summary>
/// <remarks>A tapped board lands, and is fitted, while the child watches, so its fit is made once, with it.</remarks>
public sealed class Board : ToolsMovement
{
    readonly Tween turn, resize;
    readonly (Picture Picture, Tween Resize, Tween Shows)? coat;
    Euler angleTo;
    Vec2 sizeTo;

    /// <param name="coat">A coat of paint on it, unseen until it is fitted.</param>
    public Board(string name, float length, Sprite? coat = null) : base(name, ToolArt.Carpentry["board"])
    {
        Size *= length / Size.X;
        turn = this.Animate(Channel.Rotation, 0, default, () => Rotation,
            (from, t) => Rotation = from.Towards(angleTo, t)).Stopped();
        resize = ResizeToFit(this);
        if (coat is null) return;
        var picture = Add(new Picture(coat) { Opacity = 0 });
        this.coat = (picture, ResizeToFit(picture), picture.FadeGroupTo(1, 0).Stopped());
    }

    /// <summary>Takes the turn and the size of its resting place. Its coat of paint shows as it does so.</summary>
    public void FitTo(Node place, float seconds)
    {
        (angleTo, sizeTo) = ((0, 0, place.Angle), place.Size);
        turn.Restart(seconds);
        resize.Restart(seconds);
        if (coat is not (var picture, var coatResize, var shows)) return;
        picture.Size = Size;
        coatResize.Restart(seconds);
        shows.Restart(seconds);
    }

    Tween ResizeToFit(Node node) => node.Animate(Channel.Size, 0, default, () => node.Size,
        (from, t) => node.Size = Vec2.Lerp(from, sizeTo, t)).Stopped();
}
