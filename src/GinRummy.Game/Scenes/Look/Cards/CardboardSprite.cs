namespace GinRummy.Scenes;

/// <summary>One side of a card above its soft shadow, which reaches a little beyond the box.</summary>
internal sealed record CardboardSprite(Sprite Side) : Sprite
{
    // In shares of the card's width.
    private const float CornerRadius = 12f / 170;
    private const float Blur = 0.018f;
    private const float Drop = 0.012f;
    private const float Reach = 3 * Blur + Drop;

    private static readonly SKColor Shade = 0x66020C08;

    public override Vector2 NaturalSize => Side.NaturalSize;

    public override SKRect Ink(SKSize box)
    {
        var card = Side.Ink(box);
        return SKRect.Inflate(card, Reach * card.Width, Reach * card.Width);
    }

    public override void Paint(SKCanvas canvas, SKSize box)
    {
        var card = Side.Ink(box);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur * card.Width);
        using var paint = new SKPaint { Color = Shade, MaskFilter = blur, IsAntialias = true };
        card.Offset(0, Drop * card.Width);
        canvas.DrawRoundRect(card, CornerRadius * card.Width, CornerRadius * card.Width, paint);
        Side.Paint(canvas, box);
    }
}
