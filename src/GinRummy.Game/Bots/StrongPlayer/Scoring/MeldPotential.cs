/*
 * Sums, over the pairs in a hand's deadwood, the chance that one unseen card completes each pair.
 * A card that completes two pairs counts twice, so the total is a score rather than a true
 * probability.
 */
namespace Rummynator;

/// <summary>How likely the next unseen card is to turn a pair of the deadwood into a meld.</summary>
public static class MeldPotential
{
    public static float CalculateMeldPotential(BotSnapshotDto snapshot, HandInfo hand) =>
        hand.DeadwoodPairs.SumSingle(pair => CalculateMeldCompletionProbability(snapshot, pair[0], pair[1]));

    private static float CalculateMeldCompletionProbability(BotSnapshotDto snapshot, Card lower, Card higher)
    {
        var completing = lower.type == higher.type ? RunEnds(lower, higher) : RestOfSet(lower, higher);
        return completing.SumSingle(card => CalculateCardAvailabilityProbability(snapshot, card));
    }

    /// <summary>
    /// An empty unseen list holds no card, so it gives 0 and the division by its count is not
    /// reached.
    /// </summary>
    private static float CalculateCardAvailabilityProbability(BotSnapshotDto snapshot, Card card) =>
        snapshot.UnknownCards.Holds(card) ? 1f / snapshot.UnknownCards.Count : 0f;

    /// <summary>
    /// Relies on deadwood being sorted lowest first: 5 and 6 give 4 and 7, ace and 2 only 3.
    /// </summary>
    private static IEnumerable<Card> RunEnds(Card lower, Card higher) =>
        from order in new[] { lower.value.order - 1, higher.value.order + 1 }
        where order is >= Rank.Ace and <= Rank.King
        select new Card((int)lower.type, order);

    private static IEnumerable<Card> RestOfSet(Card first, Card second) =>
        from suit in Enum.GetValues<Suit>()
        where suit != first.type && suit != second.type
        select new Card((int)suit, first.value.order);
}
