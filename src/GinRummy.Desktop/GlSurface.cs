using SkiaSharp;

namespace GinRummy.Desktop;

/// <summary>Draws into the window with OpenGL, and shows only the parts of a frame that changed where it can.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const long SpareTextureBytes = 4 << 20;

    private readonly GameWindow _window;
    private readonly SDL_GLContextState* _context;
    private readonly SubBufferCopy? _parts;
    private SKSurface? _surface;
    private SKSizeI _size;

    /// <summary>Whether the window shows the last frame drawn, so that a new one may be shown in parts.</summary>
    private bool _isShown;

    private GlSurface(GameWindow window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        _parts = SubBufferCopy.TryCreate(window);
        Gpu = gpu;
    }

    public GRContext Gpu { get; }

    /// <summary>Asks for true colour and nothing else; it must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(GameWindow window)
    {
        var context = SDL_GL_CreateContext(window.Handle);
        if (context is null)
            return null;

        // X11 hands out an address for any name at all, and Skia would crash calling the EGL ones.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // The renderer has a cache of its own; Skia would hoard every texture that it drops.
        gpu.SetResourceCacheLimit(SpareTextureBytes);
        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, gpu);
    }

    public void Show(Renderer renderer)
    {
        if (_surface is null || _size != _window.PixelSize)
        {
            _size = _window.PixelSize;
            _surface?.Dispose();
            var screen = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(_size.Width, _size.Height, 0, 0, screen);
            _surface = SKSurface.Create(Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _isShown = false;
        }

        if (_surface is null)
            return;

        if (!renderer.Draw(_surface.Canvas, onlyIfChanged: true, isKept: _parts is not null))
            return;

        Gpu.Flush();
        if (_parts is not null && _isShown && !IsWhole(renderer.Changes))
        {
            _parts.Show(renderer.Changes, _size);
            return;
        }

        // A swap leaves the back buffer undefined, so the next frame is painted on it whole.
        SDL_GL_SwapWindow(_window.Handle);
        renderer.ForgetKeptCanvas();
        _isShown = true;
    }

    public void Dispose()
    {
        _surface?.Dispose();
        Gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private bool IsWhole(IReadOnlyList<Box> changes)
    {
        for (var i = 0; i < changes.Count; i++)
        {
            if (changes[i].Size.X >= _size.Width && changes[i].Size.Y >= _size.Height)
                return true;
        }

        return false;
    }
}
