using static GinRummy.Bots.BotManager;

namespace GinRummy.Table;

/// <summary>The table's own rules for the bot: for when no agent plays, and for when one fails.</summary>
/// <param name="isDumb">Adds the blunders of the lowest level.</param>
public sealed class SimpleBotRules(BotHand hand, bool isDumb, Random random) : IBotStrategy
{
    // Out of 100.
    private const int BlindTakeChance = 20;
    private const int SwapChance = 29;
    private const int LoneDiscardTakeChance = 20;
    private const int KnockNextToGinChance = 51;
    private const int LooseDiscardChance = 28;
    private const int BlunderChance = 40;
    private const int BlunderAmongMeldsChance = 40;

    public bool ShouldDrawFromDiscard(IReadOnlyList<Card> pile)
    {
        if (pile is not [.., var top] || top == hand.LastDiscarded)
            return false;
        if (isDumb && Roll(BlindTakeChance))
            return true;

        var before = CardLogic.Order(hand.Cards);
        var gain = CardLogic.Order([.. hand.Cards, top]).getCardCountInSets() - before.getCardCountInSets();
        if (gain != 0)
            return gain > 0;

        return (before.deadwoods.Exists(card => card.GetCardScore() > top.Value) && Roll(SwapChance))
            || (pile.Count == 1 && Roll(LoneDiscardTakeChance));
    }

    public BotActionInfo AnswerKnockOffer(EndResult knock) =>
        knock.Deadwoods.Count != 1 || Roll(KnockNextToGinChance)
            ? BotMoves.Finish
            : BotMoves.Discard(DecideDiscardCard());

    /// <summary>Usually the highest deadwood card that pairs with nothing; never the one just picked up.</summary>
    public int DecideDiscardCard()
    {
        var deadwood = WithoutPicked(hand.Sorted.deadwoods);
        if (deadwood is [])
            return NoCard;

        var lone = CardLogic.GetNonPairedDeadwoods(deadwood);
        return GetCardToDiscard(lone is [] ? deadwood : lone).Index;
    }

    /// <summary>The index of any deadwood card, or without deadwood of any card but the one just picked up.</summary>
    public int DiscardDeadwoodOrRandom() =>
        Pick(hand.Sorted.deadwoods is [] ? WithoutPicked(hand.Cards) : hand.Sorted.deadwoods).Index;

    private Card GetCardToDiscard(List<Card> byRank)
    {
        if (isDumb && Roll(BlunderChance))
            return Blunder();
        return Roll(LooseDiscardChance) ? Pick(byRank) : byRank[^1];
    }

    /// <summary>Any card from one half of the sorted hand, whose melds come first.</summary>
    private Card Blunder()
    {
        var cards = WithoutPicked(hand.Cards);
        var middle = cards.Count / 2;
        return Pick(Roll(BlunderAmongMeldsChance) ? cards[..middle] : cards[middle..]);
    }

    private List<Card> WithoutPicked(List<Card> cards) => cards.FindAll(card => card.Index != hand.PickedDiscardIndex);

    private bool Roll(int percent) => random.Next(100) < percent;

    private Card Pick(List<Card> cards) => cards[random.Next(cards.Count)];
}
