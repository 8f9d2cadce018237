/*
 * Levels are measured in parallel, each by its own Play call that shares no local state with the
 * others, and nothing is printed until all have finished. Run then turns the collected standings
 * into a table, a tally of fallback reports and a pass or fail result.
 */
using System.Globalization;
using GinRummy.Core;
using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>Plays the scripted player against every level, and prints how each did.</summary>
internal sealed class TournamentCommand : ICommand
{
    private const int DefaultRounds = 1000;
    private const int DefaultThreads = 3;
    /// <summary>
    /// The header goes through this format too: its cells are strings, so P1 and 0.00 ms leave them
    /// unchanged and only the widths apply.
    /// </summary>
    private const string Columns = "{0,-12}{1,10:P1}{2,13:P1}{3,12:P1}{4,11}{5,22:0.00 ms}";

    public string Name => "tournament";

    public string Usage =>
        "[ROUNDS] [--seed N] [--threads N]   plays every level; prints its wins, fallbacks and slowest decision";

    public IReadOnlyCollection<string> Options => ["seed", "threads"];

    public bool Run(Arguments arguments)
    {
        var rounds = arguments.SubjectCount("ROUNDS", DefaultRounds);
        var (seed, threads) = (arguments.Number("seed", 1), arguments.Count("threads", DefaultThreads));

        // AsOrdered keeps rows in enum order whichever level finishes first.
        var standings = Enum.GetValues<BotDifficulty>()
            .AsParallel().AsOrdered().WithDegreeOfParallelism(threads)
            .Select(level => Play(level, rounds, seed))
            .ToList();

        PrintRow("Level", "Bot wins", "Player wins", "Dead hands", "Fallbacks", "Slowest decision");
        foreach (var (level, winners, fallbacks, slowest) in standings)
        {
            // A null winner counts as a dead hand. The cast avoids integer division: 430 of 1000
            // gives 0.43, not 0.
            double Share(KnockerInfo? side) => winners.Count(winner => winner == side) / (double)rounds;
            PrintRow(
                level, Share(KnockerInfo.Bot), Share(KnockerInfo.Player), Share(null), fallbacks.Count,
                slowest.TotalMilliseconds);
        }

        // Identical reports are merged across levels.
        foreach (var (report, count) in standings.SelectMany(standing => standing.Fallbacks).CountBy(report => report))
            Console.WriteLine($"\n{count} x {report}");
        // Only timing decides the result; a slowest decision exactly on budget passes.
        return standings.TrueForAll(standing => standing.SlowestDecision <= DecisionTimer.Budget);
    }

    private static Standing Play(BotDifficulty level, int rounds, int seed)
    {
        var slowest = DecisionTimer.Slowest(level, rounds, seed);
        using var sparring = new Sparring(level, seed: seed);
        // ToList plays the rounds now; left lazy, they would not have run when Fallbacks is copied
        // below.
        var winners = Enumerable.Range(0, rounds).Select(_ => sparring.PlayRound()).ToList();
        return new Standing(level, winners, [.. sparring.Fallbacks], slowest);
    }

    private static void PrintRow(params object[] cells) =>
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, Columns, cells));

    private sealed record Standing(
        BotDifficulty Level, List<KnockerInfo?> Winners, List<string> Fallbacks, TimeSpan SlowestDecision);
}
