using System.Runtime.InteropServices;
using SkiaSharp;

namespace GinRummy.Desktop;

/// <summary>Puts parts of the OpenGL back buffer on the window, for a frame in which little changed.</summary>
/// <remarks>Showing a whole frame costs a copy of every pixel, which a driver that draws on the CPU pays in full. A
/// part copied is all that reaches the window, and since no buffers are swapped, the back buffer keeps the whole frame
/// for the next one to be painted over. Only GLX offers it, by an extension.</remarks>
internal sealed unsafe class SubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    /// <summary>What the drivers that draw on the CPU call themselves.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software"];

    private readonly nint _display;
    private readonly nuint _window;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> _copy;

    private SubBufferCopy(nint display, nuint window, delegate* unmanaged<nint, nuint, int, int, int, int, void> copy)
    {
        _display = display;
        _window = window;
        _copy = copy;
    }

    /// <summary>The copy for a window whose OpenGL context is current, or null where the system does not offer it.
    /// </summary>
    public static SubBufferCopy? TryCreate(GameWindow window)
    {
        // On X11, SDL may draw through EGL instead, which has no such copy.
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;

        var properties = SDL_GetWindowProperties(window.Handle);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        if (display == 0 || drawable == 0)
            return null;

        // GLX hands out an address for any name, so the extension must be looked up among those the display has.
        var query = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (query is null || Marshal.PtrToStringUTF8((nint)query(display, screen)) is not { } extensions
            || !extensions.Split(' ').Contains(Extension))
            return null;

        // A graphics card swaps whole frames for next to nothing, and in step with the display, where a copy could
        // tear; only a driver that draws on the CPU gains by it.
        if (!IsDrawnOnTheCpu())
            return null;

        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)
            SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return copy is null ? null : new SubBufferCopy(display, drawable, copy);
    }

    private static bool IsDrawnOnTheCpu()
    {
        const int Renderer = 0x1F01;
        var name = (delegate* unmanaged<int, byte*>)SDL_GL_GetProcAddress("glGetString");
        var renderer = name is null ? null : Marshal.PtrToStringUTF8((nint)name(Renderer));
        return renderer is not null && SoftwareRenderers.Any(software =>
            renderer.Contains(software, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Copies rectangles of the back buffer, counted from its bottom left, to the window.</summary>
    public void Show(IReadOnlyList<SKRectI> parts)
    {
        for (var i = 0; i < parts.Count; i++)
            _copy(_display, _window, parts[i].Left, parts[i].Top, parts[i].Width, parts[i].Height);
    }
}
