/*
 * Tests layout and painting on Skia bitmaps and surfaces, without a window. A StageDriver hosts a
 * small scene and steps its frames; a test then reads pixels from a screenshot or draws with a
 * Renderer of its own. The Swatch sprite records each call to Paint, so the length of its list
 * tells how often it was really painted rather than reused. Several text tests draw nothing and
 * read the layout or size alone.
 */
using GinRummy.Scenes;
using SkiaSharp;

namespace GinRummy.Engine.Tests;

public sealed class DrawingTests
{
    /// <summary>
    /// Text starts at size 20 and may shrink to 14, so a layout below 20 has been shrunk.
    /// </summary>
    private static readonly TextStyle Style = new(Fonts.Bold, 20, SKColors.White) { MinSize = 14 };

    [Fact]
    public void Anchors_orders_clipping_fill_and_opacity_decide_the_pixels()
    {
        var half = new Image(new Swatch()) { Fill = 0.5f }.Sized(100, 100).Pinned(Anchor.TopLeft);
        var window = new Node { ClipsChildren = true, Alpha = 0.5f }.Sized(100, 100)
            .With(new Block(SKColors.White).Sized(400, 400));
        // Added last but painted beneath the others, because its sorting order is lower.
        var backdrop = new Block(SKColors.Blue) { SortingOrder = -1 }.Stretched();
        using var driver = StageDriver.Of(new Canvas().With(half, window, backdrop)).Resize(640, 480);

        using var picture = driver.Screenshot();

        // At this window size a unit is half a pixel: the 100-unit image covers 50 pixels each
        // way, and its half fill ends after column 24.
        Assert.Equal(SKColors.Red, picture.GetPixel(24, 49));
        Assert.Equal(SKColors.Blue, picture.GetPixel(25, 49));
        Assert.Equal(SKColors.Blue, picture.GetPixel(24, 50));
        // White at half opacity over blue gives 128 in red and green. The window reaches 25 pixels
        // to either side of column 320, so column 350 is clipped although the 400-unit block
        // extends past it.
        Assert.Equal(new SKColor(128, 128, 255), picture.GetPixel(320, 240));
        Assert.Equal(SKColors.Blue, picture.GetPixel(350, 240));
    }

    [Fact]
    public void A_picture_is_stretched_while_it_changes_size_then_painted_once_more_and_then_left_alone()
    {
        var swatch = new Swatch();
        var image = new Image(swatch).Sized(100, 100);
        // Two images of one sprite at one size share a painting, which is why the list below holds
        // a single 1 and not two.
        using var driver = StageDriver.Of(new Canvas().With(image, new Image(swatch).Sized(100, 100)));
        using var renderer = new Renderer(driver.Stage);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var frames = 0;
        driver.Stepped += () =>
        {
            frames += renderer.HasNewPicture ? 1 : 0;
            if (renderer.HasNewPicture)
                renderer.Draw(surface.Canvas);
        };

        image.ScaleTo(2, 0.5f).Eased(Ease.Linear);
        driver.Run(0.5);
        Assert.Equal([1f], swatch.Densities);

        // The sharper painting comes some frames after the scaling ends, so the test steps until
        // no new picture is reported, for at most 30 seconds.
        Assert.True(SpinWait.SpinUntil(
            () => driver.Step() is not null && !renderer.HasNewPicture, TimeSpan.FromSeconds(30)));
        Assert.Equal([1f, 2f], swatch.Densities);

        frames = 0;
        // Setting a position that moves nothing must not ask for a new picture.
        image.Position = image.Position with { X = 0 };
        driver.Run(1);
        Assert.Equal(0, frames);
    }

    [Fact]
    public void A_picture_is_kept_for_the_scene_after_next_but_dropped_once_two_scenes_have_gone_without_it()
    {
        Swatch[] swatches = [new(), new(), new()];
        using var driver = StageDriver.Of(index => new Canvas().With(new Image(swatches[index]).Sized(100, 100)));
        using var renderer = new Renderer(driver.Stage);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        driver.Stepped += () => renderer.Draw(surface.Canvas);
        // Shows a scene long enough for it to be drawn, and returns how often each sprite has been
        // painted since the test began.
        int[] Show(int scene)
        {
            driver.Stage.LoadScene(scene);
            driver.Run(0.2);
            return [.. swatches.Select(swatch => swatch.Densities.Count)];
        }

        // A count rises when a sprite has to be painted afresh. Sprite 0 misses only scene 1 and
        // is reused in the third line. Sprite 1 then misses scenes 0 and 2, so its return paints
        // it a second time, and sprite 0 has missed three scenes by the last line.
        Assert.Equal([1, 0, 0], Show(0));
        Assert.Equal([1, 1, 0], Show(1));
        Assert.Equal([1, 1, 0], Show(0));
        Assert.Equal([1, 1, 1], Show(2));
        Assert.Equal([1, 2, 1], Show(1));
        Assert.Equal([1, 2, 1], Show(2));
        Assert.Equal([2, 2, 1], Show(0));
    }

    [Fact]
    public void A_frame_that_would_look_like_the_last_one_is_left_undrawn()
    {
        var block = new Block(SKColors.Red).Sized(100, 100);
        using var driver = StageDriver.Of(new Canvas().With(block));
        using var renderer = new Renderer(driver.Stage);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        bool Draws() => renderer.Draw(surface.Canvas, onlyIfChanged: true);

        Assert.True(Draws());
        Assert.False(Draws());

        // The two moves cancel out. HasNewPicture still reports that something was set, but Draw
        // finds the same picture and leaves the canvas alone.
        block.Position += Vector2.One;
        block.Position -= Vector2.One;
        Assert.True(renderer.HasNewPicture);
        Assert.False(Draws());

        block.Turned(10);
        Assert.True(Draws());
        Assert.False(Draws());
    }

    [Fact]
    public void Still_nodes_are_painted_once_beneath_the_rest_and_every_frame_still_looks_drawn_from_nothing()
    {
        // Still and moving nodes overlap on purpose: under lies between the still felt and the
        // still print, so print cannot just be painted beneath everything that moves.
        var print = new Block(0x40FFFFFF) { IsStill = true }.Sized(200, 100);
        var under = new Block(SKColors.Lime).Sized(40, 40).At(-90, 0);
        var far = new Block(SKColors.Orange) { IsStill = true }.Sized(30, 30).At(120, 60);
        var red = new Block(SKColors.Red).Sized(50, 50).At(-140, -60);
        var felt = new Block(SKColors.Navy) { IsStill = true }.Stretched();
        using var driver = StageDriver.Of(new Canvas().With(felt, under, print, far, red)).Resize(320, 180);
        using var renderer = new Renderer(driver.Stage);
        using var back = new SKBitmap(320, 180);
        var screenBytes = 4 * 320 * 180;
        // The changes add up: red moves onto print, under moves out from beneath it, print changes
        // colour, red sinks below the felt and far disappears.
        Action[] changes =
        [
            () => red.At(-20, 10),
            () => under.At(-150, -70),
            () => print.Color = 0x60FF00FF,
            () => red.SortingOrder = -1,
            () => far.Hide(),
        ];

        // Draws the stage twice, with the long-lived renderer over its own last frame in back and
        // with a new renderer into an empty bitmap, and requires the same bytes.
        void DrawAndCompare(string when)
        {
            using (var target = new SKCanvas(back))
                renderer.Draw(target, keeping: CanvasKeeping.LastFrame);
            using var whole = new SKBitmap(320, 180);
            using (var target = new SKCanvas(whole))
            using (var fresh = new Renderer(driver.Stage))
                fresh.Draw(target, exact: true);
            Assert.True(back.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()), when);
        }

        var before = renderer.CachedBytes;
        for (var frame = 0; frame < 40; frame++)
            DrawAndCompare($"Settling, frame {frame}");
        // Once settled, the renderer holds one more layer the size of the screen than before it
        // drew: 4 bytes for each of 320 by 180 pixels, or 230,400.
        Assert.Equal(before + screenBytes, renderer.CachedBytes);

        foreach (var (index, change) in changes.Index())
        {
            change();
            driver.Step();
            for (var frame = 0; frame < 40; frame++)
                DrawAndCompare($"Change {index}, frame {frame}");
        }
    }

    /// <summary>
    /// A long line that may not wrap has to shrink, while one that may wrap fits on more lines at
    /// full size. The long word and the five lines are too much even at the smallest size. The last
    /// value holds a control character and half of a surrogate pair, which the layout must survive.
    /// </summary>
    [Theory]
    [InlineData("Knock", false, "fits")]
    [InlineData("Knock on the table now", false, "shrinks")]
    [InlineData("Knock on the table now", true, "fits")]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitän", true, "is cut")]
    [InlineData("one\ntwo\nthree\nfour\nfive", true, "is cut")]
    [InlineData("名前\u0007\ud83d", false, "fits")]
    public void A_text_wraps_then_shrinks_then_is_cut_but_never_leaves_its_box(string value, bool wraps, string outcome)
    {
        var layout = new Text(Style with { Wraps = wraps }, value).Sized(200, 60).Layout;

        // IsCut is asked first, since a text that is cut may have been shrunk as well.
        Assert.Equal(outcome, layout.IsCut ? "is cut" : layout.FontSize < Style.Size ? "shrinks" : "fits");
        Assert.InRange(layout.Size.X, 1, 200.5);
        Assert.InRange(layout.Size.Y, 1, 60.5);
    }

    [Fact]
    public void A_word_that_no_line_holds_is_broken_where_the_style_allows_at_full_size_and_whole()
    {
        const string address = "https://example.test/online?referrer=utm_source%3DMenu_Button";

        var layout = new Text(Style with { Wraps = true, BreaksWords = true }, address).Sized(200, 120).Layout;
        var inOneLine = new Text(Style, address).Sized(1000, 40).Layout.Size.X;

        Assert.Equal((false, Style.Size), (layout.IsCut, layout.FontSize));
        Assert.InRange(layout.Size.X, 150, 200.5);

        // As many lines as the letters need, and no fewer: none of them is lost.
        var lines = 1 + (layout.Size.Y / Style.Size - 1.1f) / Style.LineHeight;
        // The count assumes a height of 1.1 sizes for the first line and LineHeight sizes for each
        // further one. A text 500 units long needs at least 3 lines of 200, and may take 4 because
        // lines need not be full.
        Assert.InRange(MathF.Round(lines), MathF.Ceiling(inOneLine / 200), MathF.Ceiling(inOneLine / 200) + 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sprite_tag_is_a_picture_only_in_a_style_that_has_pictures(bool hasSprites)
    {
        var style = hasSprites ? Style with { Sprites = [new Swatch()] } : Style;
        using var driver = StageDriver.Of(new Canvas().With(new Text(style, "5<sprite=0>").Sized(300, 40)));

        using var picture = driver.Screenshot();

        // The letters are white, so red can come only from the swatch.
        Assert.Equal(hasSprites, picture.Pixels.Contains(SKColors.Red));
    }

    [Fact]
    public void A_column_makes_room_when_a_text_grows_and_closes_up_when_a_child_hides()
    {
        var text = new Text(Style with { Wraps = true }, "a") { Hug = Hug.Height }.Sized(100, 0);
        var last = new Node().Sized(40, 10);
        var column = new Column(gap: 4) { text, last };

        text.Value = "a\nb";
        // The 14 is the last child's height of 10 and the gap of 4; hiding the text below takes
        // the gap away too.
        Assert.Equal(text.Size.Y + 14, column.Size.Y);
        Assert.InRange(text.Size.Y, 2 * Style.Size, 3 * Style.Size);

        text.Hide();
        Assert.Equal((new Vector2(40, 10), Vector2.Zero), (column.Size, last.Position));
    }

    /// <summary>The whole pixels that hold a box, as a window is given them.</summary>
    private sealed record Swatch : Sprite
    {
        public List<float> Densities { get; } = [];

        public override void Paint(SKCanvas canvas, SKSize box)
        {
            // The canvas scale is the density painted at: 1 at normal size, 2 for an image scaled
            // to twice its size.
            Densities.Add(canvas.TotalMatrix.ScaleX);
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(SKRect.Create(box), paint);
        }
    }
}
