/*
 * Checks the two steps that turn a pair of hands into a score: laying the defender's deadwood off
 * on the knocker's melds, and then comparing what is left. Evaluate reads the hands as they are
 * laid out, so the cards of a meld must stand side by side in the text.
 */
using GinRummy.Core;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class RoundScoringTests
{
    /// <summary>
    /// In the first row 9S fits only after 8S, and 3S only after 4S, so one pass in list order
    /// would not be enough. An ace does not follow a king. In the last row the knocker has no
    /// deadwood, which is gin, so 8S stays.
    /// </summary>
    [Theory]
    [InlineData("5S 6S 7S 2H", "9S 3S QD 8S 4S", "3S 4S 5S 6S 7S 8S 9S | 2H", "QD")]
    [InlineData("7S 6S 5S 2H", "9S 3S QD 8S 4S", "9S 8S 7S 6S 5S 4S 3S | 2H", "QD")]
    [InlineData("KS KH KD 2H", "KC 5D", "KS KH KD KC | 2H", "5D")]
    [InlineData("8H 8D 8C 5S 6S 7S 2H", "8S 9S", "8H 8D 8C, 5S 6S 7S 8S 9S | 2H", "")]
    [InlineData("JS QS KS 2H", "AS AC", "JS QS KS | 2H", "AS AC")]
    [InlineData("5S 6S 7S", "8S", "5S 6S 7S |", "8S")]
    public void Deadwood_is_laid_off_on_a_knock_but_not_on_a_gin(
        string hand, string deadwood, string after, string left)
    {
        var (knocker, defender) = (Evaluate(hand), Evaluate(deadwood));

        // Both hands are changed in place, and the return value tells whether any card moved.
        var moved = LayOff.HandleNonKnockerDeadwoods(knocker, defender);

        Assert.Equal(after, Hands.Text(knocker.Sets, knocker.Deadwoods));
        Assert.Equal(left, Hands.Text(defender.Deadwoods));
        Assert.Equal(left != deadwood, moved);
        Assert.Equal(CardLogic.GetPoints(Hands.Parse(left)), defender.DeadwoodsSum);
    }

    /// <summary>
    /// On equal deadwood the defender wins the bonus of 25; with 5 against 8 it is 3 + 25 = 28. In
    /// the fourth row 4S is first laid off on the run, so 15 − 10 = 5. Doubling leaves the bonus
    /// alone: 10 × 2 + 25 = 45.
    /// </summary>
    [Theory]
    [InlineData("8H", "KD QC", false, KnockerInfo.Bot, 12)]
    [InlineData("8H", "8D", false, KnockerInfo.Player, 25)]
    [InlineData("8H", "5D", false, KnockerInfo.Player, 28)]
    [InlineData("QH", "4S KD 5D", false, KnockerInfo.Bot, 5)]
    [InlineData("", "KD QC JH", false, KnockerInfo.Bot, 55)]
    [InlineData("", "", false, KnockerInfo.Bot, 25)]
    [InlineData("4H", "KD", true, KnockerInfo.Bot, 12)]
    [InlineData("", "KD", true, KnockerInfo.Bot, 45)]
    public void The_winner_scores_the_difference_and_any_bonus(
        string knocker, string defender, bool isDoubled, KnockerInfo winner, int points)
    {
        var knockerHand = Evaluate($"AS 2S 3S {knocker}");

        var result = RoundScoring.Score(KnockerInfo.Bot, knockerHand, Evaluate(defender), isDoubled);

        Assert.Equal((winner, points), (result.Winner, result.TotalPoint));
    }

    private static EndResult Evaluate(string hand) =>
        CardLogic.CheckGinKnock(CardLogic.GetSeenHandCondition(Hands.Parse(hand)), false, GameType.Gin_Rummy, 10);
}
