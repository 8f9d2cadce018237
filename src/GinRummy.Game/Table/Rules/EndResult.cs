namespace GinRummy.Table;

/// <summary>A hand as it would be laid down at the end of the round.</summary>
public sealed class EndResult
{
    public EndResult()
    {
    }

    /// <summary>Copies the melds and the deadwood, so that a lay-off on the copy leaves the source as it was.</summary>
    public EndResult(EndResult other)
    {
        Sets = [.. other.Sets.Select(meld => new CardArray(meld.cards))];
        Deadwoods = [.. other.Deadwoods];
        DiscardCard = other.DiscardCard;
        EndGameState = other.EndGameState;
        DeadwoodsSum = other.DeadwoodsSum;
    }

    public List<CardArray> Sets { get; init; } = [];

    public List<Card> Deadwoods { get; init; } = [];

    /// <summary>The card thrown away to end the round; it is in neither the melds nor the deadwood.</summary>
    public Card? DiscardCard { get; set; }

    public EndState EndGameState { get; set; } = EndState.None;

    public int DeadwoodsSum { get; set; }

    public int GetTotalCardCount() => Sets.Sum(meld => meld.cards.Count) + Deadwoods.Count;

    /// <summary>Any one card of a hand that is not empty.</summary>
    public Card GetSingleCard() => Sets.Count > 0 ? Sets[0].cards[0] : Deadwoods[0];
}
