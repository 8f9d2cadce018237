/*
 * Pins the results of the agents' card toolkit, above all the order in which melds, clusters and
 * pairs come. Hands are written as text, Parse turns them into agent cards, and Text turns the
 * answer back, so one string comparison covers both content and order. Order matters because the
 * choice between clusters of equal worth falls to the one listed first.
 */
using GinRummyAgents;
using static GinRummy.Tests.AgentCards;

namespace GinRummy.Tests;

public sealed class ToolkitTests
{
    [Theory]
    [InlineData("6S 3S 5S 4S", "3S 4S 5S, 3S 4S 5S 6S, 4S 5S 6S")]
    [InlineData("AC 2C 3C 9D TD JD 5H 6H 7H", "5H 6H 7H, 9D TD JD, AC 2C 3C")]
    [InlineData("QS KS AH 2H QD KD AD", "")]
    public void Runs_come_by_suit_then_by_first_card_then_shortest_first(string hand, string runs) =>
        Assert.Equal(runs, Text(Melding.GetRunMelds(Parse(hand))));

    /// <summary>
    /// Four of a kind yields the whole set, then the four sets of three, leaving out 7D, 7S, 7C and
    /// 7H in turn. Between ranks the order is that of the characters: 2, A, K, T.
    /// </summary>
    [Theory]
    [InlineData("7D 7S 7C 7H", "7D 7S 7C 7H, 7S 7C 7H, 7D 7C 7H, 7D 7S 7H, 7D 7S 7C")]
    [InlineData("TS TH TD AS AH AD KS KH KD 2C 2H 2S", "2C 2H 2S, AS AH AD, KS KH KD, TS TH TD")]
    public void Sets_come_in_text_order_and_keep_the_order_of_the_hand(string hand, string sets) =>
        Assert.Equal(sets, Text(Melding.GetSetMelds(Parse(hand))));

    [Fact]
    public void Clusters_come_depth_first_and_never_hold_four_melds()
    {
        // Each suit holds one run, so a cluster can be named by the suits of its melds. Four runs
        // have 15 non-empty combinations; the list has 14, as SHDC is left out.
        var clusters = Melding.GetMeldClusters(Parse("AS 2S 3S 4H 5H 6H 7D 8D 9D JC QC KC"));

        Assert.Equal(
            "S SH SHD SHC SD SDC SC H HD HDC HC D DC C",
            string.Join(' ', clusters.Select(cluster => string.Concat(cluster.Select(meld => meld[0].Suit)))));
    }

    [Theory]
    [InlineData("7S 7D 5H 6H 7H", 3, "5H 6H 7H")]
    [InlineData("7S 8S 9S 7H 7D 7C", 6, "7S 8S 9S, 7H 7D 7C")]
    [InlineData("2S 9H KD", 0, "")]
    public void The_first_cluster_that_melds_most_cards_is_chosen(string hand, int count, string melds)
    {
        var best = Melding.GetCountOfMaxLenMeld(Melding.GetMeldClusters(Parse(hand)));

        Assert.Equal((count, melds), (best.Count, Text(best.Cluster)));
    }

    /// <summary>
    /// Three fives make three pairs, and any two of those share a card, hence three triangles.
    /// </summary>
    [Theory]
    [InlineData("5H 6H 5S", "5H 6H 5H 5S", 1)]
    [InlineData("5H 5S 5D", "5H 5S 5H 5D 5S 5D", 3)]
    [InlineData("KS AS 9C", "", 0)]
    public void Triangles_are_pairs_that_meet_in_a_card(string cards, string pairs, int triangles) =>
        Assert.Equal(
            (pairs, triangles), (Text(Melding.GetAllPairs(Parse(cards))), Melding.GetNumTriangles(Parse(cards))));

    [Fact]
    public void The_best_clusters_are_all_those_with_the_least_deadwood()
    {
        // The run of four leaves 40 points, while either meld of three leaves 45.
        var best = Melding.GetBestMeldClusters(Parse("6H 7H 8H 7C 7D 5H 2S 4C KD QS"));
        // With the ace in place of the five, the run and the set both meld 21 points and leave 41,
        // so both come back.
        var tied = Melding.GetBestMeldClusters(Parse("6H 7H 8H 7C 7D AH 2S 4C KD QS"));

        Assert.Equal(["5H 6H 7H 8H"], best.Select(Text));
        Assert.Equal(["6H 7H 8H", "7H 7C 7D"], tied.Select(Text));
    }

    [Fact]
    public void A_card_can_be_written_suit_first_and_as_a_mark_in_the_deck()
    {
        var card = Utils.CardFromText("DT");

        // Suits run S, H, D, C with the ace first in each, so the ten of diamonds is 2 × 13 + 9 =
        // 35.
        Assert.Equal((Utils.GetDeck()[35], "DT"), (card, card.GetIndex()));
        Assert.Equal(35, Assert.Single(Utils.EncodeCards([card]).Index(), mark => mark.Item == 1).Index);
    }

    [Fact]
    public void Broken_preconditions_say_what_was_wrong()
    {
        Assert.Equal("card_id is 52: should be 0 <= card_id < 52.", Failure(() => Utils.CardFromCardId(52)));
        Assert.Equal("len(text) is 3: should be 2.", Failure(() => Utils.CardFromText("S10")));
        Assert.Equal(
            "Hand contains 2 cards: should be 10 cards.", Failure(() => Utils.GetDeadwoodCount(Parse("AS KD"), [])));

        static string Failure(Action action) => Assert.Throws<GinRummyProgramError>(action).Message;
    }
}
