namespace GinRummy.Table;

/// <summary>Cards as one bit each, so that the search for melds allocates next to nothing.</summary>
internal readonly record struct CardSet(ulong Bits)
{
    public int Count => BitOperations.PopCount(Bits);

    /// <summary>The sum of the ranks, with jack, queen and king at 11, 12 and 13.</summary>
    public int RankSum
    {
        get
        {
            var sum = 0;
            for (var rest = Bits; rest != 0; rest &= rest - 1)
                sum += BitOperations.TrailingZeroCount(rest) % Card.RanksPerSuit + 1;
            return sum;
        }
    }

    public static CardSet Of(IEnumerable<Card> cards) =>
        new(cards.Aggregate(0UL, (bits, card) => bits | 1UL << card.Index));

    /// <summary>The cards with <paramref name="count"/> consecutive indices.</summary>
    public static CardSet Range(int firstIndex, int count) => new((1UL << count) - 1 << firstIndex);

    public static CardSet operator &(CardSet left, CardSet right) => new(left.Bits & right.Bits);

    public static CardSet operator -(CardSet left, CardSet right) => new(left.Bits & ~right.Bits);

    public bool Contains(int cardIndex) => (Bits >> cardIndex & 1) != 0;

    /// <summary>This set's own cards out of <paramref name="cards"/>, by suit and then by rank.</summary>
    public List<Card> PickFrom(IEnumerable<Card> cards)
    {
        var set = this;
        return [.. cards.Where(card => set.Contains(card.Index)).OrderBy(card => card.Index)];
    }
}
