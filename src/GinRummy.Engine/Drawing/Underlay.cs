using System.Runtime.InteropServices;

namespace GinRummy.Engine;

/// <summary>
/// The still strokes at the back of the picture, painted once into a picture of the screen. A frame then paints that
/// one picture beneath what changed, where it would paint the felt and everything printed on it, layer by layer.
/// </summary>
/// <remarks>
/// A still stroke goes into the picture only if nothing that is not in it is drawn beneath it, so the order of the
/// pixels' blending is kept. The picture is painted only once the still strokes have stayed the same for a while, so
/// a still node that does change now and then costs no more than it did.
/// </remarks>
internal sealed class Underlay(GRContext? gpu) : IDisposable
{
    /// <summary>How long the still strokes must stay as they are before they are painted into a picture.</summary>
    private const int SettlingFrames = 30;

    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly List<Stroke> _still = [], _rest = [];

    /// <summary>The still strokes in the picture; while there is none, those of the last frame.</summary>
    private readonly List<Stroke> _painted = [];

    private readonly List<Box> _beneath = [];
    private readonly SKPaint _overwrite = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _surface;
    private SKSizeI _size;
    private SKImage? _picture;
    private Box _screen;
    private int _unchangedFrames;

    /// <summary>The memory that the picture takes.</summary>
    public long Bytes => _surface is null ? 0 : 4L * _size.Width * _size.Height;

    /// <summary>True if the last split left a picture to paint beneath the rest.</summary>
    public bool IsInUse => _picture is not null;

    /// <summary>Splits a frame's strokes into those that the picture holds and the rest, in their order.</summary>
    /// <param name="strokes">The frame's strokes.</param>
    /// <param name="screen">The whole screen.</param>
    /// <param name="hasBackdrop">True if the first stroke covers the whole screen opaquely.</param>
    /// <param name="painter">Paints the picture when it is due.</param>
    /// <returns>The strokes to paint over the picture, or all of them if <see cref="IsInUse"/> is false.</returns>
    public ReadOnlySpan<Stroke> Split(ReadOnlySpan<Stroke> strokes, Box screen, bool hasBackdrop, Painter painter)
    {
        if (!hasBackdrop || strokes is not [{ IsStill: true }, ..])
        {
            Drop();
            return strokes;
        }

        Sort(strokes);
        var isUnchanged = _screen == screen && Matches(_painted);
        if (!isUnchanged)
        {
            _picture?.Dispose();
            _picture = null;
        }

        if (_picture is null)
        {
            _unchangedFrames = isUnchanged ? _unchangedFrames + 1 : 0;
            if (_unchangedFrames < SettlingFrames)
            {
                _screen = screen;
                RememberStill();
                return strokes;
            }

            if (!Paint(screen, painter))
                return strokes;
        }

        return CollectionsMarshal.AsSpan(_rest);
    }

    /// <summary>Paints the picture over an area of a canvas; the area's clip is already set.</summary>
    public void PaintOn(SKCanvas canvas)
    {
        canvas.ResetMatrix();
        canvas.DrawImage(_picture, 0, 0, PixelForPixel, _overwrite);
    }

    public void Dispose()
    {
        Drop();
        _overwrite.Dispose();
    }

    private void Sort(ReadOnlySpan<Stroke> strokes)
    {
        _still.Clear();
        _rest.Clear();
        _beneath.Clear();
        foreach (ref readonly var stroke in strokes)
        {
            if (stroke.IsStill && !IsOverAnyOf(_beneath, stroke.Reach.Inflate(1)))
            {
                _still.Add(stroke);
                continue;
            }

            _rest.Add(stroke);
            _beneath.Add(stroke.Reach);
        }
    }

    private static bool IsOverAnyOf(List<Box> boxes, Box reach)
    {
        foreach (var box in boxes)
        {
            if (box.Overlaps(reach))
                return true;
        }

        return false;
    }

    private bool Matches(List<Stroke> painted)
    {
        if (painted.Count != _still.Count)
            return false;
        for (var i = 0; i < painted.Count; i++)
        {
            if (painted[i] != _still[i])
                return false;
        }

        return true;
    }

    private void RememberStill()
    {
        _painted.Clear();
        _painted.AddRange(_still);
    }

    /// <returns>False if there is no room for the picture, which is then tried for again after a while.</returns>
    private bool Paint(Box screen, Painter painter)
    {
        var size = new SKSizeI((int)screen.Size.X, (int)screen.Size.Y);
        if (_surface is null || _size != size)
        {
            _surface?.Dispose();
            _surface = Offscreen.Create(gpu, size);
            _size = size;
        }

        if (_surface is null)
        {
            _unchangedFrames = 0;
            return false;
        }

        painter.Paint(_surface.Canvas, CollectionsMarshal.AsSpan(_still), screen, clearFirst: false);
        _picture = _surface.Snapshot();
        _screen = screen;
        RememberStill();
        return true;
    }

    private void Drop()
    {
        _picture?.Dispose();
        _surface?.Dispose();
        (_picture, _surface, _unchangedFrames) = (null, null, 0);
        _painted.Clear();
    }
}
