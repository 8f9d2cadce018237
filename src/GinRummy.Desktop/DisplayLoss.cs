using System.Runtime.InteropServices;

namespace GinRummy.Desktop;

/// <summary>Gives the game a last word when its X server goes away, as it may at a log-out.</summary>
/// <remarks>Xlib then ends the process on the spot, with no event and no signal; other systems ask first.</remarks>
internal sealed partial class DisplayLoss : IDisposable
{
    /// <summary>Held here, since the garbage collector cannot see that Xlib points to it.</summary>
    private readonly IOErrorHandler _handler;

    private readonly nint _previous;

    private DisplayLoss(Action lastWord)
    {
        _handler = display =>
        {
            MessageBox.IsDisplayGone = true;
            lastWord();

            // An exception must not leave this handler, which Xlib calls.
            _ = ConsoleLine.TryWrite("Gin Rummy has lost its display.");
            return 0;
        };
        _previous = XSetIOErrorHandler(Marshal.GetFunctionPointerForDelegate(_handler));
    }

    private delegate int IOErrorHandler(nint display);

    /// <summary>Null where the display is not an X server.</summary>
    public static DisplayLoss? Watch(Action lastWord) =>
        SDL_GetCurrentVideoDriver() == "x11" ? new DisplayLoss(lastWord) : null;

    public void Dispose() => XSetIOErrorHandler(_previous);

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(nint handler);
}
