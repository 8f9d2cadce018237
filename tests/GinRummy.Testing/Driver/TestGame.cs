using GinRummy.Core;
using GinRummy.Platform;

namespace GinRummy.Testing;

/// <summary>The real game with no window, on real services in a temporary folder.</summary>
public sealed partial class TestGame : StageDriver
{
    /// <summary>Enough frames for every service to answer.</summary>
    private const int ServiceFrames = 5;

    private readonly GameSetup _setup;
    private Action? _beforeMenu;

    private TestGame(GameSetup setup, TestPlatform platform)
        : base(setup.Seed, platform.Clock)
    {
        (_setup, Platform, Patience) = (setup, platform, setup.Patience);
        setup.Prepare?.Invoke(platform);
        Start();
    }

    public TestPlatform Platform { get; }

    public PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    public SceneName Scene => (SceneName)Stage.SceneIndex;

    /// <summary>A first start, as far as the first frame of the splash screen.</summary>
    public static TestGame Launch(GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        return new TestGame(setup, new TestPlatform(setup.Settings));
    }

    /// <summary>A player who has accepted the privacy terms, at the main menu.</summary>
    /// <param name="profile">Changes the new profile just before the menu is built.</param>
    /// <param name="setup">The circumstances.</param>
    public static TestGame AtMenu(Action<PlayerSaveData>? profile = null, GameSetup? setup = null) =>
        BeforeMenu(profile, setup).RunToMenu();

    /// <summary>As <see cref="AtMenu"/>, but still at the first frame of the splash screen.</summary>
    public static TestGame BeforeMenu(Action<PlayerSaveData>? profile = null, GameSetup? setup = null)
    {
        var game = Launch(setup);
        game._beforeMenu = () => game.Personalize(profile);
        return game;
    }

    /// <summary>A started game that shows a node on a canvas in place of the menu.</summary>
    public static TestGame Showing(Func<Node> build, GameSetup? setup = null) =>
        AtMenu(setup: (setup ?? new GameSetup()) with
        {
            BuildScene = scene =>
                scene == SceneName.Main_Menu ? new Canvas().With(build()) : GinRummyGame.BuildScene(scene),
        });

    /// <summary>Waits out the splash screen, and gives the services a few frames to answer the menu.</summary>
    public TestGame RunToMenu() => this.RunUntil(() => Scene == SceneName.Main_Menu).Step(ServiceFrames);

    /// <summary>Quits as closing the window does.</summary>
    public TestGame Quit()
    {
        Stage.Quit();
        ThrowIfFaulted();
        return this;
    }

    /// <summary>Quits, stays away a while, and starts again on the same data, as far as the splash screen.</summary>
    public TestGame Restart(TimeSpan away = default, GameSettings? settings = null)
    {
        Quit();
        Clock.Advance(away);
        Platform.Restart(settings);
        Start();
        return this;
    }

    public override void Dispose()
    {
        base.Dispose();
        Platform.Dispose();
    }

    private void Start()
    {
        var services = _setup.Services(Platform.Services with { Device = new DeviceInfo(_setup.Language) });
        Drive(GinRummyGame.Start(Host, services, BuildScene));
        Stage.Screen.Resize(_setup.ScreenSize);
        Advance(0, _setup.FirstPictureLag);
        if (_setup.FirstPictureLag > 0)
            Advance(_setup.FirstPictureLag);
    }

    private void Personalize(Action<PlayerSaveData>? change)
    {
        Profile.PrivacyPolicyDecided = true;
        change?.Invoke(Profile);
        LocalizationManager.ChangeLocalizationLanguage(Profile.Language);
    }

    private Node BuildScene(SceneName scene)
    {
        if (scene == SceneName.Main_Menu)
        {
            _beforeMenu?.Invoke();
            _beforeMenu = null;
        }

        return _setup.BuildScene(scene);
    }
}
