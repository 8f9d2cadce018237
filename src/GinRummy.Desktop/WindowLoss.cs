using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace GinRummy.Desktop;

/// <summary>Tells when another program has destroyed the game's window, so that the game can end as a close does.
/// </summary>
/// <remarks>
/// An X server answers each request that names a window it no longer has with an error, which Xlib hands to a
/// process-wide handler whose default prints it and ends the process on the spot, before the profile is saved. Such
/// errors are taken here instead; every other error goes to the handler that was there before, as it always did.
/// The handler stays until the display is closed, since the window's own destruction then names it once more.
/// </remarks>
internal static unsafe partial class WindowLoss
{
    private static nint _previous;
    private static nuint _window;
    private static volatile bool _hasHappened;

    /// <summary>True once the X server has said that the window is gone.</summary>
    public static bool HasHappened => _hasHappened;

    /// <summary>Takes the display's errors, where the display is an X server; does nothing elsewhere.</summary>
    public static void TakeErrors()
    {
        if (SDL_GetCurrentVideoDriver() == "x11" && _previous == 0)
            _previous = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>)&OnError);
    }

    /// <summary>Gives the errors back to the handler that had them, once the display is closed.</summary>
    public static void GiveBackErrors()
    {
        if (_previous == 0)
            return;
        _ = XSetErrorHandler(_previous);
        (_previous, _window) = (0, 0);
    }

    /// <summary>Watches the window of this handle, the one that the game is shown in.</summary>
    public static void Watch(SDL_Window* handle) =>
        _window = (nuint)SDL_GetNumberProperty(
            SDL_GetWindowProperties(handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    /// <summary>Whether an error names the watched window, or comes once it has gone, when all are its echoes.</summary>
    private static bool IsAboutTheWindow(nuint resource) => _hasHappened || (_window != 0 && resource == _window);

    /// <summary>Called by Xlib, on the thread that made the failed request; it must neither throw nor call Xlib.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (IsAboutTheWindow(error->ResourceId))
        {
            _hasHappened = true;
            return 0;
        }

        return _previous == 0 ? 0 : ((delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>)_previous)(display, error);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(nint handler);

    /// <summary>The head of Xlib's error event, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
