/*
 * Measures how often the simple rules make each choice, by repeating a decision many times and
 * comparing the share with the expected probability. The seeded Random makes each run give the
 * same shares.
 */
using GinRummy.Core;
using GinRummy.Table;
using GinRummy.Testing;
using static GinRummy.Bots.BotManager;

namespace GinRummy.Tests;

public sealed class SimpleBotRulesTests
{
    /// <summary>
    /// With 20,000 trials the standard deviation is at most about 0.0035, well inside the tolerance
    /// of 0.01.
    /// </summary>
    private const int Trials = 20_000;
    private const double Tolerance = 0.01;
    private const string Melds = "3S 4S 5S 7H 7D 7C";

    /// <summary>
    /// The last card of the pile is its top. A lone 9H can be taken for being low or, failing that,
    /// for lying alone: 0.29 + 0.71 * 0.2 = 0.432.
    /// </summary>
    [Theory]
    [InlineData(false, "AH 4D", 1)] // it melds
    [InlineData(false, "AH 9H", 0.29)] // it is lower than the king
    [InlineData(false, "AH 10H", 0)]
    [InlineData(false, "10H", 0.2)] // it lies alone
    [InlineData(false, "9H", 0.29 + 0.71 * 0.2)]
    [InlineData(true, "AH 10H", 0.2)]
    [InlineData(true, "", 0)]
    public void The_top_discard_is_taken_this_often(bool isDumb, string pile, double share)
    {
        var rules = new SimpleBotRules(new BotHand(Hands.Parse($"{Melds} 2D 3D 8C KH")), isDumb, new Random(1));
        var cards = Hands.Parse(pile);

        Assert.Equal(share, Share(() => rules.ShouldDrawFromDiscard(cards)), Tolerance);
    }

    /// <summary>
    /// The highest loose card goes 72 times in 100, otherwise any loose one, itself included: 0.72
    /// + 0.28 / 3 is about 0.813. A card just taken from the pile has no chance.
    /// </summary>
    [Theory]
    [InlineData(false, "2D 3D 9C JS KH", false, "KH", 0.72 + 0.28 / 3)]
    [InlineData(false, "2D 3D 9C JS KH", false, "3D", 0)] // pairs are kept,
    [InlineData(false, "2D 3D JS JC KH", true, "JC", 0.72 + 0.28 / 4)] // until nothing else is left
    [InlineData(false, "2D 3D 9C JS KH", true, "KH", 0)]
    [InlineData(true, "2D 3D 9C JS KH", false, "3S", 0.4 * 0.4 / 5)] // a blunder can break a meld
    [InlineData(true, "2D 3D 9C JS KH", false, "3D", 0.4 * 0.6 / 6)]
    [InlineData(true, "2D 3D 9C JS KH", true, "KH", 0)]
    public void A_card_is_discarded_this_often(bool isDumb, string loose, bool lastFromPile, string card, double share)
    {
        var rules = new SimpleBotRules(AfterDraw($"{Melds} {loose}", lastFromPile), isDumb, new Random(1));
        var index = Hands.Parse(card)[0].Index;

        Assert.Equal(share, Share(() => rules.DecideDiscardCard() == index), Tolerance);
    }

    /// <summary>
    /// After throwing 9C the first hand is left with 2H alone, one card from gin, and wavers. The
    /// second keeps AC and 2H, two loose cards, and knocks each time.
    /// </summary>
    [Theory]
    [InlineData("JD QD KD 2H 9C", 0.51)]
    [InlineData("6S 7S AC 2H 9C", 1)]
    public void One_card_from_gin_a_knock_is_a_toss_up(string rest, double share)
    {
        var hand = AfterDraw($"{Melds} {rest}", lastFromPile: false);
        var knock = CardLogic.CheckGinKnock(hand.Sorted, isKnocker: true, GameType.Gin_Rummy, knockLimit: 10);
        var rules = new SimpleBotRules(hand, isDumb: false, new Random(1));

        Assert.Equal(share, Share(() => rules.AnswerKnockOffer(knock).Action == BotAction.Knock), Tolerance);
    }

    [Fact]
    public void A_new_player_is_spared_the_first_one_to_five_endings()
    {
        var random = new Random(1);

        Assert.Equal([1, 2, 3, 4, 5], Enumerable.Range(0, 100).Select(_ => CountDelays()).Distinct().Order());

        int CountDelays()
        {
            var (delay, profile) = (new DelayedFinish(random), new PlayerSaveData { BotDelaysOnNextRound = true });
            var knock = new EndResult { EndGameState = EndState.Knock };
            Assert.False(delay.ShouldDelayGinOrKnock(new EndResult(), profile));
            // Ten knocks in a row go past the longest delay of five, so the count shows where the
            // delays stop.
            return Enumerable.Range(0, 10).Count(_ => delay.ShouldDelayGinOrKnock(knock, profile));
        }
    }

    private static double Share(Func<bool> trial) => Enumerable.Range(0, Trials).Count(_ => trial()) / (double)Trials;

    private static BotHand AfterDraw(string codes, bool lastFromPile)
    {
        var cards = Hands.Parse(codes);
        var hand = new BotHand(cards[..^1]);
        // The last code is the drawn card; it goes through Take so that the hand knows whether it
        // came from the pile.
        hand.Take(cards[^1], lastFromPile);
        hand.Sort();
        return hand;
    }
}
