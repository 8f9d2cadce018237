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
        yield return new("Its growth since round 20", 100 * (late / early - 1), "%", 10);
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

    private static double WeighAfter(TestGame game, int rounds)
    {
        for (var round = 0; round < rounds; round++)
            game.PlayRound().PlayOn();
        return Environment.WorkingSet / 1e6;
    }
}
