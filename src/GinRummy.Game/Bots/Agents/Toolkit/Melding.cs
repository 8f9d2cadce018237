using GinRummy.Bots;

namespace GinRummyAgents;

/// <summary>The agents' view of melds: the more cards melded, the better.</summary>
public abstract class Melding : MeldEnumeration<Card>
{
    /// <summary>The most cards that one of the clusters melds, and the first cluster that does.</summary>
    public static (int Count, List<List<Card>> Cluster) GetCountOfMaxLenMeld(List<List<List<Card>>> meldClusters)
    {
        var largest = meldClusters.MaxBy(CountCards) ?? [];
        return (CountCards(largest), largest);
    }

    /// <summary>The clusters that leave a ten-card hand the fewest deadwood points.</summary>
    public static List<List<List<Card>>> GetBestMeldClusters(List<Card> hand) =>
        GetMeldClusters(hand).AllMinBy(cluster => Utils.GetDeadwoodCount(hand, cluster));

    /// <summary>Both cards of every pair, pair after pair.</summary>
    public static List<Card> GetAllPairs(List<Card> cards) => Utils.FlattenList(GetAllPairLists(cards));

    /// <summary>How many chains of two pairs meet in one card, as 5H 6H and 5H 5S do.</summary>
    public static int GetNumTriangles(List<Card> cards) =>
        GetAllPairs(cards).CountBy(card => card).Sum(pairs => pairs.Value * (pairs.Value - 1) / 2);

    private static int CountCards(List<List<Card>> cluster) => cluster.Sum(meld => meld.Count);
}
