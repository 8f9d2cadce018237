using SkiaSharp;

namespace GinRummy.Desktop;

/// <summary>The way by which pictures reach the window.</summary>
public interface IWindowSurface : IDisposable
{
    /// <summary>The graphics card that draws, or null if the CPU does.</summary>
    GRContext? Gpu { get; }

    /// <summary>Draws a frame and puts it on the screen.</summary>
    void Show(Renderer renderer);
}
