using GinRummy.Desktop;
using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>Plays 200 rounds in the window, animations and result screens included, and weighs the process.</summary>
internal static class MemoryBench
{
    /// <summary>The rounds weighed at either end of the span, since one weighing may catch a collection just before
    /// or just after it.</summary>
    private const int Weighings = 20;

    public static IEnumerable<Figure> Measure(GameWindow window)
    {
        var game = TestGame.AtTable(profile: profile => profile.CurrentGold = 1_000_000);
        using var recorder = new FrameRecorder(window, game) { DrawsEvery = 40 };

        // Rounds 1 to 20 warm up, 21 to 40 are weighed early, and 181 to 200 late.
        _ = WeighRounds(game, rounds: 20);
        var early = WeighRounds(game, Weighings);
        _ = WeighRounds(game, rounds: 140);
        var latest = WeighRounds(game, Weighings);
        var late = latest[^1];
        var map = MemoryMap.Read();
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6;
        var pictures = recorder.Renderer.CachedBytes / 1e6;
        var driver = map.Sum(IsOpenGlDriver);
        var compiled = map.Of("/memfd:doublemapper (deleted)") + map.Of("/memfd:doublemapper");
        var display = map.Sum(name => name.StartsWith("/SYSV", StringComparison.Ordinal));
        var files = map.Files - driver;
        yield return new("Resident memory after round 200", late, "MB", 300);
        yield return new("Of it: the managed heap", managed, "MB");
        yield return new("Of it: pictures kept for later frames", pictures, "MB");
        yield return new("Of it: the OpenGL driver's libraries", driver, "MB");
        yield return new("Of it: other code and libraries, mapped from their files", files, "MB");
        yield return new("Of it: code compiled while running", compiled, "MB");
        yield return new("Of it: memory shared with the display", display, "MB");
        var rest = late - managed - pictures - driver - files - compiled - display;
        yield return new("Of it: the rest (native heaps, stacks)", rest, "MB");
        var growths = early.Zip(latest, (before, after) => 100 * (after / before - 1)).ToList();
        var spread = Figure.Percentile(growths, 0.75) - Figure.Percentile(growths, 0.25);
        yield return new("Its growth from rounds 21-40 to 181-200, median", Figure.Median(growths), "%", 10);
        yield return new("Of it: its spread over the rounds, middle half", spread, "%");
        yield return new("Giving back a finished scene's memory, longest", recorder.LongestTidy.TotalMilliseconds, "ms");
        yield return new("Of it: frames it made late, in 200 rounds", recorder.LateTidies, "");
        yield return new("Of it: the most that it made one late", recorder.LongestLateness.TotalMilliseconds, "ms");

        // A round's memory is given back when the next one begins, so its most is at its end.
        game.PlayRound().RunToResult();
        yield return new("Resident memory at the result of round 201", Environment.WorkingSet / 1e6, "MB", 300);
        yield return new("Of it: the managed heap", GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6, "MB");
    }

    /// <summary>A software driver brings a whole compiler with it, whose code alone is a fifth of the total.</summary>
    private static bool IsOpenGlDriver(string name) =>
        MemoryMap.IsFile(name) && (name.Contains("/dri/", StringComparison.Ordinal)
            || Path.GetFileName(name).StartsWith("libLLVM", StringComparison.Ordinal)
            || Path.GetFileName(name).StartsWith("libgallium", StringComparison.Ordinal));

    /// <summary>Plays rounds, and weighs the process as each next one begins.</summary>
    private static List<double> WeighRounds(TestGame game, int rounds)
    {
        List<double> megabytes = [];
        for (var round = 0; round < rounds; round++)
        {
            game.PlayRound().PlayOn();
            megabytes.Add(Environment.WorkingSet / 1e6);
        }

        return megabytes;
    }
}
