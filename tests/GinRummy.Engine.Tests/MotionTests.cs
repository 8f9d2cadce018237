/*
 * Checks tweens, easing, animator clips and reparenting by the values a node has at chosen times.
 * xUnit builds the class anew for each test, so the constructor gives each its own node under a
 * camera and its own driver, which Dispose ends. Motions are started first, then the driver runs
 * for some seconds before the node or _calls is read.
 */
namespace GinRummy.Engine.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly Node _node = new();
    private readonly StageDriver _driver;
    private readonly List<string> _calls = [];

    public MotionTests() => _driver = StageDriver.Of(new Camera().With(_node));

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_the_last_one_ended()
    {
        _node.MoveTo(new Vector2(4, 0), 1).Join(_node.ScaleTo(2, 2)).ThenWait(1)
            .Then(_node.MoveTo(new Vector2(4, 8), 1).Eased(Ease.Linear))
            .OnComplete(() => _calls.Add("done"));

        _driver.Run(0.5);
        // The default easing has covered three quarters of the way at half time; a linear one
        // would give 2.
        Assert.Equal(3, _node.Position.X, 0.001);
        _driver.Run(3);
        // This is 3.5 seconds in: the scaling ended at 2 and the wait at 3, so the second move is
        // half done. Had it kept the start (0, 0) from when it was made, X would be 2.
        Assert.Equal((4, 4, 2), (_node.Position.X, MathF.Round(_node.Position.Y, 3), _node.Scale.X));
        Assert.Empty(_calls);
        _driver.Run(0.5);
        Assert.Equal(["done"], _calls);
    }

    [Theory]
    [InlineData("complete", 8, "half,done")]
    [InlineData("stop", 1, "")]
    [InlineData("stop the node", 1, "")]
    [InlineData("destroy", 1, "")]
    public void A_sequence_that_is_cut_short_calls_back_only_if_completed(string how, float x, string calls)
    {
        var sequence = _node.MoveTo(new Vector2(4, 0), 2).Eased(Ease.Linear).ThenCall(() => _calls.Add("half"))
            .Then(_node.MoveTo(new Vector2(8, 0), 2)).OnComplete(() => _calls.Add("done"));
        _driver.Run(0.5);

        Action cut = how switch
        {
            "complete" => sequence.Complete,
            "stop" => sequence.Stop,
            "destroy" => _node.Destroy,
            _ => () => _node.StopTweens(),
        };
        cut();
        // The cut came a quarter into the first move, at X = 1. Five seconds outlast the whole
        // sequence, so a tween still running would show.
        _driver.Run(5);

        Assert.Equal(x, _node.Position.X, 0.04);
        Assert.Equal(calls, string.Join(',', _calls));
    }

    [Fact]
    public void A_turn_takes_the_shorter_way_and_a_curve_passes_through_its_points()
    {
        _node.Turned(350).RotateTo(10, 1).Eased(Ease.Linear);
        _node.MoveAlong([new Vector2(2, 2), new Vector2(4, 0)], 1).Eased(Ease.Linear);

        _driver.Run(0.5);

        // The short way is 20 degrees through zero; the long way would stand at 180 now.
        Assert.Equal(0, _node.Rotation, 0.01);
        Assert.Equal(0, Vector2.Distance(_node.Position, new Vector2(2, 2)), 0.01);
    }

    [Theory]
    [InlineData(0, 0, 0)] // at rest where it starts, until the lag has passed
    [InlineData(0, 0.004f, 0)]
    [InlineData(0, 0.01f, 1 / 3f)] // then in the first beat's pose
    [InlineData(0, 0.038f, 1 / 3f)] // until the lag past that beat
    [InlineData(0, 0.039f, 2 / 3f)]
    [InlineData(0, 0.072f, 1)] // at the end on the last beat, and not a hair short of it
    [InlineData(0.1f, 0, 0)] // one that starts on a later beat is at its start then
    [InlineData(0.1f, 0.01f, 1 / 3f)]
    [InlineData(1 / 60f, 0, 1 / 6f)] // one that starts between two beats is already in its next beat's pose
    [InlineData(1 / 60f, 0.02f, 1 / 6f)]
    [InlineData(1 / 60f, 0.025f, 1 / 2f)]
    public void A_motion_on_the_beat_changes_pose_on_the_beats_of_the_rhythm_wherever_it_starts(
        float start, float time, float expected)
    {
        const float Seconds = 0.1f;
        // The pose is that of the first beat after start + time - lag. With start 1/60 and time
        // 0.025 that moment is 0.0367, so the beat is the one at 2/30, which lies 0.05 into the
        // motion: a share of 1/2.
        var share = Ease.OnBeat(Ease.Linear, Seconds, beat: 1 / 30f, start, lag: 0.005f)(time / Seconds);

        Assert.Equal(expected, share, expected is 0 or 1 ? 0 : 0.0001f);
    }

    [Fact]
    public void A_clip_asked_for_while_hidden_plays_when_shown_with_its_events_in_order()
    {
        // The end event is given before the one at half time and hides the animator's own node,
        // yet "half" must come first and the callback of Play must still come.
        var animator = _node.Add(new Animator(new Clip("Exit", 1)
            .X(_node, (0, 0), (1, 10, Ease.Linear))
            .AtEnd(_node.Hide)
            .At(0.5f, () => _calls.Add("half"))));
        _node.Hide();
        animator.Play("Exit", () => _calls.Add("done"));
        _driver.Run(3);

        _node.Show();
        _driver.Run(0.5);
        Assert.Equal(5, _node.Position.X, 0.01);
        _driver.Run(0.5);

        Assert.Equal(["half", "done"], _calls);
        Assert.False(_node.Shown);
    }

    [Fact]
    public void A_node_keeps_its_place_on_screen_when_it_changes_parent()
    {
        var parent = _node.Parent!.Add(new Node().At(3, 1).Turned(40).Scaled(0.5f));
        _node.At(-2, 2).Turned(10);

        _node.Reparent(parent);

        // To cancel the new parent's turn of 40 and scale of 0.5, the node's own turn has to
        // become -30 and its own scale 2.
        Assert.Equal(0, Vector2.Distance(_node.ScreenPosition, new Vector2(480, 200)), 0.01);
        Assert.Equal((10, 1), (_node.WorldRotation, _node.WorldScale.X));
    }
}
