using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace Tabbivo.Host;

/// <summary>
/// The device keeps the textures let go of in two lists of its own until the frame after is shown. Both are given room
/// at the start for more than a level lets go of at once, so that neither grows while the child watches.
/// </summary>
static class DisposalRoom
{
    const int Room = 4096;

    /// <summary>Does nothing on a device that keeps no such lists.</summary>
    public static void Make(GraphicsDevice device)
    {
        foreach (var name in (ReadOnlySpan<string>)["_disposeNextFrame", "_disposeThisFrame"])
        {
            var list = typeof(GraphicsDevice).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(device);
            var capacity = list?.GetType().GetProperty("Capacity");
            if (capacity?.GetValue(list) is int room && room < Room) capacity.SetValue(list, Room);
        }
    }
}
