namespace GinRummy.Engine;

/// <summary>Puts strokes on a Skia canvas.</summary>
internal sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly SKPaint _paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    /// <summary>Paints what falls within an area of the screen, and leaves the rest of the canvas as it is.</summary>
    /// <param name="canvas">Where to paint.</param>
    /// <param name="strokes">What to paint, from the back.</param>
    /// <param name="area">The part of the screen to paint.</param>
    /// <param name="clearFirst">Paints the area black first, as when nothing covers the whole screen.</param>
    /// <param name="beneath">A picture to paint beneath the strokes, in place of clearing.</param>
    public void Paint(SKCanvas canvas, ReadOnlySpan<Stroke> strokes, Box area, bool clearFirst, Underlay? beneath = null)
    {
        var level = canvas.Save();
        canvas.ClipRect(ToPixels(area));
        if (beneath is not null)
            beneath.PaintOn(canvas);
        else if (clearFirst)
            canvas.Clear(SKColors.Black);

        Box? clip = null;
        canvas.Save();
        foreach (ref readonly var stroke in strokes)
        {
            if (!stroke.Reach.Inflate(1).Overlaps(area))
                continue;

            if (stroke.Clip != clip)
            {
                clip = stroke.Clip;
                canvas.Restore();
                canvas.Save();
                canvas.ClipRect(ToPixels(stroke.Clip));
            }

            Paint(canvas, stroke);
        }

        canvas.RestoreToCount(level);
    }

    public void Dispose()
    {
        _paint.Dispose();
        foreach (var tint in _tints.Values)
            tint.Dispose();
    }

    private static SKRectI ToPixels(Box box) => SKRectI.Round(new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y));

    private void Paint(SKCanvas canvas, in Stroke stroke)
    {
        var area = SKRect.Create(stroke.Area.Size.X, stroke.Area.Size.Y);
        canvas.SetMatrix(stroke.Matrix.ToSkia());
        _paint.Color = stroke.Color;
        if (stroke.Image is { } image)
        {
            var tint = stroke.Color.WithAlpha(byte.MaxValue);
            _paint.ColorFilter = tint == SKColors.White ? null : FilterFor(tint);
            canvas.DrawImage(image, area, area, stroke.IsPixelForPixel ? PixelForPixel : Smooth, _paint);
            _paint.ColorFilter = null;
        }
        else if (stroke.Node is LiveDrawing live)
        {
            var level = stroke.Color.Alpha < byte.MaxValue ? canvas.SaveLayer(area, _paint) : canvas.Save();
            live.PaintGuarded(canvas, area.Size);
            canvas.RestoreToCount(level);
        }
        else
        {
            canvas.DrawRect(area, _paint);
        }
    }

    private SKColorFilter FilterFor(SKColor tint)
    {
        if (!_tints.TryGetValue(tint, out var filter))
            _tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        return filter;
    }
}
