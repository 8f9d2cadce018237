using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace GinRummy.Desktop;

/// <summary>Tells when another program has destroyed the game's window, so that the game can end as a close does.
/// </summary>
/// <remarks>
/// An X server answers each request that names a window it no longer has with an error, which Xlib hands to a
/// process-wide handler whose default prints it and ends the process on the spot, before the profile is saved. Such
/// errors are taken here instead, and any other about the window is let pass; every other error goes to the handler
/// that was there before, as it always did.
/// The handler stays until the display is closed, since the window's own destruction then names it once more.
/// </remarks>
internal static unsafe partial class WindowLoss
{
    private static nint _previous;
    private static WindowErrors? _errors;

    /// <summary>True once the X server has said that the window is gone.</summary>
    public static bool HasHappened => _errors?.IsWindowGone == true;

    /// <summary>Tells, on the console, of the errors about the live window that were let pass since the last call.</summary>
    public static void ReportLetPass()
    {
        while (_errors?.TakeLetPass(out var error) == true)
        {
            Console.Error.WriteLine(
                $"The X server refused request {error.RequestCode}.{error.MinorCode} on the game's window with error "
                + $"{error.ErrorCode}; the game goes on.");
        }
    }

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
        (_previous, _errors) = (0, null);
    }

    /// <summary>Watches the window of this handle, the one that the game is shown in.</summary>
    public static void Watch(SDL_Window* handle)
    {
        var properties = SDL_GetWindowProperties(handle);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (_previous != 0 && display != 0 && window != 0)
            _errors = new WindowErrors(window, GlxFirstError(display), CallPrevious);
    }

    private static byte? GlxFirstError(nint display) =>
        XQueryExtension(display, "GLX", out _, out _, out var firstError) != 0 ? (byte)firstError : null;

    /// <summary>Called by Xlib, on the thread that made the failed request; it must neither throw nor call Xlib.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error) =>
        _errors is { } errors ? errors.Take(display, ref *error) : CallPrevious(display, ref *error);

    private static int CallPrevious(nint display, ref XErrorEvent error) =>
        _previous == 0
            ? 0
            : ((delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>)_previous)(
                display, (XErrorEvent*)Unsafe.AsPointer(ref error));

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}
