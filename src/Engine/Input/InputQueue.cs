namespace Tabbivo.Engine;

/// <summary>The keys that the games use.</summary>
public enum Key { None, Escape, Left, Right, Space }

/// <summary>What the pointer did.</summary>
enum PointerAction { Move, Press, Release }

/// <summary>Holds the player's events until a frame takes them: none is lost. Points are in canvas units.</summary>
public sealed class InputQueue
{
    readonly Queue<Key> keys = new();

    /// <summary>Every event so far has been taken by a frame.</summary>
    public bool IsEmpty => PointerEvents.Count == 0 && keys.Count == 0;

    internal Queue<(PointerAction Action, Vec2 Point)> PointerEvents { get; } = new();

    public void Press(Vec2 point) => Add(PointerAction.Press, point);

    public void Move(Vec2 point) => Add(PointerAction.Move, point);

    public void Release(Vec2 point) => Add(PointerAction.Release, point);

    public void PressKey(Key key) => keys.Enqueue(key);

    internal Key TakeKey() => keys.TryDequeue(out var key) ? key : Key.None;

    internal void PassTo(InputQueue other)
    {
        while (PointerEvents.TryDequeue(out var next)) other.PointerEvents.Enqueue(next);
        while (keys.TryDequeue(out var key)) other.keys.Enqueue(key);
    }

    internal void Clear()
    {
        PointerEvents.Clear();
        keys.Clear();
    }

    void Add(PointerAction action, Vec2 point) => PointerEvents.Enqueue((action, Stage.Bounds.Clamp(point)));
}
