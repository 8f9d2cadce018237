using GinRummy.Platform;
using GinRummy.Scenes;
using SkiaSharp;

namespace GinRummy.Desktop;

/// <summary>The game's native window, drawn with OpenGL where there is any and on the CPU otherwise.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Gin Rummy";

    private const int IconSize = 128;

    /// <summary>The smallest window, in pixels, in which every screen is still whole and readable.</summary>
    public static readonly Vector2 LeastSize = new(800, 450);

    private (CursorShape Cursor, bool IsTyping, bool StaysAwake)? _following;
    private SDL_Cursor* _cursor;

    public GameWindow()
    {
        GlSurface.RequestFormat();
        Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlSurface.TryCreate(this) is { } accelerated)
        {
            Surface = accelerated;
        }
        else
        {
            SDL_DestroyWindow(Handle);

            // Otherwise SDL tries the graphics card again for the first picture, and remakes the window to do so.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = Create(0);
            if (Handle is null)
                throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
            Surface = new SoftwareSurface(this);
        }

        WindowLoss.Watch(Handle);
        SDL_SetWindowMinimumSize(Handle, (int)LeastSize.X, (int)LeastSize.Y);
        SetIcon();
        SDL_ShowWindow(Handle);
    }

    public IWindowSurface Surface { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Brings the window back from being minimised or covered.</summary>
    public void ComeForward()
    {
        if (SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            SDL_RestoreWindow(Handle);
        SDL_RaiseWindow(Handle);
    }

    /// <summary>Gives the game the pointer shape, the text entry and the wakeful display that it asks for.</summary>
    public void Follow(Stage stage)
    {
        var wish = (stage.Input.Cursor, IsTyping: stage.Input.Focus is not null,
            StaysAwake: stage.Screen.StaysAwake && !stage.IsInBackground);
        if (wish.Cursor != _following?.Cursor)
            SetCursor(wish.Cursor);
        if (wish.IsTyping != _following?.IsTyping)
            _ = wish.IsTyping ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        if (wish.StaysAwake != _following?.StaysAwake)
            _ = wish.StaysAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        _following = wish;
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyCursor(_cursor);
        SDL_DestroyWindow(Handle);
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        // Where the system measures windows in pixels, a dense display needs more of them for the same size.
        var size = Canvas.ReferenceSize * MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    private void SetCursor(CursorShape shape)
    {
        var previous = _cursor;
        _cursor = SDL_CreateSystemCursor(shape switch
        {
            CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        });
        SDL_SetCursor(_cursor);
        SDL_DestroyCursor(previous);
    }

    private void SetIcon()
    {
        using var painted = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(painted);
        canvas.Clear();
        Art.Get("window-icon").Paint(canvas, new SKSize(IconSize, IconSize));

        var icon = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, painted.GetPixels(), painted.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
