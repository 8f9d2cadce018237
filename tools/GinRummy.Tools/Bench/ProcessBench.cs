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

        using var idle = new Run(desktop);
        Thread.Sleep(SettlingTime);
        yield return new("CPU at the menu, at rest", idle.ShareOfCore(IdleTime), "%", 3);
        yield return new("Resident memory at the menu", idle.Program.WorkingSet64 / 1e6, "MB", 300);

        VirtualDesktop.Xdotool("search", "--onlyvisible", "--name", GameWindow.Title, "windowminimize", "--sync");
        Thread.Sleep(TimeSpan.FromSeconds(2));
        yield return new("CPU while minimised", idle.ShareOfCore(IdleTime / 3), "%", 1);
    }

    /// <summary>The program, started for a returning player and run as far as the menu.</summary>
    private sealed class Run : IDisposable
    {
        private readonly TempFolder _data = new();

        public Run(VirtualDesktop desktop)
        {
            const string Profile = "playerInfo.dat";
            using (var earlier = TestGame.AtMenu().Quit())
                File.Copy(Path.Combine(earlier.Platform.Folder.Root, Profile), Path.Combine(_data.Root, Profile));
            Await(() => !desktop.ShowsPicture, Stopwatch.StartNew());

            var executable = Path.Combine(AppContext.BaseDirectory, "GinRummy");
            var clock = Stopwatch.StartNew();
            Program = VirtualDesktop.Start(executable, "--data-dir", _data.Root);
            ToFirstPicture = Await(() => desktop.ShowsPicture, clock);
            ToMenu = Await(() => _data.Read("analytics.jsonl").Contains("main_menu", StringComparison.Ordinal), clock);
        }

        public Process Program { get; }

        public double ToFirstPicture { get; }

        public double ToMenu { get; }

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
        }

        private static double Await(Func<bool> condition, Stopwatch clock)
        {
            while (!condition())
            {
                if (clock.Elapsed > IdleTime)
                    throw new TimeoutException("The program did not get to its menu.");
                Thread.Sleep(5);
            }

            return clock.Elapsed.TotalSeconds;
        }
    }
}
