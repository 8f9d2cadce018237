using GinRummy.Core;
using GinRummy.Platform;
using GinRummy.Scenes;

namespace GinRummy;

/// <summary>Where a host starts the game.</summary>
public static class GinRummyGame
{
    /// <summary>Makes a run of the game whose first frame loads the splash scene.</summary>
    /// <param name="host">The clock, chance, log and clipboard of the run.</param>
    /// <param name="services">The outside world.</param>
    /// <param name="buildScene">Stands in for <see cref="BuildScene"/>, for a host with a scene of its own.</param>
    public static Stage Start(Host host, PlatformServices services, Func<SceneName, Node>? buildScene = null)
    {
        buildScene ??= BuildScene;
        var stage = new Stage(host, index => buildScene((SceneName)index));
        Outside.Services = services;
        stage.LoadScene((int)SceneName.Splash);
        return stage;
    }

    public static Node BuildScene(SceneName scene) => scene switch
    {
        SceneName.Splash => SplashScene.Build(),
        SceneName.Main_Menu => MenuScene.Build(),
        SceneName.Game_Scene => TableScene.Build(),
        _ => throw new ArgumentOutOfRangeException(nameof(scene)),
    };
}
