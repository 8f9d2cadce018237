/*
 * Checks that live drawings can be painted ahead behind a cover without showing in the window. The
 * doodles are handed to Rehearse and never join the scene; they count their own paintings, which
 * tells how the work is spread over the frames. One test compares the window with a fresh repaint
 * after each step, the other takes the cover away before the work is done.
 */
using SkiaSharp;

namespace GinRummy.Engine.Tests;

public sealed class RehearsalTests
{
    /// <param name="keeping">What the window's canvas keeps, which decides how the frames over it are painted.</param>
    [Theory]
    [InlineData(CanvasKeeping.LastFrame)]
    [InlineData(CanvasKeeping.FromNow)]
    [InlineData(CanvasKeeping.Nothing)]
    public void A_rehearsal_is_painted_a_little_in_each_frame_while_its_cover_is_up_and_no_frame_shows_it(
        CanvasKeeping keeping)
    {
        var (cover, scene) = Scene();
        using var driver = StageDriver.Of(scene).Resize(320, 180);
        using var renderer = new Renderer(driver.Stage);
        using var window = new SKBitmap(320, 180);
        // The window starts with a whole frame, since later draws may repaint just a part over the
        // pixels it holds.
        using (var target = new SKCanvas(window))
            renderer.Draw(target, keeping: keeping);
        Doodle[] doodles = [new(), new()];

        driver.Stage.Display.Rehearse(cover, doodles);
        List<int> paintedByFrame = [];
        // The cap ends the loop should the renderer never come to rest; the count is then 100 and
        // fails the range below.
        while (renderer.HasNewPicture && paintedByFrame.Count < 100)
        {
            driver.Step();
            using (var target = new SKCanvas(window))
                renderer.Draw(target, onlyIfChanged: true, keeping: keeping);
            // A running total, so a 4 at the end means that no doodle was painted again in the
            // later frames.
            paintedByFrame.Add(doodles.Sum(doodle => doodle.Paints));
            using var fresh = Fresh(driver);
            Assert.True(window.GetPixelSpan().SequenceEqual(fresh.GetPixelSpan()), $"Frame {paintedByFrame.Count}");
        }

        // Each live drawing is rehearsed as it is and faded, and a frame takes two strokes; then the rest follows, and
        // once it is over the screen rests again.
        Assert.Equal([2, 4, 4], paintedByFrame[..3]);
        Assert.InRange(paintedByFrame.Count, 10, 99);
        Assert.Equal(4, paintedByFrame[^1]);
    }

    [Fact]
    public void What_is_left_of_a_rehearsal_when_its_cover_goes_is_never_painted()
    {
        var (cover, scene) = Scene();
        using var driver = StageDriver.Of(scene);
        using var renderer = new Renderer(driver.Stage);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var frames = 0;
        driver.Stepped += () => frames += renderer.HasNewPicture && renderer.Draw(surface.Canvas) ? 1 : 0;
        Doodle[] early = [new(), new()], late = [new(), new()];

        driver.Stage.Display.Rehearse(cover, early);
        cover.Hide();
        driver.Run(1);
        // The cover went before the first step and took the whole rehearsal with it; the one frame
        // is the scene without the cover.
        Assert.Equal((0, 1), (early.Sum(doodle => doodle.Paints), frames));

        cover.Show();
        driver.Stage.Display.Rehearse(cover, late);
        driver.Step();
        cover.Hide();
        driver.Run(1);
        Assert.Equal((2, 0), (late[0].Paints, late[1].Paints));
        // One frame from before, one with the cover back and the first doodle's two strokes, and
        // one for the cover going; the rest of that second draws nothing.
        Assert.Equal(3, frames);
    }

    /// <summary>A felt that covers the screen, with something on it.</summary>
    private static (Node Cover, Node Scene) Scene()
    {
        var cover = new Block(SKColors.Navy).Stretched().With(new Block(SKColors.Orange).Sized(60, 40).At(30, -20));
        return (cover, new Canvas().With(cover));
    }

    private static SKBitmap Fresh(StageDriver driver)
    {
        var picture = new SKBitmap(320, 180);
        using var target = new SKCanvas(picture);
        // A new renderer has no earlier frame to build on, so it must paint the whole picture. The
        // caller disposes the bitmap.
        using var renderer = new Renderer(driver.Stage);
        renderer.Draw(target, exact: true);
        return picture;
    }

    /// <summary>Paints its whole box in a colour that nothing else on the screen has.</summary>
    private sealed class Doodle : LiveDrawing
    {
        public Doodle() => this.Sized(80, 80);

        public int Paints { get; private set; }

        protected override void Paint(SKCanvas canvas, SKSize box)
        {
            Paints++;
            using var paint = new SKPaint { Color = SKColors.Magenta };
            canvas.DrawRect(SKRect.Create(box), paint);
        }
    }
}
