using System.Diagnostics;
using GinRummy.Desktop;
using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>What one frame cost, from its input to its picture on the screen.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes);

/// <summary>Shows a test game in the real window, and times its frames.</summary>
internal sealed class FrameRecorder : IDisposable
{
    private readonly Renderer _renderer;
    private readonly WindowPresenter _presenter;
    private readonly List<FrameCost> _frames = new(10_000);
    private readonly SceneTidy _tidy;
    private (long Time, long Bytes) _start;

    public FrameRecorder(GameWindow window, TestGame game)
    {
        Game = game;
        _renderer = new Renderer(game.Stage, window.Surface.Gpu);
        _presenter = new WindowPresenter(game.Stage, _renderer, window.Surface);
        _tidy = new SceneTidy(game.Stage);
        game.Stepping += () => _start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Stepped += Draw;
        game.Step();
    }

    public TestGame Game { get; }

    public Renderer Renderer => _renderer;

    /// <summary>The longest that giving back a finished scene's memory took, between two frames.</summary>
    public TimeSpan LongestTidy { get; private set; }

    /// <summary>The times that giving back a scene's memory ran past the start of the next frame.</summary>
    public int LateTidies { get; private set; }

    /// <summary>The most by which giving back a scene's memory made the next frame late.</summary>
    public TimeSpan LongestLateness { get; private set; }

    /// <summary>Above 1, frames are skipped, to get through hours of play.</summary>
    public int DrawsEvery { get; init; } = 1;

    /// <summary>The frames that were drawn during some play.</summary>
    public List<FrameCost> Record(Action<TestGame> play)
    {
        _frames.Clear();
        play(Game);
        return [.. _frames];
    }

    public void Dispose()
    {
        _renderer.Dispose();
        Game.Dispose();
    }

    private void Draw()
    {
        if (_renderer.HasNewPicture && Game.Stage.Frame % DrawsEvery == 0)
        {
            _ = _presenter.Present();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - _start.Bytes;
            if (_frames.Count < _frames.Capacity)
                _frames.Add(new FrameCost(Stopwatch.GetElapsedTime(_start.Time).TotalMilliseconds, bytes));
        }

        // As in the game, whatever is left of the frame at 60 a second.
        var frameTime = TimeSpan.FromSeconds(1.0 / 60);
        var tidying = Stopwatch.GetTimestamp();
        if (!_tidy.UseSpareTime(frameTime - Stopwatch.GetElapsedTime(_start.Time)))
            return;

        LongestTidy = TimeSpan.FromTicks(Math.Max(LongestTidy.Ticks, Stopwatch.GetElapsedTime(tidying).Ticks));
        var lateness = Stopwatch.GetElapsedTime(_start.Time) - frameTime;
        LateTidies += lateness > TimeSpan.Zero ? 1 : 0;
        LongestLateness = TimeSpan.FromTicks(Math.Max(LongestLateness.Ticks, lateness.Ticks));
    }
}
