using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>The rules of melds, deadwood, gin and knock.</summary>
public static class CardLogic
{
    public const int SmallestMeld = 3;

    /// <summary>The cards a side holds between turns.</summary>
    public const int HandSize = 10;

    public static readonly Comparer<Card> CompByValue = Comparer<Card>.Create((a, b) => a.Value - b.Value);
    public static readonly Comparer<Card> CompByType = Comparer<Card>.Create((a, b) => a.Type - b.Type);

    public static readonly Comparer<CardArray> CompBySize =
        Comparer<CardArray>.Create((a, b) => b.cards.Count - a.cards.Count);

    /// <summary>The arrangement with the lowest sum of deadwood ranks: largest melds first, deadwood by rank.</summary>
    public static OrderResult Order(IReadOnlyList<Card> cards)
    {
        var melds = MeldSearch.BestMelds(CardSet.Of(cards)).Select(meld => new CardArray(meld.PickFrom(cards)));
        List<CardArray> sets = [.. melds.Order(CompBySize)];
        var deadwood = getDeadwoods(cards, sets).Order(CompByValue).ThenBy(card => card.Type);
        return new OrderResult { sets = sets, deadwoods = [.. deadwood] };
    }

    /// <summary>Sorts the list by suit and returns every meld that it holds, runs before sets.</summary>
    public static List<List<Card>> sortInType(List<Card> cards)
    {
        cards.Sort(CompByType);
        return [.. findSuccessiveGroups(cards), .. findSameValueGroups(cards)];
    }

    public static List<List<Card>> findSuccessiveGroups(IReadOnlyList<Card> cards) =>
        [.. MeldSearch.Runs(CardSet.Of(cards)).Select(run => run.PickFrom(cards))];

    public static List<List<Card>> findSameValueGroups(IReadOnlyList<Card> cards) =>
        [.. MeldSearch.Sets(CardSet.Of(cards)).Select(set => set.PickFrom(cards))];

    /// <summary>The cards of <paramref name="bas"/>, in their order, that are not to be removed.</summary>
    public static List<Card> diff(IEnumerable<Card> bas, IEnumerable<Card> remove)
    {
        var removed = CardSet.Of(remove);
        return [.. bas.Where(card => !removed.Contains(card.Index))];
    }

    /// <summary>The hand as it is laid out, read from the right only if that leaves fewer deadwood cards.</summary>
    public static OrderResult GetSeenHandCondition(IReadOnlyList<Card> cards)
    {
        var forwards = Read(cards);
        var backwards = Read([.. cards.Reverse()]);
        return backwards.deadwoods.Count < forwards.deadwoods.Count ? backwards : forwards;

        static OrderResult Read(IReadOnlyList<Card> row)
        {
            var sets = getSerialSets(row);
            return new OrderResult { sets = sets, deadwoods = getDeadwoods(row, sets) };
        }
    }

    public static List<CardArray> getSerialSets(IReadOnlyList<Card> cards) => AdjacentMelds.Read(cards);

    public static List<Card> getDeadwoods(IEnumerable<Card> cards, IEnumerable<CardArray> sets) =>
        diff(cards, sets.SelectMany(meld => meld.cards));

    /// <summary>Whether the cards are a run as they lie, upwards or downwards; the ace is low only.</summary>
    public static bool isValidSequentialSet(IReadOnlyList<Card> set)
    {
        if (set.Count < SmallestMeld)
            return false;

        var step = set[1].Value > set[0].Value ? 1 : -1;
        return set.Index().All(at => at.Item.Type == set[0].Type && at.Item.Value == set[0].Value + step * at.Index);
    }

    public static bool isValidRepetitiveSet(IReadOnlyList<Card> set) =>
        set.Count >= SmallestMeld && set.All(card => card.Value == set[0].Value) && CardSet.Of(set).Count == set.Count;

    /// <summary>The deadwood points, if asked without the highest card, which a knock would throw away.</summary>
    public static int GetDeadwoodsSum(OrderResult order, bool removeBiggest) =>
        GetPoints(order.deadwoods.Order(CompByValue).SkipLast(removeBiggest ? 1 : 0));

    public static int GetPoints(IEnumerable<Card> cards) => cards.Sum(card => card.GetCardScore());

    /// <summary>Whether the hand may end the round under the rules of the running game.</summary>
    public static EndResult CheckGinKnock(OrderResult currentOrder, bool isKnocker) => CheckGinKnock(
        currentOrder, isKnocker, UltimateScript.Inst.PlayerData.CurrentGameType, DataContainer.Instance.KnockPoint);

    /// <summary>
    /// Whether the hand may end the round. A knocker holds eleven cards, and the one to throw away is chosen here;
    /// when all eleven are melded, that card leaves the meld in <paramref name="currentOrder"/> too.
    /// </summary>
    public static EndResult CheckGinKnock(OrderResult currentOrder, bool isKnocker, GameType gameType, int knockLimit)
    {
        var result = new EndResult
        {
            Sets = [.. currentOrder.sets],
            Deadwoods = [.. currentOrder.deadwoods],
            DeadwoodsSum = GetDeadwoodsSum(currentOrder, isKnocker),
        };

        if (result.Deadwoods.Count <= (isKnocker ? 1 : 0))
            result.EndGameState = EndState.Gin;
        else if (gameType != GameType.Straigth_Gin && result.DeadwoodsSum <= knockLimit)
            result.EndGameState = EndState.Knock;
        else
            return result;

        result.Deadwoods.Sort(CompByValue);
        if (isKnocker)
            result.DiscardCard = TakeEndingDiscard(result);
        return result;
    }

    /// <summary>The cards, given by rank, that make neither a pair nor a start of a run with their neighbour.</summary>
    public static List<Card> GetNonPairedDeadwoods(IReadOnlyList<Card> deadwoods)
    {
        var single = new List<Card>();
        for (var i = 0; i < deadwoods.Count; i++)
        {
            if (i + 1 < deadwoods.Count && IsPair(deadwoods[i], deadwoods[i + 1]))
                i++;
            else
                single.Add(deadwoods[i]);
        }

        return single;

        static bool IsPair(Card card, Card next) =>
            next.Value == card.Value || (next.Type == card.Type && next.Value == card.Value + 1);
    }

    /// <summary>The hand's own cards in the order of the arrangement: the melds, then the deadwood.</summary>
    public static List<Card> OrderResultToHandCards(IReadOnlyList<Card> handCards, OrderResult order) =>
        [.. order.sets.SelectMany(meld => meld.cards).Concat(order.deadwoods).Select(c => handCards.First(c.IsEqual))];

    private static Card? TakeEndingDiscard(EndResult hand)
    {
        var source = hand.Deadwoods.Count > 0
            ? hand.Deadwoods
            : hand.Sets.Find(meld => meld.cards.Count > SmallestMeld)?.cards;
        var discard = source?[^1];
        source?.RemoveAt(source.Count - 1);
        return discard;
    }
}
