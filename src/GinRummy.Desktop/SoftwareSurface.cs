/*
 * Paints through Skia into an SDL surface held in memory, then blits from it to the window's own
 * surface. Resize must succeed before either Show method has an effect; until then both return
 * without drawing. The painted pixels outlive each showing, so a later frame need repaint only
 * what changed.
 */
using SkiaSharp;

namespace GinRummy.Desktop;

/// <summary>Draws on the CPU into pixels of its own, and copies those that changed into the window.</summary>
internal sealed unsafe class SoftwareSurface(GameWindow window) : IWindowSurface
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;
    private SDL_Rect[] _rects = [];

    public GRContext? Gpu => null;

    public SKSizeI Size => SDL_GetWindowSurface(window.Handle) is var screen && screen is not null
        ? new SKSizeI(screen->w, screen->h)
        : default;

    public bool KeepsCanvas => true;

    public bool KeepsFrameShownWhole => true;

    public bool CountsFromBottom => false;

    public SKCanvas? Resize(SKSizeI size)
    {
        DropPixels();
        if (size.Width <= 0 || size.Height <= 0)
            return null;

        // On a little-endian machine XRGB8888 lies in memory as blue, green, red and an unused
        // byte, which matches Bgra8888 below, so Skia can paint straight into these pixels.
        _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (_pixels is null)
            return null;

        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        _surface = SKSurface.Create(format, _pixels->pixels, _pixels->pitch);
        return _surface?.Canvas;
    }

    public void ShowWhole()
    {
        var screen = SDL_GetWindowSurface(window.Handle);
        if (screen is null || _surface is null)
            return;

        _surface.Flush();
        SDL_BlitSurface(_pixels, null, screen, null);
        SDL_UpdateWindowSurface(window.Handle);
    }

    public void ShowParts(IReadOnlyList<SKRectI> parts)
    {
        // Fetched anew for each showing, since SDL invalidates the window's surface when the
        // window is resized.
        var screen = SDL_GetWindowSurface(window.Handle);
        if (screen is null || _surface is null || parts.Count == 0)
            return;

        _surface.Flush();
        // Grows to twice the need, so three parts make room for six; only the first parts.Count
        // entries are used below.
        if (_rects.Length < parts.Count)
            _rects = new SDL_Rect[parts.Count * 2];
        for (var i = 0; i < parts.Count; i++)
        {
            _rects[i] = new SDL_Rect { x = parts[i].Left, y = parts[i].Top, w = parts[i].Width, h = parts[i].Height };
            fixed (SDL_Rect* rect = &_rects[i])
                SDL_BlitSurface(_pixels, rect, screen, rect);
        }

        fixed (SDL_Rect* rects = _rects)
            SDL_UpdateWindowSurfaceRects(window.Handle, rects, parts.Count);
    }

    public void Dispose() => DropPixels();

    private void DropPixels()
    {
        // Skia's surface goes first because it points into the SDL pixels. Clearing both fields
        // makes a second call harmless.
        _surface?.Dispose();
        _surface = null;
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }
}
