/*
 * Checks how a hand is split into melds and deadwood, and which ending that split allows. There
 * are two readings: Order looks for the lowest deadwood wherever the cards lie, while
 * GetSeenHandCondition melds only cards that lie side by side, and its result feeds CheckGinKnock.
 * Order is also compared with LowestRankSum, a slow search written independently for this test. In
 * the expected texts, melds stand before the bar and deadwood after it.
 */
using CsCheck;
using GinRummy.Core;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class CardLogicTests
{
    /// <summary>
    /// Ranks are summed, not points: with JS QS KS JH JD the run leaves 22 and the set 25, though
    /// both leave 20 points. In the row with three tens, run and set both leave 20, and the set
    /// wins because sets come after runs among the candidates.
    /// </summary>
    [Theory]
    [InlineData("KD 2S 9H", "| 2S 9H KD")]
    [InlineData("6H 7H 8H 7C 7D", "7C 7H 7D | 6H 8H")]
    [InlineData("7S 7H 7D 7C", "7S 7C 7H 7D |")]
    [InlineData("QS KS AS AC 2C 3C", "AC 2C 3C | AS QS KS")]
    [InlineData("KS AC 2C", "| AC 2C KS")]
    [InlineData("AS 2S 3S 4S 5S 6S", "AS 2S 3S 4S 5S 6S |")]
    [InlineData("2H 2D 2C 9S 8S 7S 10S", "7S 8S 9S 10S, 2C 2H 2D |")]
    [InlineData("9S 10S JS 10H 10D", "10S 10H 10D | 9S JS")]
    [InlineData("JS QS KS JH JD", "JS QS KS | JH JD")]
    public void Order_leaves_the_lowest_ranks_and_breaks_ties_towards_the_last_candidate(string hand, string expected)
    {
        var order = CardLogic.Order(Hands.Parse(hand));

        Assert.Equal(expected, Hands.Text(order.sets, order.deadwoods));
    }

    /// <summary>
    /// The narrowest pool has three ranks in four suits, which is twelve cards and still enough to
    /// draw eleven.
    /// </summary>
    [Fact]
    public void Order_agrees_with_a_brute_force_search()
    {
        // Hands from a few neighbouring ranks are full of melds that compete for the same cards.
        var hands =
            from lowest in Gen.Int[0, 9]
            from ranks in Gen.Int[3, 13]
            let pool = Enumerable.Range(0, 52).Where(i => i % 13 >= lowest && i % 13 < lowest + ranks).ToArray()
            from indices in Gen.Shuffle(pool, 11)
            select indices.Select(index => new Card(index)).ToList();

        hands.Sample(
            hand =>
            {
                var order = CardLogic.Order(hand);
                Assert.All(order.sets, meld => Assert.True(IsMeld(meld.cards)));
                Assert.Equal(hand.ToHashSet(), [.. CardLogic.OrderResultToHandCards(hand, order)]);
                // The set comparison above cannot see a card that was returned twice, but this
                // count can.
                Assert.Equal(hand.Count, order.getCardCountInSets() + order.deadwoods.Count);
                // Several splits can share the lowest sum, so the sums are compared and not the
                // melds.
                Assert.Equal(LowestRankSum(hand), order.deadwoods.Sum(card => card.Value));
            },
            iter: 400,
            print: Hands.Text);
    }

    [Fact]
    public void Candidates_come_as_runs_from_short_to_long_and_then_sets()
    {
        // This order matters because Order settles ties in favour of the later candidate. The
        // input is shuffled, so the order cannot come from the hand.
        var candidates = CardLogic.sortInType(Hands.Parse("7D 7S 5S 7H 6S 4S 7C"));

        Assert.Equal(
            ["4S 5S 6S", "5S 6S 7S", "4S 5S 6S 7S", "7S 7C 7H 7D", "7S 7C 7H", "7C 7H 7D", "7S 7C 7D", "7S 7H 7D"],
            candidates.Select(Hands.Text));
    }

    /// <summary>
    /// When neighbouring melds compete for a card, the lower deadwood wins: 3S 4S 5S 5H 5D becomes
    /// a set that leaves 7, not a run that leaves 10. A run may also read downwards. In the last
    /// row the king splits the nines and the spades are out of order, so nothing melds.
    /// </summary>
    [Theory]
    [InlineData("4H 5H 6H 6S 6D 6C", "6C 6D 6S, 6H 5H 4H |")]
    [InlineData("3S 4S 5S 5H 5D", "5S 5H 5D | 3S 4S")]
    [InlineData("5H 5D 5S 6S 7S", "5S 6S 7S | 5H 5D")]
    [InlineData("4S 5S 6S 7S 7H 7D", "4S 5S 6S, 7S 7H 7D |")]
    [InlineData("5S 4S 3S 3H 3D", "5S 4S 3S | 3H 3D")]
    [InlineData("4S 6S 5S 9H KD 9D 9C", "| 4S 6S 5S 9H KD 9D 9C")]
    public void The_laid_out_reading_melds_only_neighbours(string hand, string expected)
    {
        var seen = CardLogic.GetSeenHandCondition(Hands.Parse(hand));

        Assert.Equal(expected, Hands.Text(seen.sets, seen.deadwoods));
    }

    /// <summary>
    /// Eleven cards need a discard. Without the king, 7D 3H gives 10, which is just within the
    /// limit, while QD AH gives 11 and is not. Where every card is in a meld, the discard comes off
    /// the long run and the hand is still gin.
    /// </summary>
    [Theory]
    [InlineData("7S 8S 9S 10S JS 2H 2D 2C KH KD KC", GameType.Gin_Rummy, EndState.Gin, "JS", 0)]
    [InlineData("7S 8S 9S 10S 2H 2D 2C 4H 5H 6H KC", GameType.Straigth_Gin, EndState.Gin, "KC", 0)]
    [InlineData("7S 8S 9S 10S 5H 5D 5C 5S KC 7D 3H", GameType.Gin_Rummy, EndState.Knock, "KC", 10)]
    [InlineData("7S 8S 9S 10S 5H 5D 5C 5S KC 7D 3H", GameType.Straigth_Gin, EndState.None, null, 10)]
    [InlineData("7S 8S 9S 10S 5H 5D 5C 5S KC QD AH", GameType.Gin_Rummy, EndState.None, null, 11)]
    [InlineData("7S 8S 9S 10S 5H 5D 5C 4H 4D AH", GameType.Gin_Rummy, EndState.Knock, null, 9)]
    [InlineData("7S 8S 9S 10S 5H 5D 5C JH QH KH", GameType.Gin_Rummy, EndState.Gin, null, 0)]
    public void Gin_and_knock_choose_the_ending_discard(
        string hand, GameType type, EndState state, string? discard, int points)
    {
        var cards = Hands.Parse(hand);

        var result = CardLogic.CheckGinKnock(CardLogic.GetSeenHandCondition(cards), cards.Count == 11, type, 10);

        Assert.Equal((state, discard), (result.EndGameState, result.DiscardCard?.ToString()));
        // The points leave out the dearest card even when no ending is possible: the Straigth_Gin
        // row gives 10, not 20.
        Assert.Equal(points, result.DeadwoodsSum);
        Assert.Equal(cards.Count - (discard is null ? 0 : 1), result.GetTotalCardCount());
    }

    /// <summary>
    /// Both cards of a pair must lie next to each other. In 5S 5H 6S the fives pair up, and 6S is
    /// left because it touches only 5H. In 2H 3S the suits differ, so 2H stays alone.
    /// </summary>
    [Theory]
    [InlineData("3S 4S 7H 7D 9C", "9C")]
    [InlineData("2H 3S 4S", "2H")]
    [InlineData("5S 5H 6S", "6S")]
    public void Only_list_neighbours_pair_up(string deadwood, string expected) =>
        Assert.Equal(expected, Hands.Text(CardLogic.GetNonPairedDeadwoods(Hands.Parse(deadwood))));

    /// <summary>
    /// Needs at least one card. Cards of one suit have distinct ranks, so a span of count minus one
    /// means there is no gap.
    /// </summary>
    private static bool IsMeld(List<Card> cards)
    {
        var ranks = cards.Select(card => card.Value).ToList();
        var isOneSuit = cards.TrueForAll(card => card.Type == cards[0].Type);
        var isRun = isOneSuit && ranks.Max() - ranks.Min() == cards.Count - 1;
        return cards.Count >= 3 && (isRun || ranks.Max() == ranks.Min());
    }

    /// <summary>The first card is either deadwood or in a meld with some subset of the others.</summary>
    private static int LowestRankSum(List<Card> hand)
    {
        if (hand is not [var first, .. var rest])
            return 0;

        // Only cards that share the first card's suit or rank can meld with it, which keeps the
        // number of subsets small.
        var related = rest.FindAll(card => card.Type == first.Type || card.Value == first.Value);
        // Each bit of the number picks one related card: 5 is binary 101 and takes the first and
        // the third. The case where the first card is deadwood is appended, so Min has a value
        // even when nothing melds.
        return Enumerable.Range(0, 1 << related.Count)
            .Select(subset => related.Where((_, i) => (subset >> i & 1) == 1).ToList())
            .Where(others => IsMeld([first, .. others]))
            .Select(others => LowestRankSum([.. rest.Except(others)]))
            .Append(first.Value + LowestRankSum(rest))
            .Min();
    }
}
