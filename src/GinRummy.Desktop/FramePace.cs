namespace GinRummy.Desktop;

/// <summary>Keeps the game to its frame rate, and gives the time that a frame leaves over to tidying up after a
/// scene.</summary>
/// <param name="stage">The game, whose frame rate is kept and whose scenes are tidied after.</param>
/// <param name="clock">The time since the game started.</param>
public sealed class FramePace(Stage stage, Func<TimeSpan> clock)
{
    private static readonly TimeSpan BackgroundPause = TimeSpan.FromMilliseconds(100);

    private readonly SceneTidy _tidy = new(stage);
    private TimeSpan _nextFrame;

    /// <summary>When the frame that is beginning was due, on the clock; a frame that came late is due when it came.
    /// </summary>
    public TimeSpan Due => _nextFrame;

    /// <summary>Call it at the end of each frame.</summary>
    /// <returns>How long to wait for the next frame; none after a frame that ran late, from whose end the next one
    /// counts.</returns>
    public TimeSpan EndFrame()
    {
        _nextFrame += stage.IsInBackground ? BackgroundPause : TimeSpan.FromSeconds(1.0 / stage.TargetFrameRate);
        _ = _tidy.UseSpareTime(_nextFrame - clock());
        var spare = _nextFrame - clock();
        if (spare > TimeSpan.Zero)
            return spare;

        // The next frame counts from now, rather than hurrying to make up the time that this one lost.
        _nextFrame -= spare;
        return TimeSpan.Zero;
    }
}
