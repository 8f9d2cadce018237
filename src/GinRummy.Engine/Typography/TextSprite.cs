/*
 * Draws a styled text as a sprite. Ink bounds and painting each lay the text out afresh for the
 * given box, so they agree on size and line breaks without shared state. The block of lines is
 * placed by the style's alignment, then each line is drawn run by run on a canvas scaled from ems
 * to units of the font's working size.
 */
namespace GinRummy.Engine;

/// <summary>A text as a picture, so that it is drawn and shared like any other, or painted into one.</summary>
public sealed record TextSprite(string Value, TextStyle Style) : Sprite
{
    /// <summary>How far accents and tails may reach beyond a line, in ems.</summary>
    private const float Overhang = 0.25f;

    public override SKRect Ink(SKSize box)
    {
        var layout = LayOut(box);
        // An outline of 0.05 and a drop of 0.1 give 0.4 em, or 16 units at size 40.
        var reach = (Overhang + (Style.Outline?.Width ?? 0) + (Style.Shadow?.Drop ?? 0)) * layout.FontSize;
        return SKRect.Inflate(AreaOf(layout, box), reach, reach);
    }

    public override void Paint(SKCanvas canvas, SKSize box)
    {
        var layout = LayOut(box);
        var area = AreaOf(layout, box);
        // Centres the capitals in the first line: a cap height of 0.7 puts the baseline at 0.9,
        // with 0.2 em left above and below.
        var baseline = (TextLayout.LoneLineHeight + Style.Font.CapHeight) / 2;
        foreach (var line in layout.Lines)
        {
            var indent = (area.Width - line.Width * layout.FontSize) * Style.Align.X;
            canvas.Save();
            canvas.Translate(area.Left + indent, area.Top + baseline * layout.FontSize);
            canvas.Scale(layout.FontSize / Font.WorkingSize);
            foreach (var run in line.Runs)
                PaintRun(canvas, run);
            canvas.Restore();
            baseline += Style.LineHeight;
        }
    }

    private TextLayout LayOut(SKSize box) => new(Value, Style, new Vector2(box.Width, box.Height));

    private SKRect AreaOf(TextLayout layout, SKSize box)
    {
        var size = layout.Size;
        // Align.Y grows upwards but the canvas downwards, so 1 means the top.
        var (left, top) = ((box.Width - size.X) * Style.Align.X, (box.Height - size.Y) * (1 - Style.Align.Y));
        return SKRect.Create(left, top, size.X, size.Y);
    }

    private void PaintRun(SKCanvas canvas, TextRun run)
    {
        const float Em = Font.WorkingSize;
        var (x, capHeight) = (run.X * Em, Style.Font.CapHeight * Em);
        if (run.Sprite is { } sprite)
        {
            const float Side = TextLine.SpriteSize * Em;
            canvas.Save();
            canvas.Translate(x, -(capHeight + Side) / 2);
            sprite.Paint(canvas, new SKSize(Side, Side));
            canvas.Restore();
            return;
        }

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // A stroke straddles the contour, so its width is doubled to leave the full edge outside
        // the letters.
        void Write(SKColor color, float drop, float edge)
        {
            (paint.Color, paint.StrokeWidth) = (color, 2 * edge * Em);
            paint.Style = edge > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            canvas.DrawText(run.Letters, x, drop * Em, SKTextAlign.Left, Style.Font.Face, paint);
        }

        if (Style.Shadow is { } shadow)
            Write(shadow.Color, shadow.Drop, Style.Outline?.Width ?? 0);
        if (Style.Outline is { } outline)
            Write(outline.Color, 0, outline.Width);

        using var gradient = Style.FootColor is { } foot
            ? SKShader.CreateLinearGradient(new(0, -capHeight), new(0, 0), [Style.Color, foot], SKShaderTileMode.Clamp)
            : null;
        // Set only after the shadow and outline are drawn, as a shader replaces the paint's
        // colour.
        paint.Shader = gradient;
        Write(Style.Color, 0, 0);
    }
}
