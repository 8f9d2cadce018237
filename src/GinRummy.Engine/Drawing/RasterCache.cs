namespace GinRummy.Engine;

/// <summary>Keeps rasters across scenes, and drops the longest unused once they outgrow a budget, as well as those
/// that neither the present scene nor the one before it has used.</summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>The budget, in screenfuls of pixels.</summary>
    private const int Screens = 12;

    private readonly Dictionary<RasterKey, Raster> _rasters = [];
    private double _pixels;
    private long _frame;
    private long _sceneStart;
    private long _lastSceneStart;

    /// <summary>What the kept rasters take, at four bytes a pixel.</summary>
    public long Bytes => (long)(4 * _pixels);

    /// <summary>The raster for a key if it has been asked for before.</summary>
    public Raster? Find(RasterKey key) => _rasters.GetValueOrDefault(key);

    /// <summary>The raster for a key, which may have only just begun to be painted.</summary>
    public Raster Get(RasterKey key)
    {
        if (!_rasters.TryGetValue(key, out var raster))
        {
            _rasters[key] = raster = new Raster(key);
            _pixels += AreaOf(key.Pixels);
        }

        return Use(raster);
    }

    /// <summary>Marks a raster as needed in this frame, which keeps it from being dropped.</summary>
    public Raster Use(Raster raster)
    {
        raster.LastUsed = _frame;
        return raster;
    }

    /// <summary>Drops what the scene before the last one was drawn from, which the next scene could use only if it
    /// were the same as that one.</summary>
    public void BeginScene()
    {
        DropUsedBefore(_lastSceneStart);
        (_lastSceneStart, _sceneStart) = (_sceneStart, _frame);
    }

    public void EndFrame(Vector2 screen)
    {
        var budget = Screens * AreaOf(screen);
        if (_pixels > budget)
            DropDownTo(budget * 0.75);
        _frame++;
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values)
            raster.Dispose();
    }

    private static double AreaOf(Vector2 size) => (double)size.X * size.Y;

    private void DropDownTo(double pixels)
    {
        var unused = _rasters.Values.Where(raster => raster.LastUsed < _frame && raster.IsPainted);
        foreach (var raster in unused.OrderBy(raster => raster.LastUsed).ToArray().TakeWhile(_ => _pixels > pixels))
            Drop(raster);
    }

    private void DropUsedBefore(long frame)
    {
        foreach (var raster in _rasters.Values.Where(raster => raster.LastUsed < frame && raster.IsPainted).ToArray())
            Drop(raster);
    }

    private void Drop(Raster raster)
    {
        _rasters.Remove(raster.Key);
        _pixels -= AreaOf(raster.Key.Pixels);
        raster.Dispose();
    }
}
