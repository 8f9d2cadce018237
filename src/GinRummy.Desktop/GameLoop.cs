using System.Diagnostics;
using System.Runtime.InteropServices;
using GinRummy.Platform;

namespace GinRummy.Desktop;

/// <summary>Runs a stage in a window, frame after frame, until the player or the system ends it.</summary>
internal sealed class GameLoop(Stage stage, GameWindow window, ILocalNotifications notifications)
{
    /// <summary>After a stall the game slows down for a moment rather than skipping what happened.</summary>
    private const double LongestStep = 0.25;

    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private volatile bool _isSignalled;

    public void Run()
    {
        var signals = QuitSignals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal)).ToList();
        using var displayLoss = DisplayLoss.Watch(stage.Quit);
        notifications.Clicked += window.ComeForward;
        try
        {
            PlayUntilQuit();
        }
        finally
        {
            // Even a failure of the window itself must not cost the player the profile.
            stage.Quit();
            signals.ForEach(signal => signal.Dispose());
        }
    }

    private void PlayUntilQuit()
    {
        var pace = new FramePace(stage, () => _clock.Elapsed);
        using var renderer = new Renderer(stage, window.Surface.Gpu);
        var presenter = new WindowPresenter(stage, renderer, window.Surface);
        using var speaker = new Speaker(stage.Mixer);
        var events = new WindowEvents(stage, window, notifications);
        events.Measure();

        while (!stage.IsQuitRequested && !_isSignalled)
        {
            events.Pump();

            // A window that another program destroyed ends the game as a close does.
            if (WindowLoss.HasHappened)
                break;

            notifications.Poll();

            // A frame counts from the moment it was due, not from when the loop woke for it, a little late by an
            // amount that varies; so the game's clock moves by whole frames while the loop keeps up, and a pose that
            // lasts two frames of game time lasts two on screen.
            var now = pace.Due;
            stage.Step(Math.Min((now - _lastFrame).TotalSeconds, LongestStep));
            _lastFrame = now;

            speaker.Feed();
            window.Follow(stage);
            if (!stage.IsInBackground && renderer.HasNewPicture)
            {
                _ = presenter.Present();

                // The next frame's clock moves on by no more than a longest step, however long this picture took.
                stage.Presented(Math.Min((_clock.Elapsed - now).TotalSeconds, LongestStep));
            }

            // Not every screen holds the program back by its refresh, so the loop keeps time itself.
            var wait = pace.EndFrame();
            if (wait > TimeSpan.Zero)
                SDL_DelayNS((ulong)wait.TotalNanoseconds);
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _isSignalled = true;
    }
}
