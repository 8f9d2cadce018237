using GinRummy.Bots;

namespace Rummynator;

/// <summary>The strong player's card, which lists tell apart by identity; see <see cref="CardsAreEqual"/>.</summary>
public sealed class Card : LetteredCard
{
    private static readonly string[] SuitLetters = ["S", "C", "H", "D"];

    public Card(int suit, int order) : base(SuitLetters[suit], ValidRank[order - 1])
    {
        type = (Suit)suit;
        value = new Rank(order);
    }

    /// <summary>A card of letters only: enough for the meld search, not for scoring.</summary>
    public Card(string suit, string rank) : base(suit, rank)
    {
    }

    public Suit type { get; }

    public Rank value { get; } = new(0);

    public static bool CardsAreEqual(Card a, Card b) => a.value.order == b.value.order && a.type == b.type;
}
