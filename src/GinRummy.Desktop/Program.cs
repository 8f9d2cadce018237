/*
 * Starts the game, runs it to its end and turns the outcome into an exit code. Main answers a
 * request for help before anything is opened, and otherwise calls Play, reporting a
 * StartupException from it as a refusal. Play builds the parts in order of dependence, then blocks
 * in the game loop while WarmUp paints ahead on a second thread.
 */
using GinRummy.Bots;
using GinRummy.Platform;
using GinRummy.Scenes;

namespace GinRummy.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (SettingsHelp.IsRequested(arguments))
        {
            Console.WriteLine(SettingsHelp.Text);
            return 0;
        }

        try
        {
            Play(arguments);
            return 0;
        }
        catch (StartupException refusal)
        {
            Refusal.Tell(refusal);
            return 1;
        }
    }

    /// <summary>Does, behind the splash picture, what would otherwise make a later frame wait.</summary>
    private static void WarmUp()
    {
        Art.Preload();
        Rehearsal.Run();
    }

    private static void Play(string[] arguments)
    {
        NativeHeap.Restrain();
        // A background thread, so that an unfinished warm-up cannot keep the process alive after
        // Main returns.
        new Thread(WarmUp) { IsBackground = true, Name = "Warm-up" }.Start();

        // In this order, a run that cannot start has neither changed a file nor flashed a window.
        var settings = SettingsLoader.Load(arguments);
        // These are disposed in reverse order: the stage first, then the window and the services,
        // and video last.
        using var video = VideoSystem.Open();
        using var services = DesktopServices.Create(settings, TimeProvider.System, new Browser());
        using var window = new GameWindow();

        var (random, looks) = Chance.Streams(settings.Seed ?? Random.Shared.Next());
        var host = new Host
        {
            Clock = TimeProvider.System,
            Random = random,
            Looks = looks,
            LogLine = services.CrashReporter.Log,
            LogException = services.CrashReporter.LogException,
            ReadClipboard = () => SDL_GetClipboardText() ?? "",
            WriteClipboard = text => SDL_SetClipboardText(text),
            Alert = MessageBox.ShowError,
        };
        using var stage = GinRummyGame.Start(host, services);
        new GameLoop(stage, window, services.Notifications).Run();
    }
}
