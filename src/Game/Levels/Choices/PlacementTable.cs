namespace Tabbivo.Game.Levels.Choices;

/// <summary>Where a slot stands for one item: a local position and, if given, an angle and a scale.</summary>
public readonly record struct Placement(float X, float Y, float? Angle = null, float? Scale = null);

/// <summary>Where a slot stands for each item number.</summary>
public sealed class PlacementTable : Dictionary<int, Placement>
{
    /// <summary>For a number that the table lacks; null leaves the slot as it is.</summary>
    public Placement? Otherwise { get; init; }

    public void Apply(int item, Node slot)
    {
        if ((TryGetValue(item, out var listed) ? listed : Otherwise) is not { } placement) return;
        slot.LocalPosition = (placement.X, placement.Y);
        slot.Angle = placement.Angle ?? slot.Angle;
        slot.Scale = placement.Scale ?? slot.Scale;
    }
}
