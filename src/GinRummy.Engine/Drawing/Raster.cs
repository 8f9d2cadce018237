namespace GinRummy.Engine;

/// <summary>A sprite painted for one box at one pixel size.</summary>
/// <param name="Image">The pixels; null if the sprite paints nothing.</param>
/// <param name="Offset">From the box's top left to that of the pixels.</param>
internal sealed record Raster(RasterKey Key, SKImage? Image, Vector2 Offset)
{
    public long LastUsed { get; set; }

    public bool IsEvicted { get; set; }

    public long Bytes => Image is null ? 0 : 4L * Image.Width * Image.Height;
}

/// <summary>What a raster is made from: the sprite, its box in the node's units, and that box in whole pixels.</summary>
internal readonly record struct RasterKey(Sprite Sprite, Vector2 Box, Vector2 Pixels);

/// <summary>A node's memory of its last drawing, by which the renderer tells motion from rest.</summary>
internal struct RasterSlot
{
    public Raster? Raster;
    public Vector2 WantedPixels;
    public int FramesAtRest;
}
