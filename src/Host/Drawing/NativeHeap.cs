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

    // mallopt's M_MMAP_THRESHOLD. A block this large or larger, as a texture or a raster is, gets a mapping of its own,
    // which goes back to the system as soon as it is freed. Left alone, the threshold rises to the size of each large
    // block that is freed, up to 32 MiB; textures are then carved out of the heap, and the holes between those still
    // in play stay with the process.
    const int MappingThreshold = -3;
    const int SmallestMappedBlock = 128 << 10;

    /// <summary>Comes before the first worker starts.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux()) return;
        SetOption(ArenaMaximum, Arenas);
        SetOption(MappingThreshold, SmallestMappedBlock);

        // The first call of each binds it, which allocates; that is done here, before any frame.
        GiveBack();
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
