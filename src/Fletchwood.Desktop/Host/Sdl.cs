/*
 * Binds a few SDL 2 functions, with the constants needed to read their results and events.
 * PointerWatch registers a native callback through AddEventWatch and compares raw event fields
 * with the constants, while WindowIcon takes a surface through create, set and free, in that
 * order. The first call to an import runs the static constructor, which hooks Resolve into the
 * assembly's library lookup, so the logical name SDL2 leads to the platform's own file.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Fletchwood.Desktop.Host;

/// <summary>
/// The few calls into the SDL library that the framework bundles and has already loaded, for what
/// it does not expose: queued pointer events, window flags and the screen's work area.
/// </summary>
internal static partial class Sdl
{
    public const string Library = "SDL2";

    /// <summary>
    /// Bits of the mask GetWindowFlags returns, so test them with &amp; and not by equality.
    /// </summary>
    public const uint WindowMinimized = 0x40;
    public const uint WindowHidden = 0x08;

    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const uint MouseWheel = 0x403;
    public const uint WindowEvent = 0x200;

    public const byte WindowEventLeave = 11;
    public const byte ButtonLeft = 1;
    public const uint WheelFlipped = 1;

    /// <summary>
    /// An assembly may have one resolver, and a second registration throws. It is asked about the
    /// assembly's other imports too, such as libc in MemoryTrim.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// Native code holds only a bare pointer to the delegate, so the delegate must stay referenced
    /// while its watch is registered; PointerWatch keeps it in a static field.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventFilter(IntPtr userdata, IntPtr sdlEvent);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    public static partial void AddEventWatch(IntPtr filter, IntPtr userdata);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    public static partial void DelEventWatch(IntPtr filter, IntPtr userdata);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    public static partial uint GetWindowFlags(IntPtr window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    public static partial int GetWindowDisplayIndex(IntPtr window);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    public static partial int GetDisplayUsableBounds(int displayIndex, out Rect rect);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    public static partial int GetWindowBordersSize(IntPtr window, out int top, out int left, out int bottom, out int right);

    /// <summary>
    /// The surface borrows the caller's pixels without copying them, so they must stay in place
    /// until FreeSurface. The pitch is in bytes per row: 256 for 64 pixels of 4 bytes.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    public static partial IntPtr CreateSurfaceFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    public static partial void SetWindowIcon(IntPtr window, IntPtr surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    public static partial void FreeSurface(IntPtr surface);

    /// <summary>Bytes R, G, B, A in memory order.</summary>
    public const uint PixelFormatAbgr8888 = 0x16762004;

    [StructLayout(LayoutKind.Sequential)]
    public struct Rect
    {
        public int X;
        public int Y;
        public int W;
        public int H;
    }

    /// <summary>
    /// Tries each name in the app's base directory, then through the system's search: on Linux
    /// libSDL2-2.0.so.0 in both places, then libSDL2.so in both.
    /// </summary>
    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Library)
        {
            return IntPtr.Zero;
        }

        string[] candidates = OperatingSystem.IsWindows() ? ["SDL2.dll"]
            : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
            : ["libSDL2-2.0.so.0", "libSDL2.so"];
        foreach (var file in candidates)
        {
            if (NativeLibrary.TryLoad(Path.Combine(AppContext.BaseDirectory, file), out var handle) ||
                NativeLibrary.TryLoad(file, out handle))
            {
                return handle;
            }
        }

        // Zero hands the lookup back to the runtime's default probing, which ends in
        // DllNotFoundException if that fails too.
        return IntPtr.Zero;
    }
}
