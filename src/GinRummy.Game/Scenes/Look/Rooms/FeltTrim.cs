namespace GinRummy.Scenes;

/// <summary>The needlework on a felt: its thread, and the borders and ornaments sewn with it.</summary>
/// <param name="Thread">The colour of the weave, the borders and the ornaments.</param>
/// <param name="Borders">The number of lines around the edge.</param>
/// <param name="OrnamentSize">The side of the scrollwork in each corner; 0 for none.</param>
internal sealed record FeltTrim(SKColor Thread, int Borders = 0, float OrnamentSize = 0)
{
    private const float Margin = 7;
    private const float BorderGap = 4;
    private const float CornerRadius = 18;
    private const byte BorderOpacity = 120;
    private const byte OrnamentOpacity = 110;

    private static readonly SKColor Gold = 0xFFF4C95A;

    public static FeltTrim Plain { get; } = new(SKColors.White);

    public static FeltTrim Piped { get; } = new(Palette.Cream, Borders: 1);

    public static FeltTrim Gilded { get; } = new(Gold, Borders: 2);

    public static FeltTrim Embroidered { get; } = new(Gold, Borders: 2, OrnamentSize: 160);

    public static FeltTrim Regal { get; } = new(Gold, Borders: 3, OrnamentSize: 220);

    /// <summary>Paints the borders and ornaments of a felt whose middle is at the origin.</summary>
    public void Paint(SKCanvas canvas, SKSize felt)
    {
        var edge = SKRect.Create(-felt.Width / 2, -felt.Height / 2, felt.Width, felt.Height);
        using var paint = new SKPaint { Color = Thread.WithAlpha(BorderOpacity), IsStroke = true, IsAntialias = true };
        for (var line = 0; line < Borders; line++)
        {
            var inset = Margin + line * BorderGap;
            var radius = CornerRadius - line * BorderGap;
            paint.StrokeWidth = line == 0 ? 2 : 1;
            canvas.DrawRoundRect(SKRect.Inflate(edge, -inset, -inset), radius, radius, paint);
        }

        var band = Margin + Borders * BorderGap;
        if (OrnamentSize > 0)
            PaintOrnaments(canvas, corner: new SKPoint(edge.Left + band, edge.Top + band));
    }

    /// <summary>Paints a white picture in the colour of the thread.</summary>
    public void PaintInThread(SKCanvas canvas, Sprite picture, SKSize box, byte opacity = byte.MaxValue)
    {
        using var dye = SKColorFilter.CreateBlendMode(Thread.WithAlpha(opacity), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = dye };
        canvas.SaveLayer(SKRect.Create(box), paint);
        picture.Paint(canvas, box);
        canvas.Restore();
    }

    private void PaintOrnaments(SKCanvas canvas, SKPoint corner)
    {
        foreach (var (flipX, flipY) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
        {
            canvas.Save();
            canvas.Scale(flipX, flipY);
            canvas.Translate(corner);
            PaintInThread(canvas, Art.Get("Rooms/corner"), new SKSize(OrnamentSize, OrnamentSize), OrnamentOpacity);
            canvas.Restore();
        }
    }
}
