namespace Tabbivo.Engine;

/// <summary>The usual anchors and pivots. A rectangle runs from (0, 0) at its bottom left to (1, 1).</summary>
public static class Edge
{
    public static Vec2 Middle => (0.5f, 0.5f);

    public static Vec2 Left => (0, 0.5f);

    public static Vec2 Right => (1, 0.5f);

    public static Vec2 Top => (0.5f, 1);

    public static Vec2 Bottom => (0.5f, 0);
}
