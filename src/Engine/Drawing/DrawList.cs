using System.Numerics;
using System.Runtime.InteropServices;

namespace Tabbivo.Engine;

/// <summary>What a draw command asks of the host.</summary>
public enum DrawKind
{
    Picture,

    /// <summary>Clip what follows to the source's opaque part. Masks nest.</summary>
    BeginMask,

    /// <summary>Ends the innermost mask, and repeats its source and placement.</summary>
    EndMask,
}

/// <summary>One thing to draw.</summary>
/// <param name="Source">A <see cref="Sprite"/>, or something else that the host can turn into a texture.</param>
/// <param name="Placement">Takes the unit square, (0, 0) at the picture's bottom left, to the stage.</param>
public readonly record struct DrawCommand(DrawKind Kind, object Source, Matrix3x2 Placement, Colour Tint);

/// <summary>One frame as a flat list, from back to front. It is all that the host sees of the game.</summary>
public sealed class DrawList
{
    // The busiest frame draws a few hundred things. Room for more from the start keeps the list from growing in play.
    readonly List<DrawCommand> commands = new(capacity: 1024);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>Adds a picture over a node's rectangle, unless none of it would be seen.</summary>
    public void Add(object source, Box rect, in Matrix3x2 toStage, Colour tint)
    {
        if (tint.A > 0 && toStage.GetDeterminant() != 0 && rect.Through(toStage).Overlaps(Stage.Bounds))
            commands.Add(new(DrawKind.Picture, source, Place(rect, toStage), tint));
    }

    internal void BeginMask(Sprite shape, Box rect, in Matrix3x2 toStage) =>
        commands.Add(new(DrawKind.BeginMask, shape, Place(rect, toStage), Colour.White));

    internal void EndMask(Sprite shape, Box rect, in Matrix3x2 toStage) =>
        commands.Add(new(DrawKind.EndMask, shape, Place(rect, toStage), Colour.White));

    internal void Clear() => commands.Clear();

    static Matrix3x2 Place(Box rect, in Matrix3x2 toStage) =>
        new Matrix3x2(rect.Size.X, 0, 0, rect.Size.Y, rect.Min.X, rect.Min.Y) * toStage;
}
