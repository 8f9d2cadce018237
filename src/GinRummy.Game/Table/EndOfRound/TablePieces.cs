namespace GinRummy.Table;

/// <summary>The parts of the table that both end-of-round animations move or cover.</summary>
public sealed class TablePieces
{
    /// <summary>Keeps the pointer from the table once the round has ended.</summary>
    public required Node BackgroundMask { get; init; }

    /// <summary>Black, and faded in beneath the cards while the points are totalled.</summary>
    public required Node CardShadowBackground { get; init; }

    public required Node DiscardPileObject { get; init; }

    public required Node DeckObject { get; init; }

    public required Node PlayerPanel { get; init; }

    public required Node BotPanel { get; init; }
}
