/*
 * Calls the native SDL2 library to find a display, set hints, watch events and dress the window.
 * The static constructor arranges which file is loaded on each platform. Program calls
 * ConnectToDisplay before it creates the run or the window; EventWatch sets its hints and adds its
 * watch after that.
 */
using System.Runtime.InteropServices;

namespace Tumbleyard.Desktop.Native;

/// <summary>The few calls of SDL, the library under the window, that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    public const string VideoDriverHint = "SDL_VIDEODRIVER";

    private const string Library = "SDL2";
    private const uint VideoSubsystem = 0x20;
    private const uint Rgba32 = 0x16762004;
    /// <summary>
    /// At normal priority an environment variable of the hint's name wins. At override priority the
    /// hint does.
    /// </summary>
    private const int NormalPriority = 1;
    private const int OverridePriority = 2;

    /// <summary>
    /// Runs before the first call to a method here, so the resolver is in place in time. An
    /// assembly accepts one resolver, and setting a second throws.
    /// </summary>
    static Sdl()
    {
        // Returning 0 leaves other library names to the runtime's usual search.
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);
    }

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Tells whether a window could be seen: with no display SDL quietly draws to memory.</summary>
    public static bool ConnectToDisplay()
    {
        // Asking for a Wayland that is not there prints a complaint of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Must come before the initialisation, which reads the hint. Normal priority lets a
            // driver chosen in the environment stand.
            SetHintWithPriority(VideoDriverHint, "x11", NormalPriority);
        }

        // Zero means success, and only then is there a current driver to ask about.
        return InitSubSystem(VideoSubsystem) == 0
            && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not ("offscreen" or "dummy");
    }

    public static void SetHint(string name, string value) => SetHintWithPriority(name, value, OverridePriority);

    /// <summary>Sets the window's icon from straight-alpha RGBA pixels, top row first.</summary>
    public static void SetIcon(nint window, ReadOnlySpan<byte> pixels, int width, int height)
    {
        fixed (byte* first = pixels)
        {
            // The surface borrows the pixels, so they must stay pinned until it is freed. Rows
            // have no padding: an icon 32 wide has a pitch of 128 bytes, and the span must hold
            // that many for each row.
            var surface = CreateSurfaceFrom(first, width, height, depth: 32, pitch: width * 4, Rgba32);
            SetWindowIcon(window, surface);
            // SDL has made its own copy for the window by now.
            FreeSurface(surface);
        }
    }

    /// <summary>
    /// SDL keeps both pointers, so whatever the state refers to must live until the watch is
    /// removed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// SDL finds the watch by function and state together, so both must be the values that were
    /// added.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static partial int InitSubSystem(uint subsystems);

    /// <summary>
    /// SDL owns the text, so it comes as a bare pointer that the marshaller will not free.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_SetHintWithPriority", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHintWithPriority(string name, string value, int priority);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static partial nint CreateSurfaceFrom(byte* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);
}
