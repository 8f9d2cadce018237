/*
 * Tests when the scene loader changes scene around an advert, counted in frames. The constructor
 * replaces the advert with a recorder and makes one request, so each test starts with a load that
 * is waiting. A test then calls the stored callbacks, or lets the time-out pass, and _story shows
 * what happened in order.
 */
using GinRummy.Core;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class SceneLoaderTests : IDisposable
{
    private readonly Node _overlay = new Node().Hidden();
    /// <summary>
    /// Holds the callbacks of each advert request, so a test decides when, or whether, the advert
    /// answers.
    /// </summary>
    private readonly List<(Action Shown, Action NotAvailable)> _offers = [];
    private readonly List<string> _story = [];
    private readonly StageDriver _game;

    public SceneLoaderTests()
    {
        var loader = new SceneLoader
        {
            LoadingScreen = _overlay,
            ShowInterstitial = (_, shown, notAvailable) => _offers.Add((shown, notAvailable)),
        };
        // Just scene 0 holds the loader and its overlay; the other scenes are empty nodes.
        _game = StageDriver.Of(index => index == 0 ? new Node().With(new Node().With(loader, _overlay)) : new Node());
        _game.Stage.SceneLoaded += () => _story.Add($"{(SceneName)_game.Stage.SceneIndex}");
        loader.LoadAfterInterstitial(100, SceneName.Game_Scene, () => _story.Add("after"));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Without_an_advert_the_scene_loads_at_once()
    {
        _offers[0].NotAvailable();

        AssertLoadsOnceAfter(frames: 1);
    }

    [Fact]
    public void The_scene_loads_thirty_frames_after_the_advert_even_if_the_time_out_falls_in_them()
    {
        // At 9.9 seconds the ten-second time-out is 0.1 seconds away and falls within the 30
        // frames of waiting. It must neither shorten the wait nor load the scene twice.
        _game.Run(9.9);
        _offers[0].Shown();

        AssertLoadsOnceAfter(frames: 30);
    }

    [Fact]
    public void An_advert_that_outlasts_the_time_out_finishes_neither_its_own_request_again_nor_the_next()
    {
        // No callback is called, so the time-out does the loading: ten seconds at 60 frames each.
        AssertLoadsOnceAfter(frames: 600);

        SceneLoader.Inst.LoadAfterInterstitial(100, SceneName.Main_Menu);
        // This is the first request's callback, called while the second request waits. Five
        // seconds is longer than the 30-frame delay but shorter than the time-out, so Main_Menu
        // would appear in the story if the late callback were taken for the new request.
        _offers[0].Shown();
        _game.Run(5);

        Assert.Equal(["after", "Game_Scene"], _story);
    }

    /// <summary>
    /// Checks both sides of the frame: nothing has loaded one frame earlier, and the scene has
    /// loaded on the frame itself. The overlay covers the wait, so with frames: 1 there is none to
    /// see.
    /// </summary>
    private void AssertLoadsOnceAfter(int frames)
    {
        _game.Step(frames - 1);
        Assert.DoesNotContain("Game_Scene", _story);
        Assert.Equal(frames > 1, _overlay.IsVisible);

        _game.Step();
        Assert.Equal(["after", "Game_Scene"], _story);
        Assert.False(_overlay.IsVisible);

        // Fifteen seconds outlast the time-out, so a second load would be caught here.
        _game.Run(15);
        Assert.Equal(["after", "Game_Scene"], _story);
    }
}
