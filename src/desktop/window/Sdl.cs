/*
 * Binds the SDL functions the desktop window needs, each under its C name, and wraps those that
 * return text so that callers get managed strings. The static constructor runs before the first
 * call and installs a resolver that turns the one library name into the platform's own file.
 * Failures come back as SDL reports them, as a code or a zero handle, and the caller must test for
 * them and then read the reason from Error.
 */
using System.Runtime.InteropServices;

namespace Wispshot.Desktop;

/// <summary>The few calls into SDL that MonoGame, which brings it along, does not pass on.</summary>
static partial class Sdl
{
    public const uint VideoSystem = 0x20;
    /// <summary>
    /// Flags to be joined bit by bit: the probe window in Video.NoOpenGl passes 0x2 | 0x8 = 0xA.
    /// </summary>
    public const uint OpenGlWindow = 0x2, HiddenWindow = 0x8;
    public const uint Argb8888 = 0x16362004;
    public const uint ErrorBox = 0x10;

    const string Library = "SDL2";

    /// <summary>
    /// The resolver serves the whole assembly, and a second one set for it would throw. Answering 0
    /// for another name, such as RefusalBox's "libc", leaves that one to the runtime's usual
    /// search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, _) => name != Library
        ? 0
        : NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
            assembly,
            searchPath: null));

    /// <summary>
    /// SDL keeps only a bare function pointer, so whoever registers a watch must hold the delegate
    /// until it is removed. The event is passed by reference and holds only during the call.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent sdlEvent);

    /// <summary>
    /// SDL owns this text and later calls may replace it, so read it right after the failure,
    /// before any cleaning up.
    /// </summary>
    public static string Error => Marshal.PtrToStringUTF8(GetError()) ?? "";
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    public static string ReadClipboard()
    {
        var bytes = GetClipboardText();
        // The text is copied before its memory is freed; a zero pointer gives an empty string.
        var text = Marshal.PtrToStringUTF8(bytes) ?? "";
        // SDL allocated this memory for the caller, so it must go back through SDL's own free.
        Free(bytes);
        return text;
    }

    /// <summary>
    /// Answers 0 on success, which is what ends the retries in Video.Connect.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint systems);

    /// <summary>
    /// Hints that choose the video driver count only if they are set before Init.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out SdlRect bounds);

    [LibraryImport(Library, EntryPoint = "SDL_CreateWindow", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint CreateWindow(string title, int x, int y, int width, int height, uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_DestroyWindow")]
    public static partial void DestroyWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>
    /// SDL takes its own copy of the surface, so WindowHost.ShowIcon can free it straight after.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GL_CreateContext")]
    public static partial nint GlCreateContext(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GL_DeleteContext")]
    public static partial void GlDeleteContext(nint context);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GlGetProcAddress(string name);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// Removes only a watch registered with the same delegate and the same userData.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// The surface uses the caller's pixels without copying them, so they must stay pinned until
    /// FreeSurface. The pitch is the bytes in a row: 32 pixels of 4 bytes make 128.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_CreateColorCursor")]
    public static partial nint CreateColorCursor(nint surface, int hotX, int hotY);

    [LibraryImport(Library, EntryPoint = "SDL_GetDefaultCursor")]
    public static partial nint GetDefaultCursor();

    [LibraryImport(Library, EntryPoint = "SDL_SetCursor")]
    public static partial void SetCursor(nint cursor);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    /// <summary>Waits until the player has closed the box. Where none can be shown it answers at once, and negative.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowMessageBox(uint flags, string title, string message, nint parent);

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);
}

/// <summary>A rectangle in pixels, with y down.</summary>
readonly record struct SdlRect(int X, int Y, int Width, int Height);
