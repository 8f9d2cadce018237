/*
 * Checks how scenes adapt to the size and shape of the screen: camera, cut-outs, aspect limits,
 * backgrounds and paged content. The tests build small node trees by hand, show them in a
 * TestGame, resize or turn the screen, and compare the resulting positions and scales with worked
 * numbers. Resizing repeatedly within one test shows that a fit starts from the scene's own values
 * and does not build on the last result.
 */
using GinRummy.Layout;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class ScreenFitTests
{
    [Fact]
    public void The_camera_is_fitted_from_the_scenes_own_positions_at_every_resize()
    {
        var (camera, middle, top, felt) = (new Camera(), new Node().At(0, 1), new Node().At(0, 3), new Node());
        var adjuster = new CameraAdjuster { GameCameras = [camera], ObjectsToMove = [middle, top], Background = felt };
        using var game = TestGame.Showing(() => camera.With(middle, top, felt, adjuster));
        float[] FitAt(int width, int height)
        {
            game.Resize(width, height);
            // Camera size, camera height, the two moved nodes and the scale of the felt, in the
            // order of the expected arrays.
            float[] fit = [camera.OrthographicSize, camera.Center.Y, middle.Position.Y, top.Position.Y, felt.Scale.X];
            return [.. fit.Select(value => MathF.Round(value, 2))];
        }

        Assert.Equal([6, 1.5f, 2.5f, 6, 1], FitAt(1024, 768));
        // An empty screen has no shape to fit, so the previous fit must stay.
        Assert.Equal([6, 1.5f, 2.5f, 6, 1], FitAt(0, 0));
        // On the wide screen the nodes are back at their own heights of 1 and 3. The 4:3 screen
        // after it must give the first numbers again; shifts that added up would give others.
        Assert.Equal([4.5f, 0, 1, 3, 1.9f], FitAt(1500, 500));
        Assert.Equal([6, 1.5f, 2.5f, 6, 1], FitAt(800, 600));
    }

    [Fact]
    public void A_cut_out_moves_canvas_bar_and_camera_aside_and_they_follow_when_the_device_turns()
    {
        var (content, bar) = (new Node().Stretched(), new Node().Hidden());
        var camera = new Camera().With(new SafeAreaCameraSetter());
        using var game = TestGame.Showing(() =>
            new Node().With(content.With(new SafeAreaRegisterer(bar)), bar, camera));
        Assert.False(bar.Shown);

        game.Stage.Screen.Resize(new Vector2(2400, 1080), safeSize: new Vector2(2100, 1080));
        // 2400 - 2100 = 300 is lost to the cut-out, which is 300 / 2400 = 0.125 of the width. The
        // bar fills that strip and the content starts behind it. The camera's centre moves to the
        // middle of the rest: 300 + 2100 / 2 = 1350.
        Assert.Equal(300, SafeAreaSetter.Inst.SafeAreaWidth);
        Assert.Equal((0.125f, 0.125f, true), (content.AnchorMin.X, bar.AnchorMax.X, bar.Shown));
        Assert.Equal(1350, camera.WorldToScreen(Vector2.Zero).X);

        // Turning the device puts the cut-out on the other side with the screen size unchanged.
        // The content now ends at 2100 / 2400 = 0.875, where the bar begins, and the centre is
        // 2100 / 2 = 1050.
        game.Stage.Screen.Orientation = ScreenOrientation.LandscapeRight;
        game.Step();
        Assert.Equal((0, 0.875f, 0.875f), (content.AnchorMin.X, content.AnchorMax.X, bar.AnchorMin.X));
        Assert.Equal(1050, camera.WorldToScreen(Vector2.Zero).X);
    }

    [Theory]
    [InlineData(1000, 400, 800)]
    [InlineData(3000, 2000, 1024)]
    public void The_aspect_fitter_takes_the_most_room_up_to_its_limit(int parentWidth, int parentHeight, int width)
    {
        var fitted = new Node().With(new OptimizedAspectFitter { aspectRatio = 2 });
        using var game = TestGame.Showing(() => new Node().Sized(parentWidth, parentHeight).With(fitted));

        // At a ratio of 2, a parent 400 high allows a width of 800. The larger parent would allow
        // 3000 by 1500, but the limit holds it at 1024 by 512. The distance checks both sides at
        // once.
        Assert.Equal(0, Vector2.Distance(new Vector2(width, width / 2), fitted.Size), 0.01);
    }

    [Fact]
    public void Background_scalers_cover_the_screen()
    {
        var cover = new Node().Sized(720, 720).With(new BackgroundScaler());
        var table = new Node().With(new GameBackgroundScaler());
        using var game = TestGame.Showing(() => new Node().With(cover, table)).Resize(2000, 1000);

        // On a 2:1 screen 720 units high the width is 1440, so the 720 square must double to cover
        // it.
        Assert.Equal(2, cover.Scale.X, 0.001);
        Assert.Equal(1.3333, table.Scale.X, 0.001);
    }

    [Fact]
    public void Pages_turn_one_at_a_time_and_lock_the_button_at_either_end()
    {
        var (next, previous) = (new Button(), new Button());
        var pages = new Node().Sized(100, 100).With(new Node(), new Node(), new Node());
        using var game = TestGame.Showing(() => pages.With(new PageSnapper
        {
            Content = pages,
            NextButton = next,
            PreviousButton = previous,
            PageIcons = [],
            PageIconSprites = [],
        }));
        (int, bool, bool) After(Action presses)
        {
            presses();
            game.Run(0.2);
            // Single also fails when two pages show at once or none does, so a half-finished turn
            // is caught.
            var shown = pages.Children.Index().Single(page => page.Item.Shown);
            return (shown.Index, previous.Interactable, next.Interactable);
        }

        // Going back from the first page must do nothing.
        Assert.Equal((0, false, true), After(previous.Click));
        // The joined delegate clicks twice with no time between. The second click falls into the
        // running turn and is ignored, so page 1 shows and not page 2.
        Assert.Equal((1, true, true), After((Action)next.Click + next.Click));
        Assert.Equal((2, true, false), After(next.Click));
        Assert.Equal((1, true, true), After(previous.Click));
    }
}
