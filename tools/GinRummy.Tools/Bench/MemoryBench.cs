using System.Globalization;
using GinRummy.Core;
using GinRummy.Desktop;
using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>Plays 200 rounds in the window, animations and result screens included, and weighs the process.</summary>
internal static class MemoryBench
{
    public static IEnumerable<Figure> Measure(GameWindow window)
    {
        var game = TestGame.AtTable(profile: profile => profile.CurrentGold = 1_000_000);
        using var recorder = new FrameRecorder(window, game) { DrawsEvery = 40 };

        var early = WeighAfter(game, rounds: 20);
        var late = WeighAfter(game, rounds: 180);
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6;
        var pictures = recorder.Renderer.CachedBytes / 1e6;
        yield return new("Resident memory after round 200", late, "MB", 300);
        yield return new("Of it: the managed heap", managed, "MB");
        yield return new("Of it: pictures kept for later frames", pictures, "MB");
        var mapped = Status("RssFile");
        yield return new("Of it: code and libraries, mapped from their files", mapped, "MB");
        yield return new("Of it: the rest (native heaps, shared memory)", late - managed - pictures - mapped, "MB");
        yield return new("Its growth since round 20", 100 * (late / early - 1), "%", 10);
    }

    /// <summary>A figure of the process's own status, in megabytes; zero where the system keeps none.</summary>
    private static double Status(string name)
    {
        const string Path = "/proc/self/status";
        var lines = File.Exists(Path) ? File.ReadLines(Path) : [];
        var line = lines.FirstOrDefault(line => line.StartsWith($"{name}:", StringComparison.Ordinal));
        var kilobytes = line?.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] ?? "0";
        return double.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024 / 1e6;
    }

    private static double WeighAfter(TestGame game, int rounds)
    {
        for (var round = 0; round < rounds; round++)
            game.PlayRound().PlayOn();
        return Environment.WorkingSet / 1e6;
    }
}
