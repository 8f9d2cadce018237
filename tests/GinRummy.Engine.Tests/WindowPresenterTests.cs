using GinRummy.Scenes;
using SkiaSharp;

namespace GinRummy.Engine.Tests;

public sealed class WindowPresenterTests
{
    /// <summary>The ways a desktop window keeps its picture.</summary>
    public enum WindowKind
    {
        /// <summary>OpenGL that only swaps buffers, which leaves the back buffer undefined.</summary>
        Swapping,

        /// <summary>OpenGL that also copies parts of the back buffer, counted from the bottom, to the window.</summary>
        CopyingParts,

        /// <summary>Pixels of the program's own, copied to the window whole or in parts counted from the top.</summary>
        Software,
    }

    [Theory]
    [InlineData(WindowKind.Swapping)]
    [InlineData(WindowKind.CopyingParts)]
    [InlineData(WindowKind.Software)]
    public void What_the_window_shows_after_every_change_is_what_a_whole_repaint_shows(WindowKind kind)
    {
        var (red, lime) = (new Block(SKColors.Red).Sized(90, 90), new Block(0x8000FF00).Sized(90, 90).At(30, 30));
        var text = new Text(new TextStyle(Fonts.Bold, 20, SKColors.White), "Gin").Sized(200, 40).At(-300, 0);
        var clip = new Node { ClipsChildren = true }.Sized(100, 20).With(new Block(SKColors.Gray).Sized(400, 400));
        var corner = new Block(SKColors.Yellow).Sized(20, 20).Pinned(Anchor.TopLeft);
        var low = new Block(SKColors.Cyan).Sized(30, 10).Pinned(Anchor.BottomLeft);
        var canvas = new Canvas().With(new Block(SKColors.Navy).Stretched(), red, lime, clip, text, corner, low);
        using var driver = StageDriver.Of(canvas).Resize(320, 180);
        using var renderer = new Renderer(driver.Stage);
        using var window = new ModelWindow(kind, new SKSizeI(320, 180));
        var presenter = new WindowPresenter(driver.Stage, renderer, window);
        Action[] changes =
        [
            () => red.At(10.3f, -7.7f).Turned(30),
            () => canvas.Add(red),
            () => lime.SortingOrder = 1,
            () => text.Value = "Undercut",
            () => clip.Size *= 0.5f,
            () => (red.Alpha, corner.Alpha) = (0.5f, 0.5f),
            lime.Hide,
            text.Destroy,
            () => low.Position += new Vector2(7, 3),
            () =>
            {
                window.Lose();
                driver.Stage.Display.Invalidate();
            },
            () => corner.Position += new Vector2(3, -2),
            () =>
            {
                window.Size = new SKSizeI(240, 200);
                driver.Resize(240, 200);
            },
            () =>
            {
                // For a frame the window has no pixels, which the stage never hears of, and then its size again.
                window.Size = SKSizeI.Empty;
                Assert.False(presenter.Present());
                window.Size = new SKSizeI(240, 200);
            },
            () => corner.Turned(20),
            () => low.Position += new Vector2(0, 5),
        ];

        Assert.True(presenter.Present());
        foreach (var (index, change) in changes.Index())
        {
            change();
            driver.Step();
            Assert.True(presenter.Present(), $"Change {index} was not shown");
            Assert.False(presenter.Present(), $"Change {index} was shown twice");
            using var whole = driver.Screenshot();
            Assert.True(window.Shown.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()), $"Change {index}");
        }

        // Whole frames would pass the comparison too; a window that can show parts must be given only those.
        Assert.Equal(kind == WindowKind.Swapping ? 0 : 12, window.FramesShownInParts);
    }

    [Fact]
    public void A_frame_of_another_size_than_the_window_is_shown_whole_and_so_is_the_next()
    {
        var block = new Block(SKColors.Red).Sized(40, 40);
        using var driver = StageDriver.Of(new Canvas().With(new Block(SKColors.Navy).Stretched(), block))
            .Resize(320, 180);
        using var renderer = new Renderer(driver.Stage);
        using var window = new ModelWindow(WindowKind.CopyingParts, new SKSizeI(320, 180));
        var presenter = new WindowPresenter(driver.Stage, renderer, window);
        presenter.Present();

        // The window grew, and the stage hears of it only at its next step.
        window.Size = new SKSizeI(400, 180);
        block.Position += new Vector2(5, 0);
        driver.Step();
        presenter.Present();
        driver.Resize(400, 180);
        block.Position += new Vector2(5, 0);
        driver.Step();
        presenter.Present();

        using var whole = driver.Screenshot();
        Assert.True(window.Shown.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()));
        Assert.Equal(0, window.FramesShownInParts);
    }

    [Theory]
    [InlineData(10.5f, 20.2f, 30, 40, false, "10 20 31 41")]
    [InlineData(10.5f, 20.2f, 30, 40, true, "10 19 31 41")]
    [InlineData(-5, -5, 20, 20, false, "0 0 15 15")]
    [InlineData(-5, -5, 20, 20, true, "0 65 15 15")]
    [InlineData(90, 70, 20, 20, false, "90 70 10 10")]
    [InlineData(90, 70, 20, 20, true, "90 0 10 10")]
    [InlineData(0, 0, 100, 80, true, "0 0 100 80")]
    [InlineData(120, 10, 5, 5, false, "")]
    [InlineData(10, 90, 5, 5, true, "")]
    [InlineData(30, 30, 0, 10, false, "")]
    public void A_box_becomes_the_whole_pixels_that_hold_it_within_the_window(
        float x, float y, float width, float height, bool fromBottom, string expected)
    {
        List<SKRectI> parts = [];

        WindowParts.Fill(parts, [new Box(new Vector2(x, y), new Vector2(width, height))], new SKSizeI(100, 80),
            fromBottom);

        Assert.Equal(expected, string.Join(" | ", parts.Select(part => $"{part.Left} {part.Top} {part.Width} {part.Height}")));
    }

    /// <summary>A window that keeps its picture as one of the desktop's surfaces does; what it holds but does not
    /// know is magenta.</summary>
    private sealed class ModelWindow(WindowKind kind, SKSizeI size) : IWindowBuffer, IDisposable
    {
        private static readonly SKColor Unknown = SKColors.Magenta;

        private SKBitmap _back = new(1, 1);
        private SKCanvas? _canvas;

        public SKBitmap Shown { get; private set; } = new(1, 1);

        public int FramesShownInParts { get; private set; }

        public SKSizeI Size { get; set; } = size;

        public bool KeepsCanvas => kind != WindowKind.Swapping;

        public bool KeepsFrameShownWhole => kind == WindowKind.Software;

        public bool CountsFromBottom => kind != WindowKind.Software;

        public SKCanvas? Resize(SKSizeI size)
        {
            Dispose();
            (_back, Shown) = (new SKBitmap(size.Width, size.Height), new SKBitmap(size.Width, size.Height));
            _back.Erase(Unknown);
            Shown.Erase(Unknown);

            // As on the desktop's surfaces, a window with no pixels has no canvas.
            return _canvas = size.IsEmpty ? null : new SKCanvas(_back);
        }

        public void ShowWhole()
        {
            _canvas?.Flush();
            _back.CopyTo(Shown);
            if (!KeepsFrameShownWhole)
                _back.Erase(Unknown);
        }

        public void ShowParts(IReadOnlyList<SKRectI> parts)
        {
            _canvas?.Flush();
            using var window = new SKCanvas(Shown);
            using var frame = SKImage.FromBitmap(_back);
            using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
            foreach (var part in parts)
            {
                var top = CountsFromBottom ? _back.Height - part.Top - part.Height : part.Top;
                var rect = SKRect.Create(part.Left, top, part.Width, part.Height);
                window.DrawImage(frame, rect, rect, default, copy);
            }

            FramesShownInParts++;
        }

        /// <summary>Forgets what the window shows, as when another window covered it.</summary>
        public void Lose() => Shown.Erase(Unknown);

        public void Dispose()
        {
            _canvas?.Dispose();
            _back.Dispose();
            Shown.Dispose();
        }
    }
}
