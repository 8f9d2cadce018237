/*
 * Tests FramePace on a clock moved by hand: the pace reads _now through a delegate, and a test
 * adds the wait that EndFrame returns, and any lateness, before it calls StepGame. The results are
 * read from the stage's delta time, total time and presented frame.
 */
namespace GinRummy.Desktop.Tests;

public sealed class FramePaceTests : IDisposable
{
    private const double LongestStep = 0.25;

    private static readonly TimeSpan Late = TimeSpan.FromMilliseconds(4);

    private readonly StageDriver _driver = StageDriver.Of(_ => new Node());
    private readonly FramePace _pace;
    private readonly TimeSpan _frame;
    private TimeSpan _now;

    public FramePaceTests()
    {
        _pace = new FramePace(Stage, () => _now);
        _frame = TimeSpan.FromSeconds(1.0 / Stage.TargetFrameRate);
        // Takes the first step at time zero, so that the tests start from a frame already begun.
        _pace.StepGame();
    }

    private Stage Stage => _driver.Stage;

    [Fact]
    public void A_frame_steps_the_game_by_whole_frames_however_late_the_loop_wakes_for_it()
    {
        var start = Stage.Time;
        var lateness = new[] { Late, TimeSpan.Zero, 2 * Late, Late / 4 };
        foreach (var late in lateness)
        {
            // EndFrame shortens its wait by the lateness before it, so being late never adds up.
            _now += _pace.EndFrame() + late;
            _pace.StepGame();
            Assert.Equal((float)_frame.TotalSeconds, Stage.DeltaTime);
        }

        Assert.Equal(lateness.Length * _frame.TotalSeconds, Stage.Time - start, 9);
    }

    [Fact]
    public void After_a_stall_the_game_steps_a_longest_step_and_then_whole_frames_again()
    {
        // Two seconds are far beyond the longest step of 0.25, so nothing is left to wait for and
        // the step is capped.
        _now += TimeSpan.FromSeconds(2);
        Assert.Equal(TimeSpan.Zero, _pace.EndFrame());
        _pace.StepGame();
        Assert.Equal((float)LongestStep, Stage.DeltaTime);

        _now += _pace.EndFrame() + Late;
        _pace.StepGame();
        Assert.Equal((float)_frame.TotalSeconds, Stage.DeltaTime);
    }

    [Fact]
    public void A_picture_is_shown_as_long_after_its_frame_was_due_as_it_took_and_by_no_more_than_a_longest_step()
    {
        // Woken late, and drawn in a few milliseconds.
        _now += _pace.EndFrame() + Late;
        _pace.StepGame();
        _now += TimeSpan.FromMilliseconds(3);
        _pace.PictureShown();
        Assert.Equal(Stage.Frame, Stage.PresentedFrame);
        // Woken 4 ms late and drawn in 3 ms, the picture appears 7 ms after its frame was due.
        Assert.Equal(Stage.Time + 0.007, Stage.PresentedTime, 9);

        // One that took a second counts as shown a longest step after its frame, as after a stall.
        _now += _pace.EndFrame();
        _pace.StepGame();
        _now += TimeSpan.FromSeconds(1);
        _pace.PictureShown();
        Assert.Equal(Stage.Time + LongestStep, Stage.PresentedTime, 9);
    }

    public void Dispose() => _driver.Dispose();
}
