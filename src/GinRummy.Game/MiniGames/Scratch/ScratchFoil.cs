/*
 * Shows a coating that strokes wear through. Rub only records a line and asks for a repaint; Paint
 * then draws the strokes not yet applied onto an offscreen sheet and copies that sheet to the
 * canvas. The stroke list is the lasting record and the sheet a cache of it, so the sheet can be
 * dropped when the node is hidden or its pixel size changes and be rebuilt from the list. Restore
 * empties both, which brings the whole coating back.
 */
namespace GinRummy.MiniGames;

/// <summary>A coating that strokes wear away.</summary>
public sealed class ScratchFoil : LiveDrawing
{
    /// <summary>Half the width of a stroke.</summary>
    public const float StrokeRadius = 38;

    private const float TornEdge = 2;

    private static readonly SKColor EdgeColor = 0xFFF4F7FB;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Sprite _coating;
    private readonly List<(Vector2 From, Vector2 To)> _strokes = [];

    // The foil as worn by the first strokes, kept so that a frame only has to add the latest.
    private SKSurface? _sheet;
    private SKSizeI _sheetSize;
    private int _strokesOnSheet;

    public ScratchFoil(Sprite coating)
    {
        _coating = coating;
        Add(new Hooks { Hidden = DropSheet });
    }

    /// <summary>Wears the foil away along a line, in the node's own space.</summary>
    public void Rub(Vector2 from, Vector2 to)
    {
        _strokes.Add((from, to));
        Invalidate();
    }

    public void Restore()
    {
        _strokes.Clear();
        DropSheet();
        Invalidate();
    }

    protected override void Paint(SKCanvas canvas, SKSize box)
    {
        var sheet = SheetFor(box);
        // The counter lives on between frames: with 40 strokes recorded and 38 already on the
        // sheet, only two are drawn. DropSheet sets it to 0, so a new sheet replays them all.
        for (; _strokesOnSheet < _strokes.Count; _strokesOnSheet++)
            Wear(sheet.Canvas, _strokes[_strokesOnSheet].From, _strokes[_strokesOnSheet].To);

        using var picture = sheet.Snapshot();
        canvas.DrawImage(picture, SKRect.Create(box), Smooth);
    }

    private SKSurface SheetFor(SKSize box)
    {
        var density = Closest<Layer>()?.PixelsPerUnit ?? 1;
        var pixels = new SKSizeI((int)MathF.Ceiling(box.Width * density), (int)MathF.Ceiling(box.Height * density));
        if (_sheet is not null && pixels == _sheetSize)
            return _sheet;

        DropSheet();
        (_sheet, _sheetSize) = (SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height)), pixels);
        // Scaling by the rounded pixel size lets strokes be drawn in box units whatever the
        // density.
        _sheet.Canvas.Scale(pixels.Width / box.Width, pixels.Height / box.Height);
        _coating.Paint(_sheet.Canvas, box);
        return _sheet;
    }

    private void Wear(SKCanvas canvas, Vector2 from, Vector2 to)
    {
        var (start, end) = (OnSheet(from), OnSheet(to));
        // The edge goes first, 80 wide, and SrcATop colours only foil that is still there, so
        // older holes stay open. The 76 wide clearing then leaves a rim of 2 on either side.
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, Color = EdgeColor };
        (paint.BlendMode, paint.StrokeWidth) = (SKBlendMode.SrcATop, 2 * (StrokeRadius + TornEdge));
        canvas.DrawLine(start, end, paint);
        (paint.BlendMode, paint.StrokeWidth) = (SKBlendMode.Clear, 2 * StrokeRadius);
        canvas.DrawLine(start, end, paint);
    }

    /// <summary>
    /// Turns the node's upward y into the sheet's downward y: a point at Bounds.Max.Y lands on row
    /// 0.
    /// </summary>
    private SKPoint OnSheet(Vector2 point) => new(point.X - Bounds.Min.X, Bounds.Max.Y - point.Y);

    private void DropSheet()
    {
        _sheet?.Dispose();
        (_sheet, _strokesOnSheet) = (null, 0);
    }
}
