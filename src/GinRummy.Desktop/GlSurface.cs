using SkiaSharp;

namespace GinRummy.Desktop;

/// <summary>Draws into the window with OpenGL, and shows only the parts of a frame that changed where it can.</summary>
/// <remarks>A swap leaves the back buffer undefined; a part copied leaves it as it was.</remarks>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const long SpareTextureBytes = 4 << 20;

    private readonly GameWindow _window;
    private readonly SDL_GLContextState* _context;
    private readonly SubBufferCopy? _parts;
    private SKSurface? _surface;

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

    public SKSizeI Size => _window.PixelSize;

    public bool KeepsCanvas => _parts is not null;

    public bool KeepsFrameShownWhole => false;

    public bool CountsFromBottom => true;

    public SKCanvas? Resize(SKSizeI size)
    {
        // The driver learns of a new size only at a swap: a frame painted before it would go into a buffer of the old
        // size, and come out cut and shifted.
        SDL_GL_SwapWindow(_window.Handle);

        _surface?.Dispose();
        var screen = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, 0, screen);
        _surface = SKSurface.Create(Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return _surface?.Canvas;
    }

    public void ShowWhole()
    {
        Gpu.Flush();
        SDL_GL_SwapWindow(_window.Handle);
    }

    public void ShowParts(IReadOnlyList<SKRectI> parts)
    {
        Gpu.Flush();
        _parts?.Show(parts);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        Gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }
}
