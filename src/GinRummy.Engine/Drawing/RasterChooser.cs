namespace GinRummy.Engine;

/// <summary>A node's memory of its last drawing, by which the chooser tells motion from rest.</summary>
internal struct RasterSlot
{
    public Raster? Raster;
    public Vector2 WantedPixels;
    public int FramesAtRest;
}

/// <summary>
/// Decides which pixels a node is drawn from. While its size on screen changes, it stretches what it has; once it
/// rests, it is painted anew for that very size, and no frame waits for that.
/// </summary>
internal sealed class RasterChooser(RasterCache cache)
{
    private const int FramesUntilSharpened = 6;
    private const float LargestSide = 8192;

    /// <summary>A turned picture is painted larger, since sampling it at an angle softens it.</summary>
    private const float Oversampling = 1.5f;

    private bool _isExact;

    /// <summary>True if the last frame showed something that is still to be sharpened.</summary>
    public bool IsSharpening { get; private set; }

    public void BeginFrame(bool isExact) => (_isExact, IsSharpening) = (isExact, false);

    public void Choose(ref RasterSlot slot, Sprite sprite, Vector2 box, in Placement placement)
    {
        var matrix = placement.Matrix;
        var quality = matrix.M12 == 0 && matrix.M21 == 0 ? 1 : Oversampling;
        var wanted = InPixels(box * new Vector2(matrix.X.Length(), matrix.Y.Length()) * quality);
        slot.FramesAtRest = wanted == slot.WantedPixels ? slot.FramesAtRest + 1 : 0;
        slot.WantedPixels = wanted;

        var held = slot.Raster is { IsDisposed: false } last && ReferenceEquals(last.Key.Sprite, sprite) ? last : null;
        if (held is not null && held.Key.Pixels == wanted && held.Key.Box == box)
        {
            cache.Use(held);
            return;
        }

        var key = new RasterKey(sprite, box, wanted);
        var sharp = _isExact || slot.FramesAtRest >= FramesUntilSharpened ? cache.Get(key) : cache.Find(key);

        // What first appears scaled is most likely on its way to its full size.
        slot.Raster = cache.Use(sharp is not null && (sharp.IsPainted || _isExact)
            ? sharp
            : held ?? cache.Get(key with { Pixels = InPixels(box * placement.RestDensity * quality) }));
        IsSharpening |= slot.Raster.Key != key;
    }

    private static Vector2 InPixels(Vector2 size) =>
        Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(LargestSide));
}
