namespace GinRummy.Scenes;

/// <summary>A felt with soft rays of light fanning out from its middle.</summary>
internal sealed record Sunburst(Sprite Felt) : Sprite
{
    private const int Rays = 20;
    private const float RayDegrees = 180f / Rays;

    private static readonly SKColor Light = Palette.GoldLight.WithAlpha(0x22);

    /// <summary>Moves the source of the rays to the right, in the units of the box.</summary>
    public float Shift { get; init; }

    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize box)
    {
        Felt.Paint(canvas, box);

        var middle = new SKPoint(box.Width / 2 + Shift, box.Height / 2);
        var reach = box.Height * 0.78f;
        var disc = SKRect.Create(middle.X - reach, middle.Y - reach, 2 * reach, 2 * reach);
        using var fading = SKShader.CreateRadialGradient(
            middle, reach, [Light.WithAlpha(0), Light, Light.WithAlpha(0)], [0.05f, 0.3f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fading };
        for (var ray = 0; ray < Rays; ray++)
            canvas.DrawArc(disc, (2 * ray - 0.5f) * RayDegrees, RayDegrees, useCenter: true, paint);
    }
}
