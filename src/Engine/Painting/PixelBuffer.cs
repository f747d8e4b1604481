namespace Tabbivo.Engine;

/// <summary>An opaque picture that the game paints itself. It notes which rows the host has yet to see.</summary>
public sealed class PixelBuffer
{
    int firstChanged, lastChanged;

    /// <summary>Starts out white.</summary>
    public PixelBuffer(int width, int height)
    {
        (Width, Height, lastChanged) = (width, height, height - 1);
        Pixels = new Pixel[width * height];
        Pixels.AsSpan().Fill(Pixel.White);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Top row first. To change them, see <see cref="EditRow"/>.</summary>
    public Pixel[] Pixels { get; }

    public Span<Pixel> EditRow(int y)
    {
        (firstChanged, lastChanged) = (Math.Min(firstChanged, y), Math.Max(lastChanged, y));
        return Pixels.AsSpan(y * Width, Width);
    }

    /// <summary>The band of rows that were edited since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (firstChanged, Math.Max(0, lastChanged - firstChanged + 1));
        (firstChanged, lastChanged) = (Height, -1);
        return rows;
    }
}

/// <summary>A colour with 8 bits to a channel, laid out as a texture wants it.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public static Pixel White => new(255, 255, 255);

    /// <summary>Clamps each channel and rounds it, halves to even.</summary>
    public static Pixel From(Colour colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    /// <param name="share">From 0, all of this one, to 1, all of the other.</param>
    public Pixel Towards(Pixel other, float share) =>
        new(Mix(R, other.R, share), Mix(G, other.G, share), Mix(B, other.B, share));

    static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    static byte Mix(byte from, byte to, float share) => (byte)(int)(from + (to - from) * share + 0.5f);
}
