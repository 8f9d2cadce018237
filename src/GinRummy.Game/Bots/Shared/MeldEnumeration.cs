using static GinRummy.Bots.CardFunctions;

namespace GinRummy.Bots;

/// <summary>The enumeration of melds and pairs, inherited by each card model's <c>Melding</c>.</summary>
/// <remarks>
/// The opponents break ties by taking what comes first, so every order here shows in their play. Whether two melds
/// share a card is decided by the model's own equality.
/// </remarks>
public abstract class MeldEnumeration<TCard> where TCard : LetteredCard
{
    private const int ShortestMeld = 3;
    private const int FullSet = 4;
    private const int MostMelds = 3;

    /// <summary>Every run: by suit, then by first card, then shortest first.</summary>
    public static List<List<TCard>> GetRunMelds(List<TCard> hand)
    {
        var cards = hand.OrderBy(GetCardId).ToList();
        List<List<TCard>> runs = [];
        for (var first = 0; first < cards.Count; first++)
        {
            for (var last = first + 1; last < cards.Count && Follows(cards[last], cards[last - 1]); last++)
            {
                var length = last - first + 1;
                if (length >= ShortestMeld)
                    runs.Add(cards.GetRange(first, length));
            }
        }
        return runs;
    }

    /// <summary>Every set, by rank letter in text order; four of a kind is followed by its four triples.</summary>
    public static List<List<TCard>> GetSetMelds(List<TCard> hand)
    {
        List<List<TCard>> sets = [];
        var groups = hand.GroupBy(card => card.Rank).Where(group => group.Count() >= ShortestMeld);
        foreach (var group in groups.OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            var set = group.ToList();
            sets.Add(set);
            if (set.Count == FullSet)
                sets.AddRange(set.Select(leftOut => set.FindAll(card => !ReferenceEquals(card, leftOut))));
        }
        return sets;
    }

    /// <summary>Every combination of one to three melds that share no card, depth first, runs before sets.</summary>
    public static List<List<List<TCard>>> GetMeldClusters(List<TCard> hand)
    {
        List<List<List<TCard>>> clusters = [];
        Extend([], [.. GetRunMelds(hand), .. GetSetMelds(hand)]);
        return clusters;

        void Extend(List<List<TCard>> cluster, List<List<TCard>> candidates)
        {
            foreach (var (position, meld) in candidates.Index())
            {
                List<List<TCard>> larger = [.. cluster, meld];
                clusters.Add(larger);
                if (larger.Count < MostMelds)
                    Extend(larger, [.. candidates.Skip(position + 1).Where(later => !later.Exists(meld.Contains))]);
            }
        }
    }

    /// <summary>Whether two cards are one short of a set or of a run.</summary>
    public static bool IsPair(TCard card1, TCard card2) =>
        card1.Rank == card2.Rank || Follows(card1, card2) || Follows(card2, card1);

    /// <summary>Every pair among the cards, in list order; a card can be in several.</summary>
    public static List<List<TCard>> GetAllPairLists(List<TCard> cards)
    {
        List<List<TCard>> pairs = [];
        for (var first = 0; first < cards.Count; first++)
        {
            for (var second = first + 1; second < cards.Count; second++)
            {
                if (IsPair(cards[first], cards[second]))
                    pairs.Add([cards[first], cards[second]]);
            }
        }
        return pairs;
    }

    private static bool Follows(TCard card, TCard previous) =>
        card.RankId == previous.RankId + 1 && card.Suit == previous.Suit;
}
