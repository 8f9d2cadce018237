/*
 * Tests the strong player from its parts up to its decisions: splitting a hand into melds and
 * deadwood, tracking where cards went, rating draws, discards and knocks, and finally choosing a
 * move. The tests describe a position as a BotSnapshotDto made from card texts and need no running
 * game. The later tests rest on the earlier parts, so when several fail, the split of the hand and
 * the snapshot are the places to look first. Expected scores are worked out by hand and compared
 * with a small tolerance.
 */
using GinRummy.Testing;
using Rummynator;

namespace GinRummy.Tests;

public sealed class StrongPlayerTests
{
    /// <summary>
    /// A run and a set that share no card. Tests add loose cards to this base to reach ten or
    /// eleven, so changing it alters the deadwood in many rows.
    /// </summary>
    private const string SixMelded = "3S 4S 5S 7H 7D 7C";
    private const string NineMelded = $"{SixMelded} JD QD KD";

    private readonly Rummynator3000 _player = new();

    /// <summary>
    /// In the third row the longest run, ace to five, would leave two fives for 10 points; giving
    /// up 5S to the set leaves nothing. In the fourth, the set of tens leaves 8 + 9 = 17 points,
    /// where the run would leave 20.
    /// </summary>
    [Theory]
    [InlineData("KS 3H JS QS 9D KH KD", "JS QS KS | 3H 9D KH KD")] // equal points: the run is found first
    [InlineData("AS 2S 3S 4S 4H 4D", "AS 2S 3S, 4S 4H 4D | ")]
    [InlineData("2S 3S 4S 5S 5H 5D AS", "AS 2S 3S 4S, 5S 5H 5D | ")]
    [InlineData("8H 9H 10H 10S 10D", "TH TS TD | 8H 9H")]
    [InlineData("KD AD QD 5C", " | AD 5C QD KD")]
    public void A_hand_is_split_for_the_fewest_points(string hand, string expected)
    {
        var split = new HandInfo(Cards(hand));

        Assert.Equal(expected, $"{string.Join(", ", split.MeldClusters.Select(Text))} | {Text(split.DeadwoodCards)}");
    }

    [Fact]
    public void A_snapshot_works_out_where_every_card_from_the_pile_has_gone()
    {
        // KS was picked up and kept, while 9C was picked up and thrown back. 7C and 2H passed
        // through the pile but are now in the bot's hand, so only 9C and 8S still lie there.
        var snapshot = Snapshot($"{NineMelded} 2H", pile: "7C 9C 2H KS 8S", pickUps: "9C KS", discards: "2H 9C");

        Assert.Equal("KS", Text(snapshot.OpponentKnownCardList));
        Assert.Equal("9C 8S", Text(snapshot.CurrentCardsInDiscard));
        // Known are the ten cards in hand, KS with the player, and two on the pile, which leaves
        // 39.
        Assert.Equal(52 - 10 - 3, snapshot.UnknownCards.Count);
    }

    /// <summary>
    /// The last column counts the cards that help. The ace is low only, so AH 2H waits for 3H and
    /// QC KC for JC. In the first row, two cards out of 50 unseen give 0.04.
    /// </summary>
    [Theory]
    [InlineData("5H 6H", "", "", 2)]
    [InlineData("AH 2H QC KC", "", "", 2)]
    [InlineData("5H 6H 5S", "4H", "", 3)] // one of the four cards lies on the pile
    [InlineData("5H 5S", "5D", "5D", 1)] // one of the two is in the player's hand
    public void Meld_potential_is_the_share_of_unseen_cards_that_complete_a_pair(
        string hand, string pile, string pickUps, int outs)
    {
        var snapshot = Snapshot(hand, pile, pickUps);

        var potential = MeldPotential.CalculateMeldPotential(snapshot, new HandInfo(snapshot.CardList));

        Assert.Equal((float)outs / snapshot.UnknownCards.Count, potential, 1e-6f);
    }

    /// <summary>
    /// Discards near the card add up in shrinking terms: the five in the fourth row come to 1.6,
    /// while the three in the last row earn only two terms, 0.5 and 0.25.
    /// </summary>
    [Theory]
    [InlineData("7C", "5C 6C", "", -10 + 0.5f)] // completes a run, and is as high as the player's deadwood
    [InlineData("5H", "5C 9D", "", -1f)]
    [InlineData("9H", "5C 6C 7C", "9S", 0f)] // with no known deadwood, the player's discards are not looked at
    [InlineData("9H", "", "9S 9D 9C 8H 10H", 0.8f + 0.4f + 0.2f + 0.1f + 0.1f)]
    [InlineData("9H", "", "7H JH 7S", 0.5f + 0.25f)]
    public void A_discard_is_safe_near_what_the_player_threw_and_unsafe_near_what_they_took(
        string card, string pickUps, string discards, float expected)
    {
        // Whatever the player took or threw has also been on the pile, so both lists go into it to
        // keep the position consistent.
        var snapshot = Snapshot(card, $"{pickUps} {discards}", pickUps, discards);

        Assert.Equal(expected, DiscardSafety.CalculateSafeDiscard(snapshot, snapshot.CardList[0]), 1e-6f);
    }

    /// <summary>
    /// The first two rows differ only in the number of unknown cards: 12 give an estimate of 42,
    /// and 30 raise it to 50.
    /// </summary>
    [Theory]
    [InlineData("2C KD", "7H", 12, 42)]
    [InlineData("2C KD", "7H", 30, 50)]
    [InlineData("7S 8H", "7H 7D", 10, 25)]
    [InlineData("KH QS", "9H JS", 10, 30)] // a king is next to the nine, but a queen is not next to the jack
    [InlineData("", "7H 7D 7S", 1, 0)]
    public void The_players_deadwood_is_estimated(string pile, string pickUps, int unknown, int expected) =>
        Assert.Equal(expected, KnockBonus.EstimateOpponentDeadwood(Cards(pile), Cards(pickUps), unknown));

    /// <summary>
    /// With KS thrown, 8C is the only deadwood, and with nothing known of the player their estimate
    /// is 50. Later rows add 2, then 4, to the base of 8.4. A score of 142 gives 142 + 8 − 50 =
    /// 100, which only equals the target, so the large bonus starts at 143.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 20, 6.4f)] // 0.2 × (50 − 8), less 2 early in the round
    [InlineData(0, 4, 5, 8.4f)]
    [InlineData(0, 18, 4, 10.4f)]
    [InlineData(142, 19, 4, 12.4f)]
    [InlineData(143, 19, 4, 341.3733f)] // 143 + 8 − 50 passes the target
    public void A_knock_is_worth_more_as_the_round_runs_out(int score, int turn, int stock, float expected)
    {
        var snapshot = new BotSnapshotDto(Cards($"{NineMelded} 8C KS"), [], [], [])
        {
            botScoreValue = score,
            gameEndScoreValue = 100,
            TurnsCounterInRound = turn,
            RemainingCardsOnDeck = stock,
        };

        Assert.Equal(expected, KnockBonus.CalculateKnockBonus(snapshot, snapshot.CardList[^1]), 1e-5f);
    }

    /// <summary>
    /// In the gin row 7S joins the other sevens and KD completes the run of diamonds, which leaves
    /// 2H to throw. An empty top stands for a pile with no card to take.
    /// </summary>
    [Theory]
    [InlineData($"{SixMelded} 9C 10C 2H KH", "JC", true)]
    [InlineData($"{SixMelded} 9C 10C 2H KH", "QS", false)]
    [InlineData($"{SixMelded} 7S JD QD 2H", "KD", true)] // gin, with a card to throw
    [InlineData($"{NineMelded} AS", "2S", false)] // all eleven melded: no bonus, so the stock looks better
    [InlineData($"{SixMelded} 9C 10C 2H KH", "", false)]
    public void The_top_discard_is_taken_when_it_beats_the_average_unseen_card(string hand, string top, bool takes)
    {
        var snapshot = new BotSnapshotDto(Cards(hand), Cards(top), [], [])
        {
            LastCardOnDiscard = Cards(top).FirstOrDefault(),
        };

        Assert.Equal(takes, _player.checkLastCardOnDiscard(snapshot));
    }

    /// <summary>
    /// KS and QH both count ten points, so rank settles it. Once QH is the card just taken it is
    /// barred, and KS follows.
    /// </summary>
    [Theory]
    [InlineData("2H 9C KS QH AC", "", "QH")] // equal scores: the lower rank
    [InlineData("2H 9C KS QH AC", "QH", "KS")]
    [InlineData("2H 9C KS KH AC", "", "9C")] // a pair is worth more than a point
    public void The_best_discard_is_never_the_card_just_taken(string deadwood, string taken, string expected)
    {
        var snapshot = new BotSnapshotDto(Cards($"{SixMelded} {deadwood}"), Cards(taken), [], [])
        {
            LastDrewCardFromDiscard = Cards(taken).FirstOrDefault(),
        };

        Assert.Equal(expected, _player.discardCard(snapshot).ToString());
    }

    /// <summary>
    /// Throwing KS leaves 2H, two points beside three melds, so knocking is open in both halves;
    /// only the player's pick-ups differ.
    /// </summary>
    [Fact]
    public void A_knock_throws_the_highest_card_unless_playing_on_scores_better()
    {
        var knock = _player.doKnock(Snapshot($"{NineMelded} KS 2H"));

        // A player who has picked up this much is reckoned to be close to gin.
        var taken = "AH 3H 4H 5H 6H 8H AD 3D 4D 5D 6D 8D AC 3C 4C 5C 6C 8C 9C 9D";
        var declined = _player.doKnock(Snapshot($"{NineMelded} KS 2H", pile: taken, pickUps: taken));

        Assert.NotNull(knock);
        Assert.Equal(("KS", "2H", 3), (knock.discard.ToString(), Text(knock.deadwoodList), knock.meldList.Count));
        Assert.Null(declined);
    }

    [Fact]
    public void Without_deadwood_there_is_no_answer()
    {
        // 2S and 6S extend the run, so all eleven cards are melded. Both methods then throw, each
        // its own exception type, and a caller has to rule this hand out first.
        var snapshot = Snapshot($"{NineMelded} 2S 6S");

        Assert.Throws<InvalidOperationException>(() => _player.discardCard(snapshot));
        Assert.Throws<ArgumentOutOfRangeException>(() => _player.doKnock(snapshot));
    }

    /// <summary>
    /// Sets a target of 100 and a stock of 20, so that a test depending on neither need not mention
    /// them. Tests that vary the score, the turn or the top card build their own snapshot.
    /// </summary>
    private static BotSnapshotDto Snapshot(string hand, string pile = "", string pickUps = "", string discards = "") =>
        new(Cards(hand), Cards(pile), Cards(pickUps), Cards(discards))
        {
            gameEndScoreValue = 100,
            RemainingCardsOnDeck = 20,
        };

    /// <summary>
    /// Goes through the game's own parser, so tens are written 10 here but come back as T from
    /// Text. The cast relies on both card types numbering the suits alike.
    /// </summary>
    private static List<Card> Cards(string codes) =>
        Hands.Parse(codes).ConvertAll(card => new Card((int)card.Type, card.Value));

    private static string Text(List<Card> cards) => string.Join(' ', cards);
}
