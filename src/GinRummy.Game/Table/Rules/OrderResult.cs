namespace GinRummy.Table;

/// <summary>A hand split into melds and deadwood.</summary>
public sealed class OrderResult
{
    public List<CardArray> sets { get; init; } = [];

    public List<Card> deadwoods { get; init; } = [];

    public int getCardCountInSets() =>
        sets.Select(meld => meld.cards.Count).Where(size => size >= CardLogic.SmallestMeld).Sum();
}
