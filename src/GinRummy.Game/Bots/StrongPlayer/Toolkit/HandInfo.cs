namespace Rummynator;

/// <summary>A hand split into the first of its best meld clusters and its deadwood.</summary>
public sealed class HandInfo
{
    public HandInfo(List<Card> cardList)
    {
        MeldClusters = Melding.GetBestMeldClusters(cardList).FirstOrDefault([]);
        DeadwoodCards = Utils.GetDeadwood(cardList, MeldClusters);
    }

    public List<List<Card>> MeldClusters { get; }

    /// <summary>By rank, lowest first.</summary>
    public List<Card> DeadwoodCards { get; }

    public int MeldedCount => MeldClusters.Sum(meld => meld.Count);

    public List<List<Card>> DeadwoodPairs => Melding.GetAllPairLists(DeadwoodCards);

    public int DeadwoodPoints => DeadwoodCards.Sum(card => card.value.score);
}
