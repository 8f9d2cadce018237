namespace GinRummy.Table;

/// <summary>One of the 52 cards of the table.</summary>
public sealed class Card(int index)
{
    public const int RanksPerSuit = 13;
    public const int DeckSize = 52;

    /// <summary>The <see cref="HandIndex"/> of a card outside the player's hand.</summary>
    public const int NotInHand = -1;

    private const int HighestScore = 10;

    /// <summary>0 to 51: thirteen times the suit, plus the rank, less one.</summary>
    public int Index { get; } = index;

    /// <summary>The rank, from 1 for the ace to 13 for the king.</summary>
    public int Value => Index % RanksPerSuit + 1;

    public CardType Type => (CardType)(Index / RanksPerSuit);

    public CardColor Color => (CardColor)((int)Type / 2);

    public int HandIndex { get; set; } = NotInHand;

    public bool isDiscarded { get; set; }

    /// <summary>What the card costs as deadwood.</summary>
    public int GetCardScore() => Math.Min(Value, HighestScore);

    public bool IsEqual(Card other) => Index == other.Index;

    public override string ToString() => StringHelper.GetCardAnalyticsCode(this);
}
