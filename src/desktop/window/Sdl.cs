using System.Runtime.InteropServices;

namespace Mossgate.Desktop;

/// <summary>The few things that MonoGame doesn't pass on from the SDL library beneath it.</summary>
public static unsafe class Sdl
{
    private const string Library = "SDL2";
    private const uint BytesInRgbaOrder = 0x16762004;

    private static Action<SdlEvent>? watcher;

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (_, caller, paths) => NativeLibrary.Load(file, caller, paths));
    }

    /// <summary>With no display to connect to, SDL falls back on drivers that show nothing.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    /// <summary>Reports each event as it arrives. Polling once a frame would miss a very short click.</summary>
    public static void Watch(Action<SdlEvent> onEvent)
    {
        watcher = onEvent;
        SDL_AddEventWatch(&OnEvent, 0);
    }

    /// <summary>Keeps an input method, such as a Chinese one, from swallowing the letter keys.</summary>
    public static void StopTextInput() => SDL_StopTextInput();

    public static void SetIcon(nint window, Pixels atlas, Sprite icon)
    {
        var corner = atlas.AddressOf(icon.X, icon.Y);
        var surface = SDL_CreateRGBSurfaceWithFormatFrom(corner, icon.Width, icon.Height, 32, atlas.Stride, BytesInRgbaOrder);
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
    }

    [UnmanagedCallersOnly]
    private static int OnEvent(nint userData, SdlEvent* sdlEvent)
    {
        watcher?.Invoke(*sdlEvent);
        return 0;
    }

    [DllImport(Library)]
    private static extern nint SDL_GetCurrentVideoDriver();

    [DllImport(Library)]
    private static extern void SDL_AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint userData);

    [DllImport(Library)]
    private static extern void SDL_StopTextInput();

    [DllImport(Library)]
    private static extern nint SDL_CreateRGBSurfaceWithFormatFrom(byte* pixels, int w, int h, int depth, int pitch, uint format);

    [DllImport(Library)]
    private static extern void SDL_SetWindowIcon(nint window, nint surface);

    [DllImport(Library)]
    private static extern void SDL_FreeSurface(nint surface);
}
