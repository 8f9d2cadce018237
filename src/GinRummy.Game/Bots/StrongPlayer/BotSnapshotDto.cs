namespace Rummynator;

/// <summary>Everything the strong player knows when it is asked one question.</summary>
public sealed class BotSnapshotDto
{
    /// <param name="pileHistory">Every card that has lain on the pile this round, taken up again or not.</param>
    public BotSnapshotDto(
        List<Card> hand, List<Card> pileHistory, List<Card> opponentPickUps, List<Card> opponentDiscards)
    {
        CardList = hand;
        OpponentDiscardCardList = opponentDiscards;
        OpponentKnownCardList = opponentPickUps.Less(opponentDiscards);
        CurrentCardsInDiscard = pileHistory.Less([.. hand, .. OpponentKnownCardList]);
        UnknownCards = NewDeck().Less([.. hand, .. pileHistory]);
    }

    /// <summary>The bot's hand.</summary>
    public List<Card> CardList { get; }

    public List<Card> OpponentDiscardCardList { get; }

    /// <summary>The player's pick-ups that were not discarded.</summary>
    public List<Card> OpponentKnownCardList { get; }

    public List<Card> CurrentCardsInDiscard { get; }

    /// <summary>The stock and the unseen part of the player's hand.</summary>
    public List<Card> UnknownCards { get; }

    public Card? LastCardOnDiscard { get; init; }

    /// <summary>The hand card that the bot took from the pile, if it did.</summary>
    public Card? LastDrewCardFromDiscard { get; init; }

    public int RemainingCardsOnDeck { get; init; }

    /// <summary>The discards made so far this round, by both sides.</summary>
    public int TurnsCounterInRound { get; init; }

    public int botScoreValue { get; init; }

    public int opponentScoreValue { get; init; }

    public int gameEndScoreValue { get; init; }

    private static List<Card> NewDeck() =>
    [
        .. from suit in Enum.GetValues<Suit>()
           from order in Enumerable.Range(Rank.Ace, Rank.King)
           select new Card((int)suit, order),
    ];
}
