namespace GinRummy.Table;

/// <summary>A card of a hand that is being laid down.</summary>
/// <param name="Card">The card.</param>
/// <param name="Group">The number of melds that lie before its own, or before the deadwood.</param>
/// <param name="IsMelded">False for deadwood.</param>
public readonly record struct LaidCard(Card Card, int Group = 0, bool IsMelded = false)
{
    /// <summary>The cards of a hand from left to right: the melds, then the deadwood.</summary>
    public static IReadOnlyList<LaidCard> RowOf(EndResult hand) =>
    [
        .. hand.Sets.SelectMany((meld, group) => meld.cards.Select(card => new LaidCard(card, group, IsMelded: true))),
        .. hand.Deadwoods.Select(card => new LaidCard(card, hand.Sets.Count)),
    ];

    /// <summary>Shows the card face up, in its meld's colour if it has one.</summary>
    public void Reveal()
    {
        Card.Face.SetCardBack(false);
        Card.Face.DisableGroupIcon();
        if (IsMelded)
            Card.Face.SetGroupColor(Group);
        Card.Show();
    }
}
