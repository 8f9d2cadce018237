namespace GinRummy.Table;

/// <summary>Moves the defender's deadwood onto the knocker's melds wherever it fits.</summary>
public static class LayOff
{
    /// <summary>Changes both hands and their deadwood points, and answers whether any card moved.</summary>
    public static bool HandleNonKnockerDeadwoods(EndResult knocker, EndResult defender)
    {
        if (knocker.EndGameState == EndState.Gin)
            return false;

        var deadwood = defender.Deadwoods;
        var countBefore = deadwood.Count;
        deadwood.Sort(CardLogic.CompByValue);

        // Working outwards from each end of a run lets one laid-off card make room for the next.
        Place(Enumerable.Reverse(deadwood), (meld, card) => TryExtendRun(meld, card, step: -1));
        Place(deadwood, (meld, card) => TryExtendRun(meld, card, step: 1));
        Place(deadwood, TryCompleteSet);
        if (deadwood.Count == countBefore)
            return false;

        knocker.DeadwoodsSum = CardLogic.GetPoints(knocker.Deadwoods);
        defender.DeadwoodsSum = CardLogic.GetPoints(deadwood);
        return true;

        void Place(IEnumerable<Card> cards, Func<List<Card>, Card, bool> tryAdd)
        {
            foreach (var card in cards.ToList())
            {
                if (knocker.Sets.Exists(meld => tryAdd(meld.cards, card)))
                    deadwood.Remove(card);
            }
        }
    }

    /// <summary>Adds the card below (-1) or above (1) a run, whichever way round the run lies.</summary>
    private static bool TryExtendRun(List<Card> meld, Card card, int step)
    {
        if (!CardLogic.isValidSequentialSet(meld))
            return false;

        var isAtEnd = meld[1].Value - meld[0].Value == step;
        var neighbour = isAtEnd ? meld[^1] : meld[0];
        if (card.Type != neighbour.Type || card.Value != neighbour.Value + step)
            return false;

        meld.Insert(isAtEnd ? meld.Count : 0, card);
        return true;
    }

    private static bool TryCompleteSet(List<Card> meld, Card card)
    {
        if (!CardLogic.isValidRepetitiveSet([.. meld, card]))
            return false;

        meld.Add(card);
        return true;
    }
}
