namespace GinRummy.Table;

/// <summary>One look of the deck. Places are in world units from the card's middle.</summary>
public sealed record CardDesign
{
    /// <summary>The key of the design's name in the text tables.</summary>
    public required string NameKey { get; init; }

    /// <summary>The colour of the ranks, by <see cref="CardColor"/>.</summary>
    public required IReadOnlyList<SKColor> CardColors { get; init; }

    /// <summary>The suit signs, by <see cref="CardType"/>.</summary>
    public required IReadOnlyList<Sprite> CardIcons { get; init; }

    public required Sprite CardBack { get; init; }

    public required Sprite CardGround { get; init; }

    public required CardMarks Marks { get; init; }

    /// <summary>The tint of the disc on the stock that carries the number of cards left.</summary>
    public required SKColor StockTint { get; init; }

    public required Font CardFont { get; init; }

    public required float FontSize { get; init; }

    /// <summary>Thickens the ranks beyond the weight of their font.</summary>
    public bool isBold { get; init; }

    public float MiddleIconScale { get; init; } = 1;

    /// <summary>The king, queen and jack of each <see cref="CardType"/>; empty if they show their suit sign.</summary>
    public IReadOnlyList<IReadOnlyList<Sprite>> FaceIcons { get; init; } = [];

    public bool HasFaceIcons => FaceIcons.Count > 0;

    public Vector2 FaceIconPosition { get; init; }

    public float FaceIconScale { get; init; } = 1;

    /// <summary>Leaves out the lower corner, which makes room for a larger middle icon off the centre.</summary>
    public bool DisableBottomIcon { get; init; }

    public Vector2 MiddleIconNewPosition { get; init; }

    public float MiddleIconNewScale { get; init; } = 1;

    public Sprite GetFaceIcon(CardType cardType, int cardValue) =>
        FaceIcons[(int)cardType][Card.RanksPerSuit - cardValue];
}
