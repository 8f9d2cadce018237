namespace GinRummy.Scenes;

/// <summary>A rounded plate that fills its box: the shape of every panel, button and badge.</summary>
/// <remarks>Vary one with <c>with</c>.</remarks>
public sealed record Plate(SKColor Top, SKColor Bottom) : Sprite
{
    /// <summary>A radius that makes a pill of any box, and a disc of a square one.</summary>
    public const float Round = float.MaxValue;

    public Plate(SKColor color)
        : this(color, color)
    {
    }

    public float Radius { get; init; } = 18;

    public (SKColor Color, float Width)? Edge { get; init; }

    /// <summary>The side of a raised plate, seen below its face and within its box.</summary>
    public (SKColor Color, float Height)? Lip { get; init; }

    /// <summary>A soft shadow, or with no drop a glow.</summary>
    public (SKColor Color, float Blur, float Drop)? Shadow { get; init; }

    /// <summary>The strength, 0 to 1, of the shine on the upper half.</summary>
    public float Gloss { get; init; }

    public override SKRect Ink(SKSize box)
    {
        var reach = Shadow is { } shadow ? 2.5f * shadow.Blur + shadow.Drop : 0;
        return SKRect.Inflate(SKRect.Create(box), reach, reach);
    }

    public override void Paint(SKCanvas canvas, SKSize box)
    {
        var whole = SKRect.Create(box);
        var face = SKRect.Create(box.Width, box.Height - (Lip?.Height ?? 0));
        var radius = MathF.Min(Radius, MathF.Min(face.Width, face.Height) / 2);
        if (Shadow is { } shadow)
            PaintShadow(canvas, whole, radius, shadow);

        if (Lip is { } lip)
            Fill(canvas, whole with { Top = lip.Height }, radius, lip.Color, lip.Color);
        Fill(canvas, face, radius, Top, Bottom);
        if (Gloss > 0)
            PaintGloss(canvas, face, radius);
        if (Edge is { } edge)
        {
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, Color = edge.Color };
            paint.StrokeWidth = edge.Width;
            var inset = edge.Width / 2;
            canvas.DrawRoundRect(SKRect.Inflate(face, -inset, -inset), radius - inset, radius - inset, paint);
        }
    }

    private static void Fill(SKCanvas canvas, SKRect area, float radius, SKColor top, SKColor bottom)
    {
        using var gradient = top == bottom
            ? null
            : SKShader.CreateLinearGradient(
                new(0, area.Top), new(0, area.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        var color = gradient is null ? top : SKColors.White;
        using var paint = new SKPaint { IsAntialias = true, Color = color, Shader = gradient };
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    private void PaintShadow(SKCanvas canvas, SKRect area, float radius, (SKColor Color, float Blur, float Drop) shadow)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur);
        using var paint = new SKPaint { IsAntialias = true, Color = shadow.Color, MaskFilter = blur };
        canvas.Save();

        // Under a large panel, the part that nobody sees would take longer than all the rest.
        if (Top.Alpha == byte.MaxValue && Bottom.Alpha == byte.MaxValue)
            canvas.ClipRect(SKRect.Inflate(area, -radius, -radius), SKClipOperation.Difference);
        canvas.Translate(0, shadow.Drop);
        canvas.DrawRoundRect(area, radius, radius, paint);
        canvas.Restore();
    }

    private void PaintGloss(SKCanvas canvas, SKRect face, float radius)
    {
        var inset = face.Height * 0.07f;
        var shine = SKRect.Create(inset * 1.5f, inset, face.Width - 3 * inset, face.Height * 0.44f);
        var white = SKColors.White.WithAlpha((byte)(Gloss * byte.MaxValue));
        var faded = white.WithAlpha((byte)(white.Alpha / 8));
        Fill(canvas, shine, MathF.Min(radius - inset, shine.Height / 2), white, faded);
    }
}
