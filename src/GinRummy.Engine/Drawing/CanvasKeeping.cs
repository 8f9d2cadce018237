namespace GinRummy.Engine;

/// <summary>What a canvas handed to the renderer keeps of the frames painted on it.</summary>
public enum CanvasKeeping
{
    /// <summary>Nothing from one frame to the next, so every frame is put on it whole, patched on a copy first.
    /// </summary>
    Nothing,

    /// <summary>What is painted on it from now on, though it holds no frame yet: the next one is painted whole.</summary>
    FromNow,

    /// <summary>The last frame drawn, so only what changed since is painted on it.</summary>
    LastFrame,
}
