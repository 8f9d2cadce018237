namespace GinRummy.Engine;

/// <summary>Draws a stage onto a Skia canvas, with the graphics card if it is given one.</summary>
public sealed class Renderer : IDisposable
{
    private const float LeastVisibleAlpha = 1f / 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly Stage _stage;
    private readonly GRContext? _gpu;
    private readonly RasterCache _cache = new();
    private readonly RasterChooser _chooser;
    private readonly SKPaint _paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private SKCanvas? _canvas;
    private long _drawnVersion = -1;

    public Renderer(Stage stage, GRContext? gpu = null)
    {
        (_stage, _gpu) = (stage, gpu);
        _chooser = new RasterChooser(_cache);
    }

    /// <summary>False while the picture would be the same as the last one drawn.</summary>
    public bool HasNewPicture => _drawnVersion != _stage.Display.Version || _chooser.IsSharpening;

    private SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    /// <param name="canvas">A canvas of the screen's size.</param>
    /// <param name="exact">Paints everything for its present size whatever that costs, as a screenshot should.</param>
    public void Draw(SKCanvas canvas, bool exact = false)
    {
        _stage.MakeCurrent();
        (_canvas, _drawnVersion) = (canvas, _stage.Display.Version);
        _chooser.BeginFrame(exact);

        var placements = _stage.Display.Placements;
        var screen = new Box(Vector2.Zero, _stage.Screen.Size);
        var backdrop = FindBackdrop(placements, screen);
        if (backdrop < 0)
            canvas.Clear(SKColors.Black);

        // Everything is asked for before anything is waited for, so that a new screen is painted on all cores.
        placements = placements[Math.Max(backdrop, 0)..];
        foreach (ref readonly var placement in placements)
            Prepare(placement);

        var clip = screen;
        canvas.Save();
        foreach (ref readonly var placement in placements)
        {
            if (placement.Alpha < LeastVisibleAlpha)
                continue;
            if (placement.Clip != clip)
                ClipTo(clip = placement.Clip);
            placement.Node.Draw(this, placement);
        }

        canvas.Restore();
        _cache.EndFrame(screen.Size);
    }

    public void Dispose()
    {
        _cache.Dispose();
        _paint.Dispose();
        foreach (var tint in _tints.Values)
            tint.Dispose();
    }

    /// <summary>Draws a sprite in a node's rectangle, or in the given share of it from the left.</summary>
    internal void DrawSprite(SpriteNode node, in Placement placement, SKColor tint, float fill = 1)
    {
        var bounds = node.Bounds;
        if (node.Subject is null || fill <= 0 || !IsWithin(placement.Clip, bounds, placement))
            return;
        if (node.Slot.Raster is not { } raster || raster.Fetch(_gpu) is not ({ } image, var offset))
            return;

        var pixels = raster.Key.Pixels;
        var matrix = Matrix3x2.CreateScale(bounds.Size / pixels) * FromTopLeft(bounds, placement);
        var isAligned = matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 } && pixels == node.Slot.WantedPixels;
        if (isAligned)
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));

        var width = fill < 1 ? fill * pixels.X - offset.X : image.Width;
        var source = SKRect.Create(Math.Clamp(width, 0, image.Width), image.Height);
        _paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(tint.Alpha * placement.Alpha));
        _paint.ColorFilter = FilterFor(tint.WithAlpha(byte.MaxValue));
        Canvas.SetMatrix((Matrix3x2.CreateTranslation(offset) * matrix).ToSkia());
        Canvas.DrawImage(image, source, source, isAligned ? PixelForPixel : Smooth, _paint);
    }

    /// <summary>The canvas, set up so that a node's rectangle starts at the origin with y pointing down.</summary>
    internal SKCanvas CanvasFor(in Placement placement)
    {
        Canvas.SetMatrix(FromTopLeft(placement.Node.Bounds, placement).ToSkia());
        return Canvas;
    }

    internal SKPaint PaintFor(SKColor color, in Placement placement)
    {
        _paint.Color = color.WithAlpha((byte)MathF.Round(color.Alpha * placement.Alpha));
        _paint.ColorFilter = null;
        return _paint;
    }

    private static Matrix3x2 FromTopLeft(Box bounds, in Placement placement) =>
        new Matrix3x2(1, 0, 0, -1, bounds.Min.X, bounds.Max.Y) * placement.Matrix;

    private static bool IsWithin(Box area, Box bounds, in Placement placement) =>
        bounds.Size is { X: > 0, Y: > 0 }
        && placement.Matrix.GetDeterminant() != 0
        && bounds.Transform(placement.Matrix).Overlaps(area);

    /// <summary>The topmost node that hides all beneath it, or -1.</summary>
    private static int FindBackdrop(ReadOnlySpan<Placement> placements, Box screen)
    {
        var inside = new Box(new Vector2(0.5f), screen.Size - Vector2.One);
        for (var i = placements.Length - 1; i >= 0; i--)
        {
            ref readonly var placement = ref placements[i];
            if (placement is not { Node.IsOpaque: true, Alpha: >= 1, Matrix.M12: 0 })
                continue;

            var covered = placement.Node.Bounds.Transform(placement.Matrix).Intersect(placement.Clip);
            if (covered.Contains(inside.Min) && covered.Contains(inside.Max))
                return i;
        }

        return -1;
    }

    /// <summary>Chooses a node's pixels, also if it is just out of view and may soon scroll into it.</summary>
    private void Prepare(in Placement placement)
    {
        if (placement.Node is not SpriteNode { Subject: { } sprite } node)
            return;

        var (bounds, clip) = (node.Bounds, placement.Clip);
        if (IsWithin(new Box(clip.Min - clip.Size / 2, clip.Size * 2), bounds, placement))
            _chooser.Choose(ref node.Slot, sprite, bounds.Size, placement);
    }

    private void ClipTo(Box clip)
    {
        Canvas.Restore();
        Canvas.Save();
        Canvas.ClipRect(SKRectI.Round(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y)));
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (!_tints.TryGetValue(tint, out var filter))
            _tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        return filter;
    }
}
