namespace GinRummy.Engine;

/// <summary>What a window offers for showing frames: a canvas to paint on, and the ways to put it on the screen.
/// </summary>
public interface IWindowBuffer
{
    /// <summary>The window's size in pixels, as of now.</summary>
    SKSizeI Size { get; }

    /// <summary>True if the canvas keeps its pixels while parts of it are shown, so that a frame may be shown only
    /// where it changed.</summary>
    bool KeepsCanvas { get; }

    /// <summary>True if the canvas still holds a frame after it was shown whole; a swap of buffers leaves it undefined.
    /// </summary>
    bool KeepsFrameShownWhole { get; }

    /// <summary>True if the window counts rectangles from its bottom edge, as OpenGL does.</summary>
    bool CountsFromBottom { get; }

    /// <summary>A canvas for the window at a new size, with nothing on it; null if there is none to be had now.
    /// </summary>
    SKCanvas? Resize(SKSizeI size);

    /// <summary>Puts all of the canvas on the screen.</summary>
    void ShowWhole();

    /// <summary>Puts these rectangles of the canvas on the screen, counted as <see cref="CountsFromBottom"/> says.
    /// </summary>
    void ShowParts(IReadOnlyList<SKRectI> parts);
}
