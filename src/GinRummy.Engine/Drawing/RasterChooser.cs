using System.Diagnostics;

namespace GinRummy.Engine;

/// <summary>
/// Decides which pixels a node is drawn from. While its size on screen changes, it stretches what it has; once it
/// rests, it is painted anew for that very size, a few nodes in each frame.
/// </summary>
internal sealed class RasterChooser(RasterCache cache)
{
    private const int FramesUntilSharpened = 6;
    private const float LargestSide = 8192;

    /// <summary>A turned picture is painted larger, since sampling it at an angle softens it.</summary>
    private const float Oversampling = 1.5f;

    private static readonly TimeSpan SharpeningPerFrame = TimeSpan.FromMilliseconds(1.5);

    private TimeSpan _spent;
    private bool _isExact;

    /// <summary>True if the last frame showed something that is still to be sharpened.</summary>
    public bool IsSharpening { get; private set; }

    public void BeginFrame(bool isExact) => (_isExact, _spent, IsSharpening) = (isExact, TimeSpan.Zero, false);

    public Raster Choose(ref RasterSlot slot, Sprite sprite, Vector2 box, in Placement placement)
    {
        var matrix = placement.Matrix;
        var quality = matrix.M12 == 0 && matrix.M21 == 0 ? 1 : Oversampling;
        var wanted = InPixels(box * new Vector2(matrix.X.Length(), matrix.Y.Length()) * quality);
        slot.FramesAtRest = wanted == slot.WantedPixels ? slot.FramesAtRest + 1 : 0;
        slot.WantedPixels = wanted;

        var held = slot.Raster is { IsEvicted: false } last && (object)last.Key.Sprite == sprite ? last : null;
        if (held is not null && held.Key.Pixels == wanted && held.Key.Box == box)
            return held;

        var sharp = new RasterKey(sprite, box, wanted);
        if (cache.Find(sharp) is { } ready)
            return slot.Raster = ready;
        if (_isExact || (slot.FramesAtRest >= FramesUntilSharpened && _spent < SharpeningPerFrame))
            return slot.Raster = Sharpen(sharp);

        // What first appears scaled is most likely on its way to its full size.
        held ??= cache.Get(sharp with { Pixels = InPixels(box * placement.RestDensity * quality) });
        IsSharpening |= held.Key != sharp;
        return slot.Raster = held;
    }

    private static Vector2 InPixels(Vector2 size) =>
        Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(LargestSide));

    private Raster Sharpen(RasterKey key)
    {
        var start = Stopwatch.GetTimestamp();
        var raster = cache.Get(key);
        _spent += Stopwatch.GetElapsedTime(start);
        return raster;
    }
}
