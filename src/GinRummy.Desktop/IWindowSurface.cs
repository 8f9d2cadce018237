using SkiaSharp;

namespace GinRummy.Desktop;

/// <summary>The way by which pictures reach the window.</summary>
public interface IWindowSurface : IWindowBuffer, IDisposable
{
    /// <summary>The graphics card that draws, or null if the CPU does.</summary>
    GRContext? Gpu { get; }
}
