namespace GinRummy.Table;

/// <summary>Reads a hand as it is laid out, where only cards that lie side by side make a meld.</summary>
internal static class AdjacentMelds
{
    public static List<CardArray> Read(IReadOnlyList<Card> cards)
    {
        var groups = FindGroups([.. cards]);

        // A card that ends one group and starts the next goes to the later one.
        for (var i = groups.Count - 1; i > 0; i--)
        {
            var earlier = groups[i - 1];
            if (groups[i][0].IsEqual(earlier[^1]))
                earlier.RemoveAt(earlier.Count - 1);
        }

        return [.. groups.Where(group => group.Count >= CardLogic.SmallestMeld).Select(group => new CardArray(group))];
    }

    private static List<List<Card>> FindGroups(List<Card> cards)
    {
        var groups = new List<List<Card>>();
        var start = 0;
        while (start + CardLogic.SmallestMeld <= cards.Count)
        {
            var end = start + CardLogic.SmallestMeld;
            if (!IsMeld(cards[start..end]))
            {
                start++;
                continue;
            }

            while (end < cards.Count && IsMeld(cards[start..(end + 1)]))
                end++;

            var group = cards[start..end];
            groups.Add(group);
            start = end < cards.Count && OffersLastCard(group, cards[end]) ? end - 1 : end;
        }

        return groups;
    }

    private static bool IsMeld(List<Card> cards) =>
        CardLogic.isValidSequentialSet(cards) || CardLogic.isValidRepetitiveSet(cards);

    /// <summary>Whether the next group may start on this group's last card.</summary>
    private static bool OffersLastCard(List<Card> group, Card next)
    {
        var (first, last) = (group[0], group[^1]);
        var isAscendingRun = first.Value < last.Value;
        var isSetBeforeRun = first.Value == last.Value && next.Type == last.Type && next.Value > last.Value;
        return group.Count > CardLogic.SmallestMeld || isAscendingRun || isSetBeforeRun;
    }
}
