using System.Diagnostics;
using GinRummy.Core;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>Times the opponents' decisions and the search for a hand's best arrangement.</summary>
internal static class ThinkingBench
{
    private const int RoundsPerLevel = 50;

    public static IEnumerable<Figure> Measure()
    {
        var decision = Enum.GetValues<BotDifficulty>().Max(level => DecisionTimer.Slowest(level, RoundsPerLevel));
        var budget = DecisionTimer.Budget.TotalMilliseconds;
        yield return new("Slowest decision of any level", decision.TotalMilliseconds, "ms", budget);
        yield return new("Slowest arrangement of eleven cards", CrowdedHands().Max(TimeOrder), "ms", 1);
    }

    /// <summary>Hands from a few neighbouring ranks and suits, which hold the most melds to choose from.</summary>
    private static IEnumerable<List<Card>> CrowdedHands()
    {
        var random = new Random(1);
        foreach (var (suits, ranks) in new[] { (1, 13), (2, 6), (3, 4), (4, 3), (4, 4) })
        {
            var pool = Enumerable.Range(0, suits * ranks).Select(i => new Card(13 * (i / ranks) + i % ranks)).ToArray();
            for (var hand = 0; hand < 100; hand++)
            {
                random.Shuffle(pool);
                yield return [.. pool.Take(11)];
            }
        }
    }

    /// <summary>The best of three tries, which leaves out compilation and whatever else the machine did.</summary>
    private static double TimeOrder(List<Card> hand) => Enumerable.Range(0, 3).Min(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        CardLogic.Order(hand);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    });
}
