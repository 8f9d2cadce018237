using GinRummy.Bots;

namespace Rummynator;

/// <summary>The strong player's view of melds: the fewer deadwood points, the better.</summary>
public abstract class Melding : MeldEnumeration<Card>
{
    public static List<List<List<Card>>> GetBestMeldClusters(List<Card> hand) =>
        GetMeldClusters(hand).AllMinBy(cluster => Utils.GetDeadwoodCount(hand, cluster));

    /// <summary>Whether two cards of one suit have exactly one card missing between them.</summary>
    public static bool IsPairWithGivenCardsNeighbor(Card? compareCard, Card? cardToCheckNeighbor) =>
        compareCard is not null && cardToCheckNeighbor is not null
        && compareCard.Suit == cardToCheckNeighbor.Suit
        && Math.Abs(Utils.GetRankId(compareCard) - Utils.GetRankId(cardToCheckNeighbor)) == 2;
}
