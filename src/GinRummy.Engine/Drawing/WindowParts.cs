namespace GinRummy.Engine;

/// <summary>Turns the boxes in which a frame changed into the window's rectangles that show them.</summary>
/// <remarks>Boxes are in the pixels of the screen, counted from its top left, as the stage measures the window in its
/// own pixels; a display of high density only has more of them.</remarks>
public static class WindowParts
{
    /// <summary>Fills a list with the whole pixels that hold each box, within a window of a size, and leaves out the
    /// boxes that hold none.</summary>
    /// <param name="parts">Emptied first; each part's corner nearest the window's origin is its left and top.</param>
    /// <param name="boxes">Boxes in pixels from the top left.</param>
    /// <param name="window">The window's size in pixels.</param>
    /// <param name="fromBottom">Counts rows from the window's bottom edge, as OpenGL does.</param>
    public static void Fill(List<SKRectI> parts, IReadOnlyList<Box> boxes, SKSizeI window, bool fromBottom)
    {
        parts.Clear();
        for (var i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            var left = Math.Max(0, (int)MathF.Floor(box.Min.X));
            var top = Math.Max(0, (int)MathF.Floor(box.Min.Y));
            var right = Math.Min(window.Width, (int)MathF.Ceiling(box.Max.X));
            var bottom = Math.Min(window.Height, (int)MathF.Ceiling(box.Max.Y));
            if (right <= left || bottom <= top)
                continue;

            var nearest = fromBottom ? window.Height - bottom : top;
            parts.Add(SKRectI.Create(left, nearest, right - left, bottom - top));
        }
    }
}
