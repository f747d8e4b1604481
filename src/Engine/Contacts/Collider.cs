namespace Tabbivo.Engine;

/// <summary>A circle or a box that follows its node's position and scale, and reports what it touches.</summary>
public sealed class Collider
{
    readonly Vec2 size;
    readonly bool isRound;

    Collider(Vec2 size, bool isRound) => (this.size, this.isRound) = (size, isRound);

    /// <summary>From the node's pivot, in canvas units.</summary>
    public Vec2 Offset { get; set; }

    /// <summary>It has a rigid body. Two colliders notice each other only if at least one has.</summary>
    public bool HasBody { get; set; }

    public bool Enabled
    {
        get;
        set
        {
            if (value && !field) TimesSwitchedOn++;
            field = value;
        }
    } = true;

    /// <summary>Lets a collider that went off and on between two steps begin its contacts anew.</summary>
    internal int TimesSwitchedOn { get; private set; }

    public static Collider Circle(float radius, bool hasBody = false) =>
        new((2 * radius, 2 * radius), isRound: true) { HasBody = hasBody };

    public static Collider Box(Vec2 size, bool hasBody = false) => new(size, isRound: false) { HasBody = hasBody };

    /// <summary>Where the collider lies on the stage when the given node carries it.</summary>
    public Outline On(Node node)
    {
        var toStage = node.ToStage;
        var scale = new Vec2(new Vec2(toStage.M11, toStage.M12).Length, new Vec2(toStage.M21, toStage.M22).Length);
        var centre = Offset.Through(toStage);
        return isRound
            ? new(new Box(centre, Vec2.Zero), size.X / 2 * Math.Max(scale.X, scale.Y))
            : new(new Box(centre, size * scale), 0);
    }
}

/// <summary>A collider's shape on the stage: all points within <paramref name="Radius"/> of a box.</summary>
public readonly record struct Outline(Box Core, float Radius)
{
    public Vec2 Centre => Core.Centre;

    /// <summary>At scale 0 a collider touches nothing.</summary>
    public bool IsEmpty => Radius < 0.01f && Math.Min(Core.Size.X, Core.Size.Y) < 0.01f;

    public bool Contains(Vec2 point) => !IsEmpty && Core.Clamp(point).DistanceTo(point) <= Radius;

    public bool Touches(Outline other) =>
        !IsEmpty && !other.IsEmpty
        && new Outline(Core with { Size = Core.Size + other.Core.Size }, Radius + other.Radius).Contains(other.Centre);
}
