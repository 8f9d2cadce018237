using GinRummy.Core;
using GinRummy.Platform;

namespace GinRummy.Testing;

/// <summary>The circumstances in which a <see cref="TestGame"/> starts.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; init; } = Canvas.ReferenceSize;

    /// <summary>The device's language code, which a new profile adopts.</summary>
    public string Language { get; init; } = "en";

    public GameSettings Settings { get; init; } = new();

    /// <summary>The game's <see cref="StageDriver.Patience"/> from its first frame on: zero where the outside world is
    /// meant never to answer, even while the game starts.</summary>
    public TimeSpan Patience { get; init; } = StageDriver.DefaultPatience;

    /// <summary>How long the window takes to show its first picture, in seconds; no frame passes meanwhile.</summary>
    public double FirstPictureLag { get; init; }

    /// <summary>Prepares the data folder or the clock before the game first starts.</summary>
    public Action<TestPlatform>? Prepare { get; init; }

    /// <summary>Swaps services for others, at every start.</summary>
    public Func<PlatformServices, PlatformServices> Services { get; init; } = services => services;

    /// <summary>Builds the scenes, for a game that is to get a particular deal, say.</summary>
    public Func<SceneName, Node> BuildScene { get; init; } = GinRummyGame.BuildScene;
}
