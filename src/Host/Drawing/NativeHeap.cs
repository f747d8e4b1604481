using System.Runtime.InteropServices;

namespace Tabbivo.Host;

/// <summary>
/// The C heap under the textures and the rasteriser. On Linux it would keep an arena for each thread that rasterises,
/// and hold on to the memory of textures long let go of.
/// </summary>
static partial class NativeHeap
{
    // mallopt's M_ARENA_MAX. Two arenas keep the workers from waiting on one another for long.
    const int ArenaMaximum = -8;
    const int Arenas = 2;

    /// <summary>Comes before the first worker starts.</summary>
    public static void LimitArenas()
    {
        if (OperatingSystem.IsLinux()) SetOption(ArenaMaximum, Arenas);
    }

    /// <summary>Hands the free memory at the top and in the middle of the heap back to the system.</summary>
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux()) Trim(0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);
}
