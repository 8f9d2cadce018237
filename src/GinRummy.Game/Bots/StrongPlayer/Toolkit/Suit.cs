namespace Rummynator;

/// <summary>The strong player's suits, numbered as the table numbers them.</summary>
public enum Suit
{
    Spades,
    Clubs,
    Hearts,
    Diamonds,
}
