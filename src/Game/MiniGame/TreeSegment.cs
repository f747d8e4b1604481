namespace Tabbivo.Game.MiniGame;

/// <summary>A stretch of the trunk, with those who live in it.</summary>
sealed class TreeSegment : Node
{
    /// <summary>In canvas units.</summary>
    public const float Height = 5250;

    // Each is drawn a little longer than its share, so that they overlap and no gap can open between them.
    static readonly Sprite[] Pieces = JumpGame.Art.Set("trunk", "owl", "ivy", "squirrel", "ladybirds", "door");

    public TreeSegment()
    {
        var step = Height / Pieces.Length;
        foreach (var (i, piece) in Pieces.Index()) Add(new Picture(piece) { At = (0, (i + 0.5f) * step - Height / 2) });
    }
}
