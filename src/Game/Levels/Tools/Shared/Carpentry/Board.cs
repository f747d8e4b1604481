namespace Tabbivo.Game.Levels.Tools;

/// <summary>A wooden board, which is cut to size as it is laid.</summary>
public sealed class Board : ToolsMovement
{
    readonly Picture? coat;

    /// <param name="coat">A coat of paint on it, unseen until it is fitted.</param>
    public Board(string name, float length, Sprite? coat = null) : base(name, ToolArt.Carpentry["board"])
    {
        Size *= length / Size.X;
        if (coat is not null) this.coat = Add(new Picture(coat) { Opacity = 0 });
    }

    /// <summary>Takes the turn and the size of its resting place. Its coat of paint shows as it does so.</summary>
    public void FitTo(Node place, float seconds)
    {
        this.TurnTo((0, 0, place.Angle), seconds);
        this.ResizeTo(place.Size, seconds);
        if (coat is null) return;
        coat.Size = Size;
        coat.ResizeTo(place.Size, seconds);
        coat.FadeGroupTo(1, seconds);
    }
}
