namespace GinRummy.Scenes;

/// <summary>A cloth that fills any box: lit in the middle, with a fine grain and a pattern towards its edges.</summary>
/// <param name="Light">The colour in the middle.</param>
/// <param name="Dark">The colour in the corners.</param>
/// <param name="Weave">A white picture that repeats seamlessly, or null for a plain cloth.</param>
/// <param name="Trim">The gold around the edge.</param>
internal sealed record FeltSprite(SKColor Light, SKColor Dark, Sprite? Weave, FeltTrim Trim) : Sprite
{
    private const int GrainSide = 128;
    private const float GrainOpacity = 0.045f;

    /// <summary>From the middle to a corner: how far the colour has darkened and how much weave shows.</summary>
    private static readonly (float At, float Darkness, float Weave)[] Falloff =
        [(0, 0, 0), (0.3f, 0.27f, 0.004f), (0.55f, 0.52f, 0.07f), (0.8f, 0.8f, 0.11f), (1, 1, 0.09f)];

    private static readonly SKImage Grain = MakeGrain();

    /// <summary>The box's height in the units that weave and trim are measured in; less makes them coarser.</summary>
    public float Gauge { get; init; } = 720;

    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize box)
    {
        // Painted in whole pixels, the tiles are copied rather than resampled, and the grain is as fine as the screen.
        var area = canvas.TotalMatrix.MapRect(SKRect.Create(box));
        var unit = area.Height / Gauge;
        canvas.Save();
        canvas.ResetMatrix();
        if (Weave is not null)
            Cover(canvas, area, WeaveShader(Weave, unit));
        Cover(canvas, area, LightShader(area));
        Cover(canvas, area, Grain.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat));
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(unit);
        Trim.Paint(canvas, new SKSize(area.Width / unit, Gauge));
        canvas.Restore();
    }

    private static void Cover(SKCanvas canvas, SKRect area, SKShader shader)
    {
        using (shader)
        {
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(area, paint);
        }
    }

    private static SKImage MakeGrain()
    {
        using var bitmap = new SKBitmap(GrainSide, GrainSide);
        var specks = new SKColor[GrainSide * GrainSide];
        var noise = 1u;
        for (var i = 0; i < specks.Length; i++)
        {
            // A generator of its own, since painting must not use up the game's random numbers.
            noise = noise * 1664525 + 1013904223;
            var strength = (int)noise / (float)int.MaxValue * GrainOpacity * byte.MaxValue;
            specks[i] = strength > 0
                ? SKColors.White.WithAlpha((byte)(strength / 2))
                : SKColors.Black.WithAlpha((byte)(-strength * 2));
        }

        bitmap.Pixels = specks;
        return SKImage.FromBitmap(bitmap);
    }

    private SKShader WeaveShader(Sprite weave, float unit)
    {
        var side = Math.Max(1, (int)MathF.Round(weave.NaturalSize.X * unit));
        using var tile = SKSurface.Create(new SKImageInfo(side, side).WithAlphaType(SKAlphaType.Opaque));
        tile.Canvas.Clear(Dark);
        Trim.PaintInThread(tile.Canvas, weave, new SKSize(side, side));
        using var image = tile.Snapshot();
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
    }

    private SKShader LightShader(SKRect area)
    {
        var colors = Falloff.Select(stop => Shade(stop.Darkness, opacity: Weave is null ? 1 : 1 - stop.Weave));
        var oval = SKMatrix.CreateScaleTranslation(area.Width / 2, area.Height / 2, area.MidX, area.MidY);
        var places = Falloff.Select(stop => stop.At);
        return SKShader.CreateRadialGradient(
            SKPoint.Empty, MathF.Sqrt(2), [.. colors], [.. places], SKShaderTileMode.Clamp, oval);
    }

    private SKColor Shade(float darkness, float opacity) =>
        Light.Towards(Dark, darkness).WithAlpha((byte)(opacity * byte.MaxValue));
}
