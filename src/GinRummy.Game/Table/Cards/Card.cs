namespace GinRummy.Table;

/// <summary>One of the 52 cards of the table: what it is, where it lies and whether it can be touched.</summary>
public sealed partial class Card : Node
{
    public const int RanksPerSuit = 13;
    public const int DeckSize = 52;

    /// <summary>The <see cref="HandIndex"/> of a card outside the player's hand.</summary>
    public const int NotInHand = -1;

    /// <summary>The step between the sorting orders of two cards that lie one on the other.</summary>
    public const int OrderStep = 4;

    private const int HighestScore = 10;

    private readonly Collider _cardCollider = new(TableLayers.Cards) { Cursor = CursorShape.Hand };

    public Card(int index)
    {
        Index = index;
        Name = $"{Type}({Value})";
        Face = Add(new CardFace(Type, Value));
        Size = Face.Size;
        Add(_cardCollider.Stretched());
    }

    /// <summary>0 to 51: thirteen times the suit, plus the rank, less one.</summary>
    public int Index { get; }

    /// <summary>The rank, from 1 for the ace to 13 for the king.</summary>
    public int Value => Index % RanksPerSuit + 1;

    public CardType Type => (CardType)(Index / RanksPerSuit);

    public CardColor Color => ColorOf(Type);

    public int HandIndex { get; set; } = NotInHand;

    public bool isDiscarded { get; set; }

    /// <summary>The picture. Hints move it within the card, so that they never fight the card's own moves.</summary>
    public CardFace Face { get; }

    /// <summary>What the card costs as deadwood.</summary>
    public int GetCardScore() => ScoreOf(Value);

    public static int ScoreOf(int value) => Math.Min(value, HighestScore);

    public static CardColor ColorOf(CardType type) => (CardColor)((int)type / 2);

    public bool IsEqual(Card other) => Index == other.Index;

    /// <summary>Sets where the card is drawn among the others; a lifted card takes it when it has landed.</summary>
    public void SetSortingOrder(int order)
    {
        _restingOrder = order;
        if (!_isLifted)
            SortingOrder = order;
    }

    public void SetToucable(bool canTouch) => _cardCollider.Shown = canTouch;

    public bool isOverDiscardPile() => _cardCollider.Overlaps(TableLayers.DropZone);

    public bool isOverWarningTrigger() => _cardCollider.Overlaps(TableLayers.Warning);

    public override string ToString() => StringHelper.GetCardAnalyticsCode(this);
}
