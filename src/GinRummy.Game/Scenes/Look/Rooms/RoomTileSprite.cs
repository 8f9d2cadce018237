namespace GinRummy.Scenes;

/// <summary>A room's picture in the menu: a rounded swatch of its felt with its emblem on a medallion.</summary>
internal sealed record RoomTileSprite(FeltSprite Felt, Sprite Emblem) : Sprite
{
    // In shares of the tile's height.
    private const float CornerRadius = 0.1f;
    private const float MedallionRadius = 0.39f;
    private const float RimWidth = 0.012f;
    private const float EmblemSide = 0.58f;

    /// <summary>Shows the weave and the trim at about half the size they have on the table.</summary>
    private const float SwatchGauge = 280;

    public override Vector2 NaturalSize => new(260, 150);

    public override void Paint(SKCanvas canvas, SKSize box)
    {
        using var outline = new SKRoundRect(SKRect.Create(box), CornerRadius * box.Height);
        var trim = Felt.Trim with { OrnamentSize = Felt.Trim.OrnamentSize / 2 };
        var start = canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);

        // In a layer of their own, the coats of the felt do not show through each other at the rounded edge.
        canvas.SaveLayer();
        (Felt with { Gauge = SwatchGauge, Trim = trim }).Paint(canvas, box);

        canvas.Translate(box.Width / 2, box.Height / 2);
        canvas.Scale(box.Height);
        using var paint = new SKPaint { Color = Felt.Dark.WithAlpha(150), IsAntialias = true };
        canvas.DrawCircle(SKPoint.Empty, MedallionRadius, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (trim.Thread.WithAlpha(170), true, RimWidth);
        canvas.DrawCircle(SKPoint.Empty, MedallionRadius, paint);
        canvas.Translate(-EmblemSide / 2, -EmblemSide / 2);
        Emblem.Paint(canvas, new SKSize(EmblemSide, EmblemSide));
        canvas.RestoreToCount(start);
    }
}
