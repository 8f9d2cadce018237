namespace GinRummy.Desktop;

/// <summary>Tells a new press from the echo of the last one.</summary>
/// <remarks>
/// An X11 window manager that grabs the button replays each press, so the window hears it twice. SDL drops the repeat
/// only while the button is still down, which makes two clicks of a very short one. Both carry the time at which they
/// were read, so the distance between them is counted in frames.
/// </remarks>
internal sealed class ClickEchoFilter
{
    private const int LatestEchoFrames = 1;

    private long _frame;
    private (long Frame, Vector2 Pixel)? _lastPress;

    public void NextFrame() => _frame++;

    public bool Admits(Vector2 press)
    {
        var isEcho = _lastPress is var (frame, pixel) && pixel == press && _frame - frame <= LatestEchoFrames;
        _lastPress = isEcho ? null : (_frame, press);
        return !isEcho;
    }
}
