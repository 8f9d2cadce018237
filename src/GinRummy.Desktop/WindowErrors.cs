using System.Collections.Concurrent;

namespace GinRummy.Desktop;

/// <summary>
/// Sorts the X errors that come to the game into those that say its window is gone, those about the live window, which
/// are let pass, and the rest, which go to the handler that had them before.
/// </summary>
/// <remarks>
/// <para>The server looks up each resource that a request names before it checks anything else, so a request on a
/// window that no longer exists fails with the code for a missing resource of its kind: BadWindow where it wants a
/// window, BadDrawable where a pixmap would do as well, as when a picture is put on the window. The window's OpenGL
/// drawable is the window itself, bound as it is rather than made a GLX window of its own, so GLX says the same with
/// GLXBadDrawable, and with GLXBadCurrentWindow or GLXBadCurrentDrawable about the window of a current context.</para>
/// <para>No other code can mean that the window is gone. BadPixmap, BadGC and BadColor say that a pixmap, a graphics
/// context or a colour map is missing: each is a resource with a number of its own that outlives the window it was
/// made for, and the number of a live window given in place of one is missing there too. GLXBadWindow is of the same
/// kind, since the window never was a GLX window. The rest, such as BadMatch, BadAccess and BadValue, come from checks
/// made only once everything named has been found: a window manager provokes BadMatch with a focus request while the
/// window is unmapped.</para>
/// <para>Such an error about the live window is let pass, as the game goes on well without what was refused, where
/// the handler before, Xlib's own, would end the process on the spot and lose what the player won since the last
/// save.</para>
/// </remarks>
/// <param name="window">The number of the game's window.</param>
/// <param name="glxFirstError">The code of GLX's first error on this server, or null where it has no GLX.</param>
/// <param name="previous">The handler that had the errors before.</param>
public sealed class WindowErrors(nuint window, byte? glxFirstError, WindowErrors.Handler previous)
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    // GLX's errors count from its first one.
    private const int GlxBadDrawable = 2;
    private const int GlxBadCurrentWindow = 5;
    private const int GlxBadCurrentDrawable = 11;

    /// <summary>Set on the thread that made the failed request, which need not be the one that asks.</summary>
    private volatile bool _isWindowGone;

    private readonly ConcurrentQueue<XErrorEvent> _letPass = new();

    /// <summary>An X error handler, which returns what Xlib ignores.</summary>
    public delegate int Handler(nint display, ref XErrorEvent error);

    /// <summary>True once the X server has said that the window is gone.</summary>
    public bool IsWindowGone => _isWindowGone;

    /// <summary>
    /// Takes an error that says that the window is gone, or that comes once it has, when every error is an echo of a
    /// request made before the news came; lets any other about the window pass, and hands the rest to the previous
    /// handler.
    /// </summary>
    /// <remarks>It neither throws nor calls Xlib, since Xlib calls it.</remarks>
    public int Take(nint display, ref XErrorEvent error)
    {
        if (_isWindowGone || (error.ResourceId == window && MeansMissing(error.ErrorCode)))
        {
            _isWindowGone = true;
            return 0;
        }

        if (error.ResourceId != window)
            return previous(display, ref error);

        _letPass.Enqueue(error);
        return 0;
    }

    /// <summary>Hands over, one at a time, the errors about the live window that were let pass.</summary>
    public bool TakeLetPass(out XErrorEvent error) => _letPass.TryDequeue(out error);

    private bool MeansMissing(byte code) =>
        code is BadWindow or BadDrawable
        || (glxFirstError is { } first
            && code - first is GlxBadDrawable or GlxBadCurrentWindow or GlxBadCurrentDrawable);
}
