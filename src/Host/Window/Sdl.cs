/*
 * Binds the native SDL2 functions that the window and studio code call, and lays out the two
 * structs SDL fills for them. The static constructor registers a resolver before the first import
 * runs, which maps the one library name to the file for the running system. The window sets its
 * hints before Init, and reads the display mode after it, once video is up.
 */
using System.Runtime.InteropServices;

namespace Tabbivo.Host;

/// <summary>The few calls that go past MonoGame to the SDL that it ships.</summary>
static unsafe partial class Sdl
{
    public const uint InitVideo = 0x20;

    const string Library = "SDL2";

    /// <summary>
    /// The runtime accepts one resolver per assembly and throws on a second. Zero leaves any other
    /// library to its usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    public enum EventType : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
    }

    public enum WindowChange : byte { Exposed = 3, SizeChanged = 6, Minimised = 7, Restored = 9, FocusGained = 12, FocusLost = 13 }

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int Init(uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint context);

    /// <summary>
    /// Removes a watch only if both arguments match those it was added with.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint context);

    /// <summary>
    /// With null for taken, a waiting event ends the wait but stays in the queue, so MonoGame still
    /// receives it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    public static partial int WaitEventTimeout(Event* taken, int milliseconds);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    public static partial int GetCurrentDisplayMode(int display, out DisplayMode mode);

    /// <summary>
    /// SDL does not copy the pixels, so they must stay in place until the surface is freed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGlFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>The fields that are read of the union SDL_Event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        /// <summary>
        /// Read Type first, for the fields overlap: offset 20 holds KeyCode in a key event but X in
        /// a mouse event.
        /// </summary>
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public WindowChange WindowChange;
        [FieldOffset(13)] public byte IsKeyRepeat;
        [FieldOffset(20)] public int KeyCode;
        [FieldOffset(16)] public byte MouseButton;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
    }

    /// <summary>SDL_DisplayMode.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct DisplayMode
    {
        public uint Format;
        public int Width, Height, RefreshRate;
        public nint DriverData;
    }
}
