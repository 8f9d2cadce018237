namespace GinRummy.Engine;

/// <summary>Draws a stage onto a Skia canvas, with the graphics card if it is given one.</summary>
/// <remarks>It keeps a copy of the screen, so that a frame repaints only the part in which something changed.</remarks>
public sealed class Renderer : IDisposable
{
    /// <summary>Beyond this share of the screen, going by way of the copy costs more than it saves.</summary>
    private const float MostWorthPatching = 0.6f;

    private readonly Stage _stage;
    private readonly GRContext? _gpu;
    private readonly RasterCache _cache = new();
    private readonly RasterChooser _chooser;
    private readonly Composer _composer;
    private readonly DamageTracker _tracker = new();
    private readonly Painter _painter = new();
    private readonly SKPaint _overwrite = new() { BlendMode = SKBlendMode.Src };
    private (SKSurface Surface, Box Screen)? _copy;
    private bool _isCopyCurrent;
    private long _drawnVersion = -1;
    private long _shownExposures = -1;
    private Box _shownScreen;

    public Renderer(Stage stage, GRContext? gpu = null)
    {
        (_stage, _gpu) = (stage, gpu);
        _chooser = new RasterChooser(_cache);
        _composer = new Composer(gpu, _chooser);
        stage.SceneLoaded += _cache.BeginScene;
    }

    /// <summary>The memory that the pictures kept for later frames take, be it on the graphics card or not.</summary>
    public long CachedBytes => _cache.Bytes + (_copy is { Screen.Size: var size } ? (long)(4 * size.X * size.Y) : 0);

    /// <summary>False while the picture would be the same as the last one drawn.</summary>
    public bool HasNewPicture => _drawnVersion != _stage.Display.Version || _chooser.IsSharpening;

    /// <param name="canvas">A canvas of the screen's size; all of it is overwritten.</param>
    /// <param name="exact">Paints everything for its present size whatever that costs, as a screenshot should.</param>
    /// <param name="onlyIfChanged">Leaves the canvas alone if the picture is the same as the one last drawn, which the
    /// caller still shows; the wait for a sharper picture of something at rest ends so in most frames.</param>
    /// <returns>False if the canvas was left alone.</returns>
    public bool Draw(SKCanvas canvas, bool exact = false, bool onlyIfChanged = false)
    {
        _stage.MakeCurrent();
        _drawnVersion = _stage.Display.Version;
        _chooser.BeginFrame(exact);

        var screen = new Box(Vector2.Zero, _stage.Screen.Size);
        var strokes = _composer.Compose(_stage.Display.Placements, screen);
        var change = _tracker.Compare(strokes);
        var isShown = change is null && (_shownExposures, _shownScreen) == (_stage.Display.Exposures, screen);
        if (isShown && onlyIfChanged && !exact)
        {
            _cache.EndFrame(screen.Size);
            return false;
        }

        var damage = change?.Inflate(2).Intersect(screen) ?? default;
        if (damage.Size.X * damage.Size.Y > MostWorthPatching * screen.Size.X * screen.Size.Y)
        {
            _painter.Paint(canvas, strokes, screen, clearFirst: !_composer.HasBackdrop);
            _isCopyCurrent = false;
        }
        else
        {
            var copy = CopyOf(screen);
            _painter.Paint(copy.Canvas, strokes, _isCopyCurrent ? damage : screen, clearFirst: !_composer.HasBackdrop);
            _isCopyCurrent = true;
            canvas.DrawSurface(copy, 0, 0, _overwrite);
        }

        _cache.EndFrame(screen.Size);
        (_shownExposures, _shownScreen) = (_stage.Display.Exposures, screen);
        return true;
    }

    public void Dispose()
    {
        _stage.SceneLoaded -= _cache.BeginScene;
        _cache.Dispose();
        _painter.Dispose();
        _overwrite.Dispose();
        _copy?.Surface.Dispose();
    }

    private SKSurface CopyOf(Box screen)
    {
        if (_copy is { } copy && copy.Screen == screen)
            return copy.Surface;

        _copy?.Surface.Dispose();
        var format = new SKImageInfo((int)screen.Size.X, (int)screen.Size.Y);
        var surface = _gpu is null
            ? SKSurface.Create(format)
            : SKSurface.Create(_gpu, budgeted: false, format, sampleCount: 0, GRSurfaceOrigin.BottomLeft);
        (_copy, _isCopyCurrent) = ((surface, screen), false);
        return surface;
    }
}
