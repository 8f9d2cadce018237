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
    private readonly Underlay _underlay;
    private readonly SKPaint _overwrite = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The whole screen as a list of one box, kept so that frames allocate nothing.</summary>
    private readonly Box[] _whole = [default];

    private (SKSurface Surface, Box Screen)? _copy;
    private Rehearsal? _rehearsal;
    private bool _isCopyCurrent;
    private long _drawnVersion = -1;
    private Box? _drawnScreen;

    public Renderer(Stage stage, GRContext? gpu = null)
    {
        (_stage, _gpu) = (stage, gpu);
        _chooser = new RasterChooser(_cache);
        _composer = new Composer(gpu, _chooser);
        _underlay = new Underlay(gpu);
        stage.SceneLoaded += _cache.BeginScene;
    }

    /// <summary>The memory that the pictures kept for later frames take, be it on the graphics card or not.</summary>
    public long CachedBytes => _cache.Bytes + _underlay.Bytes + (_copy is { Screen.Size: var size } ? (long)(4 * size.X * size.Y) : 0);

    /// <summary>False while the picture would be the same as the last one drawn.</summary>
    public bool HasNewPicture =>
        _drawnVersion != _stage.Display.Version || _chooser.IsSharpening || _rehearsal is not null;

    /// <summary>The parts of the screen in which the last frame drawn differs from the one before it: the whole
    /// screen at a new size, and nothing if the canvas was left alone.</summary>
    /// <remarks>A window that still shows the frame before needs only these parts of the new one.</remarks>
    public IReadOnlyList<Box> Changes { get; private set; } = [];

    /// <param name="canvas">A canvas of the screen's size; all of it is overwritten, unless it keeps the last frame.
    /// </param>
    /// <param name="exact">Paints everything for its present size whatever that costs, as a screenshot should.</param>
    /// <param name="onlyIfChanged">Leaves the canvas alone if the picture is the same as the one last drawn, which the
    /// caller still shows; the wait for a sharper picture of something at rest ends so in most frames.</param>
    /// <param name="keeping">What the canvas keeps. One that keeps what is painted on it needs no copy of the screen,
    /// and one that holds the last frame is painted only where the picture changed.</param>
    /// <returns>False if the canvas was left alone.</returns>
    public bool Draw(
        SKCanvas canvas, bool exact = false, bool onlyIfChanged = false, CanvasKeeping keeping = CanvasKeeping.Nothing)
    {
        _stage.MakeCurrent();
        _drawnVersion = _stage.Display.Version;
        _chooser.BeginFrame(exact);

        var screen = new Box(Vector2.Zero, _stage.Screen.Size);
        var strokes = _composer.Compose(_stage.Display.Placements, screen);
        var damage = _tracker.Compare(strokes, screen);
        var isNewScreen = _drawnScreen != screen;
        var isRehearsing = Rehearse(canvas, screen);
        if (damage.Count == 0 && !isNewScreen && !isRehearsing && onlyIfChanged && !exact)
        {
            _cache.EndFrame(screen.Size);
            Changes = [];
            return false;
        }

        // A frame over a rehearsal is painted whole, and so covers it.
        _whole[0] = screen;
        Changes = isNewScreen || isRehearsing ? _whole : damage;
        if (keeping != CanvasKeeping.Nothing)
        {
            DropCopy();
            Paint(canvas, strokes, screen, keeping == CanvasKeeping.LastFrame ? Changes : _whole);
        }
        else if (AreaOf(damage) > MostWorthPatching * screen.Size.X * screen.Size.Y)
        {
            Paint(canvas, strokes, screen, _whole);
            _isCopyCurrent = false;
        }
        else
        {
            var copy = CopyOf(screen);
            Paint(copy.Canvas, strokes, screen, _isCopyCurrent ? damage : _whole);
            _isCopyCurrent = true;
            canvas.DrawSurface(copy, 0, 0, _overwrite);
        }

        _cache.EndFrame(screen.Size);
        _drawnScreen = screen;
        return true;
    }

    public void Dispose()
    {
        _stage.SceneLoaded -= _cache.BeginScene;
        _cache.Dispose();
        _painter.Dispose();
        _underlay.Dispose();
        _overwrite.Dispose();
        _copy?.Surface.Dispose();
        _rehearsal?.Dispose();
    }

    private static float AreaOf(IReadOnlyList<Box> boxes)
    {
        var area = 0f;
        for (var i = 0; i < boxes.Count; i++)
            area += boxes[i].Size.X * boxes[i].Size.Y;
        return area;
    }

    private void Paint(SKCanvas canvas, ReadOnlySpan<Stroke> strokes, Box screen, IReadOnlyList<Box> areas)
    {
        strokes = _underlay.Split(strokes, screen, _composer.HasBackdrop, _painter);
        var beneath = _underlay.IsInUse ? _underlay : null;
        for (var i = 0; i < areas.Count; i++)
            _painter.Paint(canvas, strokes, areas[i], clearFirst: !_composer.HasBackdrop, beneath);
    }

    /// <returns>True if the canvas now holds strokes of a rehearsal, which this frame must cover.</returns>
    private bool Rehearse(SKCanvas canvas, Box screen)
    {
        if (_stage.Display.Rehearsal is var (cover, drawings))
        {
            _stage.Display.Rehearsal = null;
            _rehearsal?.Dispose();
            _rehearsal = new Rehearsal(cover, drawings, _gpu, _painter, screen);
        }

        var isPainted = _rehearsal?.PaintSome(canvas) ?? false;
        if (_rehearsal is { IsOver: true })
        {
            _rehearsal.Dispose();
            _rehearsal = null;
        }

        return isPainted;
    }

    private void DropCopy()
    {
        _copy?.Surface.Dispose();
        _copy = null;
    }

    private SKSurface CopyOf(Box screen)
    {
        if (_copy is { } copy && copy.Screen == screen)
            return copy.Surface;

        DropCopy();
        var surface = Offscreen.Create(_gpu, new SKSizeI((int)screen.Size.X, (int)screen.Size.Y));
        (_copy, _isCopyCurrent) = ((surface, screen), false);
        return surface;
    }
}
