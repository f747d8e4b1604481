namespace Tabbivo.Game.Levels.Tools;

/// <summary>A wooden board, which is cut to size as it is laid.</summary>
public sealed class Board : ToolsMovement
{
    public Board(string name, float length) : base(name, ToolArt.Carpentry["board"]) => Size *= length / Size.X;

    /// <summary>Takes the turn and the size of its resting place. A coat of paint on it shows as it does so.</summary>
    public void FitTo(Node place, float seconds)
    {
        this.TurnTo(place.Angle, seconds);
        this.ResizeTo(place.Size, seconds);
        foreach (var coat in Children)
        {
            coat.Size = Size;
            coat.ResizeTo(place.Size, seconds);
            coat.FadeGroupTo(1, seconds);
        }
    }
}
