namespace GinRummy.Engine;

/// <summary>
/// Paints a stroke of every kind that the painter makes, and the live drawings that a game hands it, where no one sees
/// them: on the window's canvas before a frame covers it, and on a picture of the kind that frames are kept in. A
/// graphics driver that prepares a program for each new way of drawing, the first time it meets it, then has them all
/// before a screen needs one, where it would otherwise hold up that screen's first frame.
/// </summary>
/// <remarks>
/// What a driver prepares depends on how a picture is sampled, tinted and blended and on whether its sides are powers of
/// two, not on what it shows; so stand-ins of a few pixels do for every sprite. Preparing one can take a driver that
/// draws on the CPU some 10 ms, and a live drawing's many times that, so a frame takes only a few strokes: the cover
/// keeps its pace meanwhile.
/// </remarks>
internal sealed class Rehearsal : IDisposable
{
    private const int StrokesPerFrame = 2;
    private const float Inset = 8;

    private static readonly SKColor Faded = SKColors.White.WithAlpha(0x80);
    private static readonly SKColor Tint = new(0xFF, 0xE0, 0x8A);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly Node _cover;
    private readonly GRContext? _gpu;
    private readonly Painter _painter;
    private readonly List<SKImage> _standIns;
    private readonly IEnumerator<Action<SKCanvas>> _steps;
    private readonly Box _screen;
    private SKSurface? _kept;

    /// <param name="cover">What the player sees meanwhile; once it is no longer shown, the rest is left out.</param>
    /// <param name="drawings">The game's live drawings, each at its usual size.</param>
    /// <param name="gpu">The graphics card that draws the window, if any.</param>
    /// <param name="painter">The painter of the frames.</param>
    /// <param name="screen">The whole screen.</param>
    public Rehearsal(Node cover, IReadOnlyList<LiveDrawing> drawings, GRContext? gpu, Painter painter, Box screen)
    {
        (_cover, _gpu, _painter, _screen) = (cover, gpu, painter, screen);
        _standIns = [.. StandIns(gpu)];
        _steps = Steps(drawings).GetEnumerator();
    }

    /// <summary>True once everything has been painted, or the cover has gone.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Paints the next few strokes on a canvas of the screen's size, which this frame must then cover.</summary>
    /// <returns>True if anything was painted.</returns>
    public bool PaintSome(SKCanvas canvas)
    {
        var painted = 0;
        IsOver = !_cover.IsVisible;
        while (!IsOver && painted < StrokesPerFrame)
        {
            IsOver = !_steps.MoveNext();
            if (!IsOver)
            {
                _steps.Current(canvas);
                painted++;
            }
        }

        // Sent to the driver now, since a frame that covers the whole screen may have the card skip what lies beneath.
        if (painted > 0)
            _gpu?.Flush();
        return painted > 0;
    }

    public void Dispose()
    {
        _steps.Dispose();
        _kept?.Dispose();
        _standIns.ForEach(image => image.Dispose());
    }

    /// <summary>Sprites' pixels as the cache holds them, each side a power of two or not.</summary>
    private static IEnumerable<SKImage> StandIns(GRContext? gpu)
    {
        foreach (var (width, height) in new[] { (3, 3), (4, 3), (3, 4), (4, 4) })
        {
            using var bitmap = new SKBitmap(width, height);
            bitmap.Erase(SKColors.White);
            bitmap.SetImmutable();
            var image = SKImage.FromBitmap(bitmap);
            if (gpu is not null && image.ToTextureImage(gpu) is { } texture)
            {
                image.Dispose();
                image = texture;
            }

            yield return image;
        }
    }

    /// <summary>The strokes, each one step, the costliest and the likeliest first.</summary>
    private IEnumerable<Action<SKCanvas>> Steps(IReadOnlyList<LiveDrawing> drawings)
    {
        // On top of each other, and all within the screen, since a stroke outside it would be left out.
        var at = Matrix3x2.CreateTranslation(Inset, Inset);
        var stretched = Matrix3x2.CreateScale(2.5f) * at;
        var turned = Matrix3x2.CreateScale(2.5f) * Matrix3x2.CreateRotation(0.3f) * at;

        // A live drawing that fades is painted on a layer of its own.
        foreach (var drawing in drawings)
        {
            foreach (var color in new[] { SKColors.White, Faded })
                yield return OnScreen(new Stroke(drawing, new Box(Vector2.Zero, drawing.Bounds.Size), at, color, _screen));
        }

        var spot = new Node();
        var block = new Box(Vector2.Zero, new Vector2(6));
        foreach (var color in new[] { SKColors.White, Faded })
        {
            yield return OnScreen(new Stroke(spot, block, at, color, _screen));
            yield return OnScreen(new Stroke(spot, block, turned, color, _screen));
        }

        // Pixel for pixel, or stretched as a picture on its way in is; plain, faded or tinted; whole, or in part as a
        // bar that fills up.
        foreach (var image in _standIns)
        {
            var whole = new Box(Vector2.Zero, new Vector2(image.Width, image.Height));
            foreach (var color in new[] { SKColors.White, Faded, Tint, Tint.WithAlpha(Faded.Alpha) })
            {
                yield return OnScreen(new Stroke(spot, whole, at, color, _screen, image, IsPixelForPixel: true));
                yield return OnScreen(new Stroke(spot, whole, stretched, color, _screen, image));
            }

            var part = whole with { Size = whole.Size with { X = whole.Size.X / 2 } };
            yield return OnScreen(new Stroke(spot, part, at, SKColors.White, _screen, image, IsPixelForPixel: true));
            yield return OnScreen(new Stroke(spot, part, stretched, SKColors.White, _screen, image));
        }

        // What stays still at the back of a screen is kept in a picture; so is a whole frame, on some windows.
        foreach (var image in _standIns)
        {
            var whole = new Box(Vector2.Zero, new Vector2(image.Width, image.Height));
            foreach (var color in new[] { SKColors.White, Faded })
            {
                yield return OnKept(new Stroke(spot, whole, at, color, _screen, image, IsPixelForPixel: true));
                yield return OnKept(new Stroke(spot, whole, stretched, color, _screen, image));
            }
        }

        yield return OnKept(new Stroke(spot, block, at, SKColors.White, _screen));
        yield return canvas =>
        {
            if (_kept is null)
                return;

            // As the back of a screen and a whole frame are put on the window.
            using var overwrite = new SKPaint { BlendMode = SKBlendMode.Src };
            using var picture = _kept.Snapshot();
            canvas.DrawImage(picture, 0, 0, PixelForPixel, overwrite);
            canvas.DrawSurface(_kept, 0, 0, overwrite);
        };
    }

    private Action<SKCanvas> OnScreen(Stroke stroke) =>
        canvas => _painter.Paint(canvas, [stroke], _screen, clearFirst: false);

    private Action<SKCanvas> OnKept(Stroke stroke) => _ =>
    {
        _kept ??= Offscreen.Create(_gpu, new SKSizeI((int)_screen.Size.X, (int)_screen.Size.Y));
        if (_kept is not null)
            _painter.Paint(_kept.Canvas, [stroke], _screen, clearFirst: false);
    };
}
