using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace Tabbivo.Host;

/// <summary>
/// The device frees what is let go of when the frame after is shown, keeping it meanwhile in two lists of its own, and
/// it binds each kind of freeing the first time that it does one. Both allocate, so both are done once, at the start.
/// </summary>
static class LettingGo
{
    // More textures and targets than a level lets go of at once.
    const int Room = 4096;

    /// <summary>Gives the lists room, and lets go of one texture and one target, to be freed with the first frame.</summary>
    /// <remarks>A device that keeps no such lists is only given the texture and the target.</remarks>
    public static void Prepare(GraphicsDevice device)
    {
        foreach (var name in (ReadOnlySpan<string>)["_disposeNextFrame", "_disposeThisFrame"])
        {
            var list = typeof(GraphicsDevice).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(device);
            var capacity = list?.GetType().GetProperty("Capacity");
            if (capacity?.GetValue(list) is int room && room < Room) capacity.SetValue(list, Room);
        }

        new Texture2D(device, 1, 1).Dispose();
        new RenderTarget2D(device, 1, 1, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8).Dispose();
        new RenderTarget2D(device, 1, 1, false, SurfaceFormat.Color, DepthFormat.Depth24).Dispose();
    }
}
