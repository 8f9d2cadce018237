using System.Diagnostics;
using GinRummy.Desktop;
using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>Watches the real program from outside: how soon it shows something, and what it costs when idle.</summary>
internal static class ProcessBench
{
    private const int Starts = 3;

    /// <summary>Long enough for the compiler to finish its background work after the start.</summary>
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(8);

    /// <summary>Long enough to take in the menu tiles' calls for attention.</summary>
    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(30);

    /// <summary>Long enough for the table's hints, which come every 4 s while the player weighs the upcard.</summary>
    private static readonly TimeSpan WaitingTime = TimeSpan.FromSeconds(20);

    /// <summary>Where Play lies on the privacy screen, as shares of the window's width and height.</summary>
    private static readonly Vector2 PlayButton = new(348 / 1280f, 510 / 720f);

    public static IEnumerable<Figure> Measure(VirtualDesktop desktop)
    {
        List<double> toPicture = [], toMenu = [];
        while (toMenu.Count < Starts)
        {
            using var run = new Run(desktop);
            toPicture.Add(run.ToFirstPicture);
            toMenu.Add(run.ToMenu);
        }

        yield return new("Process start to first picture, median", Figure.Median(toPicture), "s", 1);
        yield return new("Process start to the menu, median", Figure.Median(toMenu), "s", 3);

        using (var idle = new Run(desktop))
        {
            Thread.Sleep(SettlingTime);
            yield return new("CPU at the menu, at rest", idle.ShareOfCore(IdleTime), "%", 3);
            yield return new("Resident memory at the menu", idle.Program.WorkingSet64 / 1e6, "MB", 300);

            VirtualDesktop.Xdotool("search", "--onlyvisible", "--name", GameWindow.Title, "windowminimize", "--sync");
            Thread.Sleep(TimeSpan.FromSeconds(2));
            yield return new("CPU while minimised", idle.ShareOfCore(IdleTime / 3), "%", 1);
        }

        const string Waiting = "CPU at the table, waiting for the player";
        yield return new($"{Waiting}, 1280 × 720", WaitAtTable(desktop, 1280, 720), "%", 3);
        yield return new($"{Waiting}, 3840 × 2160", WaitAtTable(desktop, 3840, 2160), "%", 10);
    }

    /// <summary>A new player's first game, in a window of a size, from its first take-or-pass on.</summary>
    private static double WaitAtTable(VirtualDesktop desktop, int width, int height)
    {
        using var run = new Run(desktop, isReturning: false, "--seed", "7");
        run.AwaitEvent("privacy_show");
        string[] window = ["search", "--onlyvisible", "--name", GameWindow.Title];
        if (width != 1280)
            VirtualDesktop.Xdotool([.. window, "windowsize", "--sync", "%1", $"{width}", $"{height}"]);
        VirtualDesktop.Xdotool([.. window, "windowmove", "--sync", "%1", "0", "0"]);
        Thread.Sleep(TimeSpan.FromSeconds(2));

        // The pointer stays where it clicked, over the window, as a player's hand would.
        var (x, y) = ((int)(PlayButton.X * width), (int)(PlayButton.Y * height));
        VirtualDesktop.Xdotool([.. window, "mousemove", "--window", "%1", $"{x}", $"{y}", "click", "1"]);
        run.AwaitEvent("round_start");
        Thread.Sleep(SettlingTime / 2);
        return run.ShareOfCore(WaitingTime);
    }

    /// <summary>The program, started for a returning player and run as far as the menu.</summary>
    private sealed class Run : IDisposable
    {
        private readonly TempFolder _data = new();

        /// <summary>Each start compiles its shaders anew, as the first start on a new machine does.</summary>
        private readonly ShaderCache _shaders = new();

        /// <param name="desktop">Where the window opens.</param>
        /// <param name="isReturning">False for an empty data folder, as a new player has.</param>
        /// <param name="arguments">Further settings.</param>
        public Run(VirtualDesktop desktop, bool isReturning = true, params string[] arguments)
        {
            const string Profile = "playerInfo.dat";
            if (isReturning)
            {
                using var earlier = TestGame.AtMenu().Quit();
                File.Copy(Path.Combine(earlier.Platform.Folder.Root, Profile), Path.Combine(_data.Root, Profile));
            }

            Await(() => !desktop.ShowsPicture, Stopwatch.StartNew());

            var executable = Path.Combine(AppContext.BaseDirectory, "GinRummy");
            var clock = Stopwatch.StartNew();
            Program = VirtualDesktop.Start(executable, ["--data-dir", _data.Root, .. arguments]);
            ToFirstPicture = Await(() => desktop.ShowsPicture, clock);
            ToMenu = AwaitEvent("main_menu", clock);
        }

        public Process Program { get; }

        public double ToFirstPicture { get; }

        public double ToMenu { get; }

        /// <summary>Waits until the program has written an event, or a screen's name, into its analytics.</summary>
        public double AwaitEvent(string name, Stopwatch? clock = null) => Await(
            () => _data.Read("analytics.jsonl").Contains($"\"{name}\"", StringComparison.Ordinal),
            clock ?? Stopwatch.StartNew());

        public double ShareOfCore(TimeSpan span)
        {
            Program.Refresh();
            var before = Program.TotalProcessorTime;
            Thread.Sleep(span);
            Program.Refresh();
            return 100 * (Program.TotalProcessorTime - before) / span;
        }

        public void Dispose()
        {
            VirtualDesktop.End(Program);
            _data.Dispose();
            _shaders.Dispose();
        }

        private static double Await(Func<bool> condition, Stopwatch clock)
        {
            while (!condition())
            {
                if (clock.Elapsed > IdleTime)
                    throw new TimeoutException("The program did not get as far as expected.");
                Thread.Sleep(5);
            }

            return clock.Elapsed.TotalSeconds;
        }
    }
}
