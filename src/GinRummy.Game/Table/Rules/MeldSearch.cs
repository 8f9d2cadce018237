namespace GinRummy.Table;

/// <summary>Finds the melds in a hand, in the fixed order that decides between equally good arrangements.</summary>
internal static class MeldSearch
{
    private const int Suits = 4;

    private const ulong Aces =
        1UL | 1UL << Card.RanksPerSuit | 1UL << 2 * Card.RanksPerSuit | 1UL << 3 * Card.RanksPerSuit;

    private static readonly CardType[] SuitsLeftOutOfFour =
        [CardType.Diamonds, CardType.Spades, CardType.Hearts, CardType.Clubs];

    /// <summary>The melds that leave the lowest sum of ranks; of several such choices, the last one tried.</summary>
    public static CardSet[] BestMelds(CardSet hand)
    {
        CardSet[] best = [];
        var lowestRankSum = int.MaxValue;
        var chosen = new List<CardSet>();
        Extend(hand);
        return best;

        void Extend(CardSet leftover)
        {
            var candidates = Candidates(leftover);
            if (candidates.Count == 0 && leftover.RankSum <= lowestRankSum)
                (best, lowestRankSum) = ([.. chosen], leftover.RankSum);

            foreach (var meld in candidates)
            {
                chosen.Add(meld);
                Extend(leftover - meld);
                chosen.RemoveAt(chosen.Count - 1);
            }
        }
    }

    public static List<CardSet> Candidates(CardSet hand) =>
        hand.Count < CardLogic.SmallestMeld ? [] : [.. Runs(hand), .. Sets(hand)];

    /// <summary>Suit by suit and stretch by stretch: the shortest runs first, and of those the lowest.</summary>
    public static IEnumerable<CardSet> Runs(CardSet hand)
    {
        while (hand.Count >= CardLogic.SmallestMeld)
        {
            var first = BitOperations.TrailingZeroCount(hand.Bits);
            var upToKing = Card.RanksPerSuit - first % Card.RanksPerSuit;
            var stretch = Math.Min(BitOperations.TrailingZeroCount(~(hand.Bits >> first)), upToKing);
            for (var length = CardLogic.SmallestMeld; length <= stretch; length++)
            {
                for (var start = first; start + length <= first + stretch; start++)
                    yield return CardSet.Range(start, length);
            }

            hand -= CardSet.Range(first, stretch);
        }
    }

    /// <summary>Rank by rank; four of a kind is followed by each three of it.</summary>
    public static IEnumerable<CardSet> Sets(CardSet hand)
    {
        for (var rank = 0; rank < Card.RanksPerSuit; rank++)
        {
            var sameRank = hand & new CardSet(Aces << rank);
            if (sameRank.Count >= CardLogic.SmallestMeld)
                yield return sameRank;
            if (sameRank.Count < Suits)
                continue;

            foreach (var suit in SuitsLeftOutOfFour)
                yield return sameRank - CardSet.Range((int)suit * Card.RanksPerSuit + rank, 1);
        }
    }
}
