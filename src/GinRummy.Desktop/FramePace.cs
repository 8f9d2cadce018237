namespace GinRummy.Desktop;

/// <summary>Keeps the game to its frame rate, steps it by whole frames of its clock, and gives the time that a frame
/// leaves over to tidying up after a scene.</summary>
/// <param name="stage">The game, whose frame rate is kept and whose scenes are tidied after.</param>
/// <param name="clock">The time since the game started.</param>
public sealed class FramePace(Stage stage, Func<TimeSpan> clock)
{
    /// <summary>After a stall the game slows down for a moment rather than skipping what happened.</summary>
    private const double LongestStep = 0.25;

    private static readonly TimeSpan BackgroundPause = TimeSpan.FromMilliseconds(100);

    private readonly SceneTidy _tidy = new(stage);
    private TimeSpan _nextFrame;
    private TimeSpan _lastFrame;

    /// <summary>When the frame that is beginning was due, on the clock; a frame that came late is due when it came.
    /// </summary>
    public TimeSpan Due => _nextFrame;

    /// <summary>Steps the game from when the last frame was due to when this one was, by no more than a longest step.
    /// </summary>
    /// <remarks>A frame counts from the moment it was due, not from when the loop woke for it, a little late by an
    /// amount that varies; so the game's clock moves by whole frames while the loop keeps up, and a pose that lasts two
    /// frames of game time lasts two on screen.</remarks>
    public void StepGame()
    {
        stage.Step(Math.Min((_nextFrame - _lastFrame).TotalSeconds, LongestStep));
        _lastFrame = _nextFrame;
    }

    /// <summary>Tells the game that the picture of this frame is on screen now.</summary>
    /// <remarks>The next frame's clock moves on by no more than a longest step, however long the picture took.
    /// </remarks>
    public void PictureShown() => stage.Presented(Math.Min((clock() - _nextFrame).TotalSeconds, LongestStep));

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
