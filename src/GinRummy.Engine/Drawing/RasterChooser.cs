namespace GinRummy.Engine;

/// <summary>A node's memory of its last drawing, by which the chooser tells motion from rest.</summary>
internal struct RasterSlot
{
    public Raster? Raster;
    public Vector2 WantedPixels;
    public int FramesAtRest;

    /// <summary>True if this frame goes without the node, in place of waiting for its pixels.</summary>
    public bool IsHeldBack;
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

    /// <summary>Below this share of its size or opacity a node is taken to be making its entrance.</summary>
    private const float Faint = 0.5f;

    private bool _isExact;

    /// <summary>True if the last frame showed something that is still to be sharpened.</summary>
    public bool IsSharpening { get; private set; }

    public void BeginFrame(bool isExact) => (_isExact, IsSharpening) = (isExact, false);

    public void Choose(ref RasterSlot slot, Sprite sprite, Vector2 box, in Placement placement)
    {
        var density = new Vector2(placement.Matrix.X.Length(), placement.Matrix.Y.Length());
        var quality = placement.Matrix is { M12: 0, M21: 0 } ? 1 : Oversampling;

        // What is scaled down to nothing, or first appears scaled, is most likely on its way to its full size.
        var atRest = InPixels(box * placement.RestDensity * quality);
        var wanted = density is { X: > 0, Y: > 0 } ? InPixels(box * density * quality) : atRest;
        slot.FramesAtRest = wanted == slot.WantedPixels ? slot.FramesAtRest + 1 : 0;
        slot.WantedPixels = wanted;

        var key = new RasterKey(sprite, box, wanted);
        var raster = slot.Raster = cache.Use(Best(slot, key, atRest));
        var isFaint = placement.Alpha < Faint || density.X < Faint * placement.RestDensity;
        slot.IsHeldBack = isFaint && !raster.IsPainted && !_isExact;
        IsSharpening |= slot.IsHeldBack || raster.Key != key;
    }

    private static Vector2 InPixels(Vector2 size) =>
        Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(LargestSide));

    private Raster Best(in RasterSlot slot, RasterKey key, Vector2 atRest)
    {
        var held = slot.Raster is { IsDisposed: false } last && last.Key.Sprite == key.Sprite ? last : null;
        if (held?.Key == key)
            return held;

        var sharp = _isExact || slot.FramesAtRest >= FramesUntilSharpened ? cache.Get(key) : cache.Find(key);
        return sharp is not null && (sharp.IsPainted || _isExact)
            ? sharp
            : held ?? cache.Get(key with { Pixels = atRest });
    }
}
