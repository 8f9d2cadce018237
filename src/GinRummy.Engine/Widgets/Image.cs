namespace GinRummy.Engine;

/// <summary>A node that shows a sprite in its rectangle.</summary>
public class Image(Sprite? sprite = null) : SpriteNode
{
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>Multiplied into the sprite's colours. Animate <see cref="Node.Alpha"/> rather than this.</summary>
    public SKColor Tint { get; set => Change(ref field, value); } = SKColors.White;

    /// <summary>The share of the picture that shows, from the left.</summary>
    public float Fill { get; set => Change(ref field, value); } = 1;

    /// <summary>The least opacity, 0 to 1, of the sprite's pixels that the pointer can hit.</summary>
    public float HitThreshold { get; set; }

    internal override Sprite? Subject => Sprite;

    internal override bool IsOpaque => Sprite is { IsOpaque: true } && Fill >= 1 && Tint.Alpha == byte.MaxValue;

    protected internal override bool Contains(Vector2 point) =>
        base.Contains(point) && (HitThreshold <= 0 || OpacityAt(point) >= HitThreshold);

    private float OpacityAt(Vector2 point)
    {
        const float MagnifiedWidth = 1024;
        var bounds = Bounds;
        using var pixel = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(pixel);
        canvas.Clear();
        canvas.Scale(MagnifiedWidth / bounds.Size.X);
        canvas.Translate(bounds.Min.X - point.X, point.Y - bounds.Max.Y);
        Sprite?.Paint(canvas, new SKSize(bounds.Size.X, bounds.Size.Y));
        return pixel.GetPixel(0, 0).Alpha / 255f;
    }
}
