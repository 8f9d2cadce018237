namespace GinRummy.Engine;

/// <summary>What a raster is made from: a sprite, its box in the node's units, and that box in whole pixels.</summary>
internal readonly record struct RasterKey(Sprite Sprite, Vector2 Box, Vector2 Pixels);

/// <summary>A sprite's pixels for one box at one size. They are painted on a spare thread from the start.</summary>
internal sealed class Raster(RasterKey key) : IDisposable
{
    /// <summary>A large picture is painted in several bands at once, since a screen may be waiting for it.</summary>
    private const int PixelsPerBand = 150_000;

    private const int MostBands = 4;

    private readonly Task<(SKImage? Image, Vector2 Offset)> _painting = Task.Run(() => Paint(key));
    private (SKImage? Image, Vector2 Offset)? _finished;

    public RasterKey Key => key;

    public long LastUsed { get; set; }

    public bool IsPainted => _painting.IsCompleted;

    public bool IsDisposed { get; private set; }

    /// <summary>Waits for the pixels, if there are any, and the way from the box's top left to theirs.</summary>
    /// <param name="gpu">Where the pixels are to be kept, if a graphics card draws the screen.</param>
    public (SKImage? Image, Vector2 Offset) Fetch(GRContext? gpu) => _finished ?? Finish(gpu);

    public void Dispose()
    {
        IsDisposed = true;
        (_finished ?? (_painting.IsCompletedSuccessfully ? _painting.Result : default)).Image?.Dispose();
    }

    private static (SKImage?, Vector2) Paint(RasterKey key)
    {
        var (sprite, box, density) = (key.Sprite, new SKSize(key.Box.X, key.Box.Y), key.Pixels / key.Box);
        var ink = SKMatrix.CreateScale(density.X, density.Y).MapRect(sprite.Ink(box));
        if (ink.Width <= 0 || ink.Height <= 0)
            return (null, Vector2.Zero);

        // A clear pixel all round keeps the edges smooth when the picture is turned.
        var (area, alpha) = sprite.IsOpaque
            ? (SKRectI.Create((int)key.Pixels.X, (int)key.Pixels.Y), SKAlphaType.Opaque)
            : (SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), 1, 1), SKAlphaType.Premul);
        using var bitmap = new SKBitmap(area.Width, area.Height, SKImageInfo.PlatformColorType, alpha);
        var bands = Math.Clamp(area.Width * area.Height / PixelsPerBand, 1, MostBands);
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRectI(0, area.Height * band / bands, area.Width, area.Height * (band + 1) / bands));
            canvas.Clear();
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(density.X, density.Y);
            sprite.Paint(canvas, box);
        });
        bitmap.SetImmutable();
        return (SKImage.FromBitmap(bitmap), new Vector2(area.Left, area.Top));
    }

    private (SKImage? Image, Vector2 Offset) Finish(GRContext? gpu)
    {
        // A sprite that fails to paint is a fault of the game once, and blank from then on.
        _finished = (null, Vector2.Zero);
        Stage.Guard(() => _finished = _painting.GetAwaiter().GetResult());

        var (image, offset) = _finished.Value;
        if (gpu is not null && image?.ToTextureImage(gpu) is { } texture)
        {
            image.Dispose();
            _finished = (texture, offset);
        }

        return _finished.Value;
    }
}
