/*
 * Checks when the engine calls a behaviour, and when the routines, delayed calls and awaited
 * results that belong to it run. Tests build a scene, hand it to a StageDriver that moves time on,
 * and compare the shared list _calls with the expected order. Probes write their steps there as
 * text, while Hooks run code given by the test. Where setting up leaves entries behind, the list
 * is cleared before the part under test.
 */
namespace GinRummy.Engine.Tests;

public sealed class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty without a reset.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_is_created_whole_before_any_first_frame_each_in_the_order_of_adding()
    {
        var (early, late) = (new Node(), new Node());
        // The tree holds early before late, but a is added before b, so the expected order can
        // come only from the adding. The hidden probe must not even be created.
        late.Add(Probe("a"));
        early.Add(Probe("b"));
        using var driver = StageDriver.Of(new Node().With(early, late, new Node().Hidden().With(Probe("hidden"))));

        Assert.Equal(["a created", "b created", "a shown", "b shown", "a first", "b first"], _calls);
    }

    [Fact]
    public void A_load_waits_for_the_end_of_the_frame_and_spares_kept_nodes()
    {
        var kept = new Node().With(Probe("kept"));
        using var driver = StageDriver.Of(index => index == 0 ? new Node().With(kept, Probe("old")) : new Node());
        driver.Stage.Keep(kept);
        _calls.Clear();

        driver.Stage.LoadScene(1);
        Assert.Empty(_calls);
        driver.Step();

        Assert.Equal(["old hidden", "old destroyed"], _calls);
        Assert.True(kept.IsVisible);
    }

    [Fact]
    public void The_earliest_behaviour_hears_of_a_quit_last_and_hidden_ones_hear_too()
    {
        var screen = new Node().With(Probe("screen"));
        using var driver = StageDriver.Of(new Node().With(screen));
        screen.Parent!.Add(Probe("later"));
        screen.Hide();
        _calls.Clear();

        driver.Stage.Quit();
        driver.Stage.Quit();

        Assert.Equal(["later quit", "screen quit"], _calls);
    }

    [Fact]
    public void Hiding_ends_routines_but_only_destruction_ends_delayed_calls()
    {
        var hooks = new Hooks();
        using var driver = StageDriver.Of(new Node().With(new Node().With(hooks)));
        hooks.StartRoutine(Ticking(() => _calls.Add("routine")));
        hooks.CallRepeatedly(1, 1, () => _calls.Add("call"));

        // The first second brings both; the next, with the node hidden, brings the call alone; the
        // two after destruction bring nothing.
        driver.Run(1);
        hooks.Node.Hide();
        driver.Run(1);
        hooks.Node.Destroy();
        driver.Run(2);

        Assert.Equal(["routine", "call", "call"], _calls);
    }

    [Fact]
    public void Timed_waits_do_not_drift_over_uneven_frames_and_stand_still_in_the_background()
    {
        var (hooks, ticks) = (new Hooks(), 0);
        using var driver = StageDriver.Of(new Node().With(hooks));
        hooks.StartRoutine(Ticking(() => ticks++));

        // The frames add up to 70 seconds and so to 70 ticks. Were a wait to start afresh on the
        // frame that ended the last one, it would take 15 frames, or 1.05 seconds, and give 66.
        for (var i = 0; i < 1000; i++)
            driver.Advance(0.07);
        driver.Stage.EnterBackground();
        driver.Run(5);

        Assert.Equal(70, ticks);
    }

    [Fact]
    public void A_fault_is_logged_and_the_rest_of_the_frame_still_runs()
    {
        using var driver = StageDriver.Of(new Node().With(
            new Node(),
            new Hooks { EveryFrame = () => throw new FormatException() },
            new Hooks { EveryFrame = () => _calls.Add("ran") }));

        // The fault comes out of Step, but by then the behaviour after the faulty one has run.
        Assert.Throws<FormatException>(() => driver.Step());

        Assert.Equal(["ran"], _calls);
        Assert.Single(driver.LoggedExceptions);
    }

    [Fact]
    public void A_result_from_outside_comes_on_a_later_frame_and_never_to_a_destroyed_behaviour()
    {
        var (living, dying) = (new Hooks(), new Hooks());
        using var driver = StageDriver.Of(new Node().With(living, dying));
        // The task is already complete, yet its result waits for the next Step. The Await made
        // inside the callback waits for the Step after that, and its error goes to the third
        // argument.
        living.Await(Task.FromResult("first"), result =>
        {
            _calls.Add(result);
            living.Await(
                Task.FromException<string>(new IOException("second")), _calls.Add, error => _calls.Add(error.Message));
        });
        dying.Await(Task.FromResult("lost"), _calls.Add);
        dying.Remove();

        Assert.Empty(_calls);
        driver.Step();
        Assert.Equal(["first"], _calls);
        driver.Step();
        Assert.Equal(["first", "second"], _calls);
    }

    private static IEnumerable<Wait> Ticking(Action tick)
    {
        while (true)
        {
            // Waits before it ticks, so the first tick comes after a second; the loop ends only
            // when its runner stops asking for more.
            yield return Wait.Seconds(1);
            tick();
        }
    }

    private Recorder Probe(string name) => new(step => _calls.Add($"{name} {step}"));

    private sealed class Recorder(Action<string> record) : Behaviour
    {
        protected override void OnCreated() => record("created");

        protected override void OnShown() => record("shown");

        protected override void OnFirstFrame() => record("first");

        protected override void OnHidden() => record("hidden");

        protected override void OnDestroyed() => record("destroyed");

        protected override void OnQuit() => record("quit");
    }
}
