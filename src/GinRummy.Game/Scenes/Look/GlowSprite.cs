namespace GinRummy.Scenes;

/// <summary>A soft light that fades from the middle of its box to nothing at the edge.</summary>
public sealed record GlowSprite(SKColor Color) : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize box)
    {
        var oval = SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.Width / 2, box.Height / 2);
        SKColor[] colors = [Color, Color.WithAlpha((byte)(Color.Alpha / 3)), Color.WithAlpha(0)];
        using var light = SKShader.CreateRadialGradient(SKPoint.Empty, 1, colors, null, SKShaderTileMode.Clamp, oval);
        using var paint = new SKPaint { Shader = light };
        canvas.DrawRect(SKRect.Create(box), paint);
    }
}
