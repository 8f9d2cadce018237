namespace GinRummy.Table;

/// <summary>The places of a hand laid down in a row: cards overlap within a meld, and melds stand apart.</summary>
public sealed class MeldRow
{
    private const float CardSpacing = 0.4f;
    private const float MeldGap = 2;

    private static readonly Vector2 FrameMargin = new(0.2f, 0.1f);

    private readonly Vector2 _cardSize;
    private readonly Vector2 _start;
    private readonly int _deadwoodCount;

    /// <param name="hand">A hand that is not empty.</param>
    /// <param name="center">The point of the world that the row is laid around.</param>
    /// <param name="cardSize">In world units.</param>
    public MeldRow(EndResult hand, Vector2 center, Vector2 cardSize)
    {
        (Cards, _deadwoodCount, _cardSize) = (LaidCard.RowOf(hand), hand.Deadwoods.Count, cardSize);
        var gaps = Cards[^1].Group;
        var width = cardSize.X + MeldGap * gaps + CardSpacing * (Cards.Count - 1 - gaps);
        _start = center - new Vector2(width / 2, 0);
    }

    public IReadOnlyList<LaidCard> Cards { get; }

    public int MeldedCount => Cards.Count - _deadwoodCount;

    /// <summary>The rectangle around the deadwood, or null if there is none.</summary>
    public Box? DeadwoodFrame
    {
        get
        {
            if (_deadwoodCount == 0)
                return null;

            var (first, last) = (PlaceOf(MeldedCount), PlaceOf(Cards.Count - 1));
            var size = _cardSize + FrameMargin;
            return new Box(first - size / 2, last - first + size);
        }
    }

    public Vector2 PlaceOf(int slot) => _start + new Vector2(CardSpacing * slot + MeldGap * Cards[slot].Group, 0);
}
