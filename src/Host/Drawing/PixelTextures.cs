using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tabbivo.Host;

/// <summary>Keeps a texture of each pixel buffer while it is drawn, and sends it only the changed rows.</summary>
sealed class PixelTextures(GraphicsDevice device) : IDisposable
{
    readonly Dictionary<PixelBuffer, Texture2D> textures = [];
    readonly HashSet<PixelBuffer> drawn = [];

    public Texture2D For(PixelBuffer buffer)
    {
        drawn.Add(buffer);
        var (first, count) = buffer.TakeChangedRows();
        if (!textures.TryGetValue(buffer, out var texture))
        {
            textures[buffer] = texture = new Texture2D(device, buffer.Width, buffer.Height);
            (first, count) = (0, buffer.Height);
        }

        var rows = new Rectangle(0, first, buffer.Width, count);
        if (count > 0) texture.SetData(0, rows, buffer.Pixels, first * buffer.Width, count * buffer.Width);
        return texture;
    }

    /// <summary>Lets go of those that were not drawn since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (buffer, texture) in textures)
        {
            if (drawn.Contains(buffer)) continue;
            texture.Dispose();
            textures.Remove(buffer);
        }

        drawn.Clear();
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values) texture.Dispose();
    }
}
