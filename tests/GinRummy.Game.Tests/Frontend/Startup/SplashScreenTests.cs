/*
 * Checks the start of the game on simulated time: the splash picture, then the loading bar, then
 * the main menu. The tests launch a TestGame, run it to a chosen moment and read the stage's time,
 * the bar's fill and the texts. SlowStore stands in for the cloud where a test must decide when
 * signing in ends.
 */
using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.MiniGames;
using GinRummy.Platform;
using GinRummy.Testing;
using SkiaSharp;

namespace GinRummy.Tests;

public sealed class SplashScreenTests
{
    /// <param name="firstPictureLag">A window that takes this long to show anything, which the picture's time follows.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(0.3)]
    public void A_quick_start_shows_the_picture_then_the_bar_and_opens_the_menu_after_two_seconds(
        double firstPictureLag)
    {
        using var game = TestGame.Launch(new GameSetup { FirstPictureLag = firstPictureLag });
        var splash = game.Find<SplashScreen>();
        game.RunUntil(() => !splash.SplashPicture.IsVisible);
        // With a lag of 0.3 s the picture goes at 1.1 s and the menu opens at 2.3 s: both times
        // count from the first picture, not from the launch.
        Assert.Equal(firstPictureLag + 0.8, game.Stage.Time, tolerance: 0.001);
        Assert.True(splash.LoadingScreen.IsActive);
        Assert.Contains(game.Texts, text => text == $"v {Outside.Services.Device.AppVersion}");

        game.Run(1);
        Assert.Equal(0.14, splash.LoadingScreen.LoadingBar.Fill, tolerance: 0.005);

        game.RunUntil(() => game.Scene == SceneName.Main_Menu);
        Assert.Equal(firstPictureLag + 2, game.Stage.Time, tolerance: 0.001);
    }

    [Fact]
    public void The_picture_covers_a_rehearsal_of_the_dice_and_of_every_way_of_drawing_which_ends_before_it_does()
    {
        using var game = TestGame.Launch();
        var splash = game.Find<SplashScreen>();
        using var renderer = new Renderer(game.Stage);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        List<bool> drawn = [];
        // Adds one entry a frame: true only if there was something new and it was really drawn.
        // Draw is not called when nothing has changed.
        game.Stepped += () => drawn.Add(renderer.HasNewPicture && renderer.Draw(surface.Canvas, onlyIfChanged: true));

        game.RunUntil(() => !splash.SplashPicture.IsVisible);

        // Past its first frames the picture would rest; the rehearsal draws frames for a while, but no more than two
        // thirds of the picture's, which leaves room for a slow machine.
        Assert.Contains(splash.LiveDrawings, drawing => drawing is Die);
        Assert.InRange(drawn.Skip(2).TakeWhile(isDrawn => isDrawn).Count(), 10, drawn.Count * 2 / 3);
        // After the opening run of drawn frames the picture must stay still. The last entry is
        // left out because it belongs to the frame in which the picture goes away.
        Assert.DoesNotContain(true, drawn.Skip(2).SkipWhile(isDrawn => isDrawn).SkipLast(1));
    }

    [Fact]
    public void The_bar_rests_until_a_slow_cloud_has_answered()
    {
        var cloud = new SlowStore();
        using var game = TestGame.Launch(new GameSetup { Services = services => services with { SavedGames = cloud } });
        game.Patience = TimeSpan.Zero;
        // The extra quarter second puts each reading midway between two half-second beats, so that
        // none falls on the moment when the dots change.
        game.Run(0.8 + 0.25);

        List<string> labels = [];
        for (var beat = 0; beat < 6; beat++, game.Run(0.5))
            labels.Add(game.Texts.Single(text => text.StartsWith("LOADING", StringComparison.Ordinal)));
        Assert.Equal(["LOADING", "LOADING", "LOADING.", "LOADING..", "LOADING...", "LOADING"], labels);
        // Exact, without a tolerance: however long the wait, the bar stands at 0.7 until signing
        // in has ended.
        Assert.Equal(0.7f, game.Run(10).Find<LoadingScreen>().LoadingBar.Fill);

        // A refused sign-in is an answer too, and the menu follows between 0.15 and 0.25 s later.
        cloud.SignIn.SetResult(false);
        Assert.Equal(SceneName.Splash, game.Run(0.15).Scene);
        Assert.Equal(SceneName.Main_Menu, game.Run(0.1).Scene);
    }

    [Fact]
    public void The_logo_joins_the_bar_once_the_privacy_terms_are_accepted()
    {
        // One second lies after the picture, which goes at 0.8 s, and before the menu, which opens
        // at 2 s, so the loading screen is up.
        using var game = TestGame.Launch().Run(1);
        Assert.False(game.Find<LoadingScreen>().GameLogo.IsVisible);

        game.Profile.PrivacyPolicyDecided = true;

        Assert.True(game.Restart().Run(1).Find<LoadingScreen>().GameLogo.IsVisible);
    }

    /// <summary>
    /// Signing in stays pending until the test completes SignIn, which can be done once. Opening
    /// and committing fail at once, so they hold nothing up.
    /// </summary>
    private sealed class SlowStore : ISavedGames
    {
        public TaskCompletionSource<bool> SignIn { get; } = new();

        public string? AccountId => null;

        public Task<bool> SignInAsync() => SignIn.Task;

        public Task<OpenedGame> OpenAsync(string name, ConflictResolver resolve) => Task.FromResult(OpenedGame.Failed);

        public Task<bool> CommitAsync(string name, SavedGame game) => Task.FromResult(false);
    }
}
