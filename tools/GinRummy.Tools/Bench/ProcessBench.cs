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
        var starts = new List<(double Picture, double Menu)>();
        while (starts.Count < Starts)
        {
            using var run = new Run(desktop);
            starts.Add((run.ToFirstPicture, run.ToMenu));
        }

        yield return new("Process start to first picture, median", Figure.Median(starts.Select(start => start.Picture)), "s", 1);
        yield return new("Process start to the menu, median", Figure.Median(starts.Select(start => start.Menu)), "s", 3);

        using var idle = new Run(desktop);
        Thread.Sleep(SettlingTime);
        yield return new("CPU at the menu, at rest", idle.ShareOfCore(IdleTime), "%", 3);
        yield return new("Resident memory at the menu", idle.Program.WorkingSet64 / 1e6, "MB", 300);

        VirtualDesktop.Xdotool("search", "--onlyvisible", "--name", $"^{GameWindow.Title}$", "windowminimize", "--sync");
        Thread.Sleep(TimeSpan.FromSeconds(2));
        yield return new("CPU while minimised", idle.ShareOfCore(IdleTime / 3), "%", 1);
    }

    /// <summary>The program, started for a returning player and run as far as the menu.</summary>
    private sealed class Run : IDisposable
    {
        private readonly TempFolder _data = new();

        public Run(VirtualDesktop desktop)
        {
            using (var earlier = TestGame.AtMenu().Quit())
                File.Copy(Path.Combine(earlier.Platform.Folder.Root, "playerInfo.dat"), Path.Combine(_data.Root, "playerInfo.dat"));
            Await(() => !desktop.ShowsPicture, Stopwatch.StartNew());

            var clock = Stopwatch.StartNew();
            Program = VirtualDesktop.Start(Path.Combine(AppContext.BaseDirectory, "GinRummy"), "--data-dir", _data.Root);
            ToFirstPicture = Await(() => desktop.ShowsPicture, clock);
            ToMenu = Await(() => _data.Read("analytics.jsonl").Contains("screen_view_custom", StringComparison.Ordinal), clock);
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
