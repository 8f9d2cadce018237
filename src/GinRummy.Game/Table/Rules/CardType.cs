namespace GinRummy.Table;

/// <summary>A card's suit, in the order of the card indices.</summary>
public enum CardType
{
    Spades,
    Clubs,
    Hearts,
    Diamonds,
}
