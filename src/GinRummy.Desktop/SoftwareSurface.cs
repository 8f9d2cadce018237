using SkiaSharp;

namespace GinRummy.Desktop;

/// <summary>Draws on the CPU and copies the result into the window.</summary>
internal sealed unsafe class SoftwareSurface(GameWindow window) : IWindowSurface
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public GRContext? Gpu => null;

    public void Show(Renderer renderer)
    {
        var screen = SDL_GetWindowSurface(window.Handle);
        if (screen is null)
            return;

        if (_surface is null || (_pixels->w, _pixels->h) != (screen->w, screen->h))
        {
            Dispose();
            _pixels = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(screen->w, screen->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = SKSurface.Create(format, _pixels->pixels, _pixels->pitch);
        }

        if (!renderer.Draw(_surface.Canvas, onlyIfChanged: true))
            return;

        SDL_BlitSurface(_pixels, null, screen, null);
        SDL_UpdateWindowSurface(window.Handle);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
