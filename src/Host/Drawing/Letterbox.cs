using System.Numerics;

namespace Tabbivo.Host;

/// <summary>Where the stage lies in a window of any shape: as large as fits, in the middle, on whole pixels.</summary>
public readonly struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight)
    {
        var fit = Math.Min(windowWidth / Stage.Size.X, windowHeight / Stage.Size.Y);
        Width = Math.Max(1, (int)MathF.Round(Stage.Size.X * fit));
        Height = Math.Max(1, (int)MathF.Round(Stage.Size.Y * fit));
        Left = (windowWidth - Width) / 2;
        Top = (windowHeight - Height) / 2;
    }

    public int Left { get; }

    public int Top { get; }

    public int Width { get; }

    public int Height { get; }

    public Vec2 PixelsPerUnit => (Width / Stage.Size.X, Height / Stage.Size.Y);

    /// <summary>From canvas units to pixels counted from the stage's top left corner.</summary>
    internal Matrix3x2 ToPixels => new(PixelsPerUnit.X, 0, 0, -PixelsPerUnit.Y, Width / 2f, Height / 2f);

    public Vec2 ToStage(int windowX, int windowY) =>
        ((windowX - Left - Width / 2f) / PixelsPerUnit.X, (Top + Height / 2f - windowY) / PixelsPerUnit.Y);
}
