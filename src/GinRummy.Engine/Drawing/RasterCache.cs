namespace GinRummy.Engine;

/// <summary>Paints sprites and keeps the results across scenes, dropping the longest unused beyond a budget.</summary>
/// <param name="gpu">Where the pictures are kept if the screen is drawn by a graphics card.</param>
internal sealed class RasterCache(GRContext? gpu) : IDisposable
{
    /// <summary>The budget, in screenfuls of pixels.</summary>
    private const int Screens = 12;

    private readonly Dictionary<RasterKey, Raster> _rasters = [];
    private long _bytes;

    public Raster? Find(RasterKey key) => _rasters.GetValueOrDefault(key);

    public Raster Get(RasterKey key)
    {
        if (Find(key) is { } known)
            return known;

        var raster = _rasters[key] = Paint(key);
        _bytes += raster.Bytes;
        return raster;
    }

    public void Trim(Vector2 screen, long frame)
    {
        var budget = (long)(Screens * 4 * screen.X * screen.Y);
        if (_bytes > budget)
            Evict(downTo: budget * 3 / 4, usedBefore: frame);
    }

    public void Dispose() => Evict(downTo: -1, usedBefore: long.MaxValue);

    private void Evict(long downTo, long usedBefore)
    {
        foreach (var raster in _rasters.Values.OrderBy(raster => raster.LastUsed).ToArray())
        {
            if (_bytes <= downTo || raster.LastUsed >= usedBefore)
                return;

            _rasters.Remove(raster.Key);
            _bytes -= raster.Bytes;
            raster.IsEvicted = true;
            raster.Image?.Dispose();
        }
    }

    private Raster Paint(RasterKey key)
    {
        var (sprite, box, density) = (key.Sprite, new SKSize(key.Box.X, key.Box.Y), key.Pixels / key.Box);
        var ink = sprite.Ink(box);
        if (ink.Width <= 0 || ink.Height <= 0)
            return new Raster(key, null, Vector2.Zero);

        // A clear pixel all round keeps the edges smooth when the picture is turned.
        var area = sprite.IsOpaque
            ? SKRectI.Create((int)key.Pixels.X, (int)key.Pixels.Y)
            : SKRectI.Inflate(SKRectI.Ceiling(SKMatrix.CreateScale(density.X, density.Y).MapRect(ink), true), 1, 1);
        var alpha = sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType, alpha));
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.Scale(density.X, density.Y);
        Stage.Guard(() => sprite.Paint(surface.Canvas, box));
        return new Raster(key, Upload(surface.Snapshot()), new Vector2(area.Left, area.Top));
    }

    private SKImage Upload(SKImage image)
    {
        if (gpu is null || image.ToTextureImage(gpu) is not { } texture)
            return image;

        image.Dispose();
        return texture;
    }
}
