using GinRummy.Bots;

namespace Rummynator;

/// <summary>The strong player's deadwood: by rank, for a hand of any size.</summary>
public abstract class Utils : CardFunctions
{
    /// <summary>A copy by rank, lowest first; equal ranks keep their order.</summary>
    public static List<Card> SortCardsByValue(List<Card> cards) => [.. cards.OrderBy(GetRankId)];

    public static List<Card> GetDeadwood(List<Card> hand, List<List<Card>> meldCluster) =>
        SortCardsByValue(GetUnmelded(hand, meldCluster));

    /// <summary>The points of the deadwood, not the number of its cards.</summary>
    public static int GetDeadwoodCount(List<Card> hand, List<List<Card>> meldCluster) =>
        GetUnmelded(hand, meldCluster).Sum(GetDeadwoodValue);
}
