using GinRummy.Desktop;
using GinRummy.Scenes;

namespace GinRummy.Tools;

/// <summary>The game's window, on a connection to the display of its own, so that the OpenGL driver has compiled
/// nothing for it yet, in memory or on disk.</summary>
internal sealed class FreshWindow : IDisposable
{
    private readonly ShaderCache _cache = new();
    private readonly VideoSystem _video;

    public FreshWindow()
    {
        _video = VideoSystem.Open();
        Art.Preload();
        Window = new GameWindow();
    }

    public GameWindow Window { get; }

    public void Dispose()
    {
        Window.Dispose();
        _video.Dispose();
        _cache.Dispose();
    }
}
