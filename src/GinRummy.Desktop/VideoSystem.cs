using GinRummy.Platform;

namespace GinRummy.Desktop;

/// <summary>The connection to the desktop's display, open for as long as there is a window.</summary>
public sealed class VideoSystem : IDisposable
{
    private VideoSystem()
    {
    }

    /// <exception cref="StartupException">There is no display.</exception>
    public static VideoSystem Open()
    {
        DrawingThreads.Limit();
        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_ORIENTATIONS, "LandscapeLeft LandscapeRight");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");
        WindowLoss.TakeErrors();
        return new VideoSystem();
    }

    public void Dispose()
    {
        SDL_Quit();
        WindowLoss.GiveBackErrors();
    }
}
