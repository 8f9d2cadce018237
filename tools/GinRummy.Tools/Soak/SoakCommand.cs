/*
 * Splits the wanted games into runs of a few games each, gives each run its own seed, and plays
 * the runs in parallel. A run that throws is reported with its last deeds and a command to replay
 * it, and the others go on. The coverage is shared by all threads and printed once they are done;
 * the command succeeds only if no seed failed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace GinRummy.Tools;

/// <summary>Plays many games as an unruly player on an unreliable machine, and reports whatever goes wrong.</summary>
internal sealed class SoakCommand : ICommand
{
    private const int DefaultGames = 100;
    private const int DefaultThreads = 4;
    private const int GamesPerSeed = 4;

    public string Name => "soak";

    public string Usage =>
        "[GAMES] [--seed N] [--threads N]   plays whole games amid random input and failures; prints what it covered";

    public IReadOnlyCollection<string> Options => ["seed", "threads"];

    public bool Run(Arguments arguments)
    {
        var games = arguments.SubjectCount("GAMES", DefaultGames);
        var (first, threads) = (arguments.Number("seed", 1), arguments.Count("threads", DefaultThreads));

        // Ten games from seed 1 become seeds 1, 2 and 3 with 4, 4 and 2 games.
        var runs = Enumerable.Range(0, games).Chunk(GamesPerSeed)
            .Select((chunk, index) => (Seed: first + index, Games: chunk.Length))
            .ToList();
        Console.WriteLine($"Seeds {first} to {runs[^1].Seed}, each a new data folder and up to {GamesPerSeed} games.");

        var (coverage, clock, failures) = (new Coverage(), Stopwatch.StartNew(), 0);
        // Without buffering a thread takes one run at a time, so a slow seed does not hold back
        // others queued behind it.
        Parallel.ForEach(
            Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = threads },
            run =>
            {
                if (!Survives(run.Seed, run.Games, coverage))
                    Interlocked.Increment(ref failures);
            });

        coverage.Print(Console.Out);
        Console.WriteLine($"\n{failures} of {runs.Count} seeds failed, in {clock.Elapsed.TotalSeconds:0} s.");
        return failures == 0;
    }

    private static bool Survives(int seed, int games, Coverage coverage)
    {
        // Declared outside the try, so that the game is still alive when the catch block describes
        // it.
        using var run = new SoakRun(seed, coverage);
        try
        {
            run.Play(games);
            return true;
        }
        catch (Exception failure)
        {
            // A failed check explains itself by its message; anything else is printed whole, with
            // its stack trace. The replay names this run's own game count, which fits in one chunk
            // and so starts this seed alone.
            Console.Error.WriteLine(
                $"\nSeed {seed} failed: {(failure is SoakFailure ? failure.Message : failure)}\n"
                + $"{run.Describe()}\n  Replay: soak {games} --seed {seed}");
            return false;
        }
    }
}
