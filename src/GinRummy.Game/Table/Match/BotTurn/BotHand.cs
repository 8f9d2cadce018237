using GinRummy.Bots;

namespace GinRummy.Table;

/// <summary>The bot's cards in their best arrangement, and which of them came from the pile this turn.</summary>
public sealed class BotHand(List<Card> cards)
{
    /// <summary>In the order of the deal until the first sort, and in that of <see cref="Sorted"/> after it.</summary>
    public List<Card> Cards => cards;

    /// <summary>The arrangement found by the last sort.</summary>
    public OrderResult Sorted { get; private set; } = new();

    /// <summary>The card just taken from the pile; <see cref="BotManager.NoCard"/> after a stock draw.</summary>
    public int PickedDiscardIndex { get; private set; } = BotManager.NoCard;

    public Card? LastDiscarded { get; private set; }

    /// <summary>The deadwood points, without the highest card while one is still to be thrown.</summary>
    public int DeadwoodSum => CardLogic.GetDeadwoodsSum(Sorted, removeBiggest: cards.Count > CardLogic.HandSize);

    public void Take(Card card, bool isFromPile)
    {
        cards.Add(card);
        PickedDiscardIndex = isFromPile ? card.Index : BotManager.NoCard;
    }

    public void Sort()
    {
        Sorted = CardLogic.Order(cards);
        var arranged = CardLogic.OrderResultToHandCards(cards, Sorted);
        cards.Clear();
        cards.AddRange(arranged);
    }

    /// <summary>Gives up the card with this index, or the last card when the hand holds no such card.</summary>
    public Card Discard(int cardIndex)
    {
        LastDiscarded = cards.Find(card => card.Index == cardIndex) ?? cards[^1];
        cards.Remove(LastDiscarded);
        return LastDiscarded;
    }
}
