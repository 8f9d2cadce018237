namespace GinRummy.Engine;

/// <summary>Brings a stage's frames to a window: whole when the window holds nothing to go by, and otherwise only
/// where they changed, if the window can show parts.</summary>
/// <remarks>It is the one place that knows what the window shows and what its canvas holds. The window holds nothing
/// after a change of size or an exposure, and a canvas that was swapped onto the screen holds nothing either; after
/// an exposure, the frame is painted whole as well as shown whole.</remarks>
public sealed class WindowPresenter(Stage stage, Renderer renderer, IWindowBuffer buffer)
{
    private readonly List<SKRectI> _parts = [];
    private SKCanvas? _canvas;
    private SKSizeI _canvasSize;
    private bool _isCanvasCurrent;
    private long _exposures = -1;

    /// <summary>The size of the frame that the window shows, or null if it shows nothing that can be built on.</summary>
    private SKSizeI? _shown;

    /// <summary>Draws a frame if the picture changed or the window needs one, and puts it on the screen.</summary>
    /// <returns>False if nothing was shown.</returns>
    public bool Present()
    {
        if (_canvas is null || buffer.Size != _canvasSize)
        {
            _canvasSize = buffer.Size;
            _canvas = buffer.Resize(_canvasSize);
            (_isCanvasCurrent, _shown) = (false, null);
            if (_canvas is null)
                return false;
        }

        // What the window lost is painted anew, not taken from the canvas, so a fault in either shows the same.
        if (_exposures != stage.Display.Exposures)
            (_exposures, _shown, _isCanvasCurrent) = (stage.Display.Exposures, null, false);

        var frame = new SKSizeI((int)stage.Screen.Size.X, (int)stage.Screen.Size.Y);
        var holdsLastFrame = _shown == frame && frame == _canvasSize;
        var keeping = !buffer.KeepsCanvas ? CanvasKeeping.Nothing
            : _isCanvasCurrent ? CanvasKeeping.LastFrame : CanvasKeeping.FromNow;
        if (!renderer.Draw(_canvas, onlyIfChanged: holdsLastFrame, keeping: keeping))
            return false;

        if (holdsLastFrame && buffer.KeepsCanvas && !CoversWindow(renderer.Changes))
        {
            WindowParts.Fill(_parts, renderer.Changes, _canvasSize, buffer.CountsFromBottom);
            buffer.ShowParts(_parts);
            _isCanvasCurrent = true;
        }
        else
        {
            buffer.ShowWhole();
            _isCanvasCurrent = buffer.KeepsFrameShownWhole;
        }

        // A frame of another size than the window's is shown as it is, and the next one is shown whole.
        _shown = frame == _canvasSize ? frame : null;
        return true;
    }

    private bool CoversWindow(IReadOnlyList<Box> changes)
    {
        for (var i = 0; i < changes.Count; i++)
        {
            if (changes[i].Size.X >= _canvasSize.Width && changes[i].Size.Y >= _canvasSize.Height)
                return true;
        }

        return false;
    }
}
