namespace Tabbivo.Game.Levels.Tools;

/// <summary>Lays out what a bar or a tray offers. Each thing gets a slot as its parent, to return to.</summary>
public static class Slots
{
    /// <summary>The first at the top.</summary>
    public static Node Column(float pitch, params Node[] things) => Lined((0, -pitch), Vec2.Zero, things);

    /// <summary>The first on the left.</summary>
    public static Node Row(float pitch, float y, params Node[] things) => Lined((pitch, 0), (0, y), things);

    static Node Lined(Vec2 step, Vec2 middle, Node[] things)
    {
        var first = middle - step * ((things.Length - 1) / 2f);
        var slots = things.Select((thing, i) => new Node { At = first + step * i, Children = [thing] });
        return new() { Children = [.. slots] };
    }
}
