namespace GinRummy.Table;

/// <summary>A deck dealt out: ten cards each, the stock with its top card last, and the upcard.</summary>
public sealed record Deal(List<Card> Player, List<Card> Bot, List<Card> Stock, Card Upcard)
{
    private const int BotStart = CardLogic.HandSize;
    private const int StockStart = 2 * CardLogic.HandSize;

    /// <summary>Deals a deck given as the numbers 1 to 52, each a card's index plus one.</summary>
    public static Deal Of(IReadOnlyList<int> deck, IReadOnlyList<Card> cardsByIndex)
    {
        var cards = deck.Select(number => cardsByIndex[number - 1]).ToList();
        return new(cards[..BotStart], cards[BotStart..StockStart], cards[StockStart..^1], cards[^1]);
    }
}
