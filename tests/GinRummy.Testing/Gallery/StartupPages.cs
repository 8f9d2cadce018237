/*
 * Builds the splash and loading pages, mostly by stopping a start after a fixed number of seconds.
 */
using GinRummy.Core;

namespace GinRummy.Testing;

/// <summary>The splash picture and the loading screens.</summary>
internal sealed class StartupPages : IGallerySection
{
    /// <summary>
    /// Shared by the first and the later start, so that both are pictured equally far in.
    /// </summary>
    private const double BarHalfFull = 1.9;

    public IEnumerable<GalleryPage> Pages =>
    [
        new("startup-splash", setup => TestGame.Launch(setup).Run(0.4)),
        new("startup-loading-first", setup => TestGame.Launch(setup).Run(BarHalfFull)),
        new("startup-loading", setup => TestGame.AtMenu(setup: setup).Restart().Run(BarHalfFull)),
        new("startup-scene-loader", ShowOverlay),
    ];

    private static TestGame ShowOverlay(GameSetup setup)
    {
        var game = TestGame.AtMenu(setup: setup);
        // Raised by hand over the menu, since no change of scene takes place here.
        SceneLoader.Inst.LoadingScreen.Show();
        return game.Run(2.2);
    }
}
