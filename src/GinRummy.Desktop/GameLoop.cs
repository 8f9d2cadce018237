using System.Diagnostics;
using System.Runtime.InteropServices;
using GinRummy.Platform;

namespace GinRummy.Desktop;

/// <summary>Runs a stage in a window, frame after frame, until the player or the system ends it.</summary>
internal sealed class GameLoop(Stage stage, GameWindow window, ILocalNotifications notifications)
{
    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly Stopwatch _clock = Stopwatch.StartNew();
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
            WindowLoss.ReportLetPass();

            notifications.Poll();

            pace.StepGame();
            speaker.Feed();
            window.Follow(stage);
            if (!stage.IsInBackground && renderer.HasNewPicture)
            {
                _ = presenter.Present();
                pace.PictureShown();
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
