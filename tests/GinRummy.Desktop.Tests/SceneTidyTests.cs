namespace GinRummy.Desktop.Tests;

public sealed class SceneTidyTests
{
    [Fact]
    public void A_loaded_scene_is_tidied_once_in_the_first_frame_with_as_much_spare_time_as_a_tidy_takes()
    {
        using var driver = StageDriver.Of(_ => new Node());
        var tidy = new SceneTidy(driver.Stage);
        Assert.False(tidy.UseSpareTime(TimeSpan.FromSeconds(1)));

        // A quick machine: two quick timings, beside which the first guess counts as the one slow time.
        var quick = TimeSpan.FromMilliseconds(1);
        tidy.Cost.Add(quick);
        tidy.Cost.Add(quick);
        LoadScene(driver);
        var collections = GC.CollectionCount(GC.MaxGeneration);
        Assert.False(tidy.UseSpareTime(quick - TimeSpan.FromTicks(1)));
        Assert.True(tidy.UseSpareTime(quick));
        Assert.Equal(collections + 1, GC.CollectionCount(GC.MaxGeneration));
        Assert.False(tidy.UseSpareTime(TimeSpan.FromSeconds(1)));
    }

    [Fact]
    public void The_game_s_frames_tidy_after_a_scene_loads_and_then_wait_for_what_is_left_of_them()
    {
        using var driver = StageDriver.Of(_ => new Node());
        var now = TimeSpan.Zero;
        var pace = new FramePace(driver.Stage, () => now);
        var frame = TimeSpan.FromSeconds(1.0 / driver.Stage.TargetFrameRate);
        LoadScene(driver);
        var collections = GC.CollectionCount(GC.MaxGeneration);

        // Its first frame has all of a frame to spare, more than the first guess at a tidy's cost.
        now += pace.EndFrame();
        Assert.Equal(collections + 1, GC.CollectionCount(GC.MaxGeneration));
        Assert.Equal(frame, now);

        // What a frame takes comes off its wait, and the next frame counts from when it is due, however late the loop
        // wakes for it; one that runs late waits for none, and the next counts from its end.
        now += frame / 2;
        Assert.Equal((frame / 2, 2 * frame), (pace.EndFrame(), pace.Due));
        now += 3 * frame;
        Assert.Equal((TimeSpan.Zero, now), (pace.EndFrame(), pace.Due));
        Assert.Equal(frame, pace.EndFrame());
        Assert.Equal(collections + 1, GC.CollectionCount(GC.MaxGeneration));
    }

    [Fact]
    public void Each_tidy_is_timed_for_the_next()
    {
        using var driver = StageDriver.Of(_ => new Node());
        var tidy = new SceneTidy(driver.Stage);
        tidy.Cost.Add(TimeSpan.Zero);
        tidy.Cost.Add(TimeSpan.Zero);

        // The guess and the two made-up timings give way to three real ones.
        for (var scene = 1; scene <= 3; scene++)
        {
            LoadScene(driver, scene);
            Assert.True(tidy.UseSpareTime(TimeSpan.FromSeconds(1)));
        }

        Assert.InRange(tidy.Cost.Expected, TimeSpan.FromTicks(1), TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_tidy_that_no_frame_of_a_whole_scene_had_time_for_is_expected_shorter_in_the_next()
    {
        using var driver = StageDriver.Of(_ => new Node());
        var tidy = new SceneTidy(driver.Stage);
        tidy.Cost.Add(TimeSpan.FromHours(1));
        tidy.Cost.Add(TimeSpan.FromHours(1));

        LoadScene(driver, 1);
        Assert.False(tidy.UseSpareTime(TimeSpan.FromSeconds(1)));
        LoadScene(driver, 2);
        Assert.Equal(TimeSpan.FromMilliseconds(12), tidy.Cost.Expected);
        Assert.True(tidy.UseSpareTime(TimeSpan.FromSeconds(1)));
    }

    [Theory]
    [InlineData(new int[0], 12)]
    [InlineData(new[] { 5 }, 5)]
    [InlineData(new[] { 40 }, 12)]
    [InlineData(new[] { 5, 6, 7 }, 7)]
    [InlineData(new[] { 5, 40, 6, 5, 6 }, 6)]
    [InlineData(new[] { 20, 20, 20 }, 20)]
    [InlineData(new[] { 40, 40, 4, 4, 4, 4 }, 4)]
    public void A_tidy_is_expected_to_take_the_second_longest_of_its_last_five_timings_and_the_first_guess(
        int[] milliseconds, int expected)
    {
        var cost = new CostEstimate(TimeSpan.FromMilliseconds(12));
        foreach (var timing in milliseconds)
            cost.Add(TimeSpan.FromMilliseconds(timing));

        Assert.Equal(TimeSpan.FromMilliseconds(expected), cost.Expected);
    }

    private static void LoadScene(StageDriver driver, int scene = 1)
    {
        driver.Stage.LoadScene(scene);
        driver.Advance(StageDriver.FrameTime);
    }
}
