using static Rummynator.Weights;

namespace Rummynator;

/// <summary>What a knock is worth, given a guess at the player's deadwood and how far the round has come.</summary>
public static class KnockBonus
{
    private const int FirstMiddleTurn = 4;
    private const int FirstLateTurn = 19;
    private const int LowStock = 4;

    private const float PointsPerTenUnknownCards = 35f;
    private const float PickUpPoints = -3f;
    private const float PairedPickUpPoints = -2f;
    private const float UnrelatedDiscardPoints = 1.5f;
    private const float HighestEstimate = 50f;

    public static float CalculateKnockBonus(BotSnapshotDto snapshot, Card discard)
    {
        var own = MoveScorer.GetHandAfterMove(snapshot, MoveType.Discard, discard).DeadwoodPoints;
        var estimate = EstimateOpponentDeadwood(
            snapshot.CurrentCardsInDiscard, snapshot.OpponentKnownCardList, snapshot.UnknownCards.Count);

        // Own deadwood counts towards the target and the player's against it. The sign is this opponent's character.
        if (snapshot.botScoreValue + own - estimate > snapshot.gameEndScoreValue)
            return SAFE_KNOCK_BONUS;

        var timing = snapshot.TurnsCounterInRound switch
        {
            < FirstMiddleTurn => KNOCK_TURN_EARLY_PENALTY,
            < FirstLateTurn => 0f,
            _ => KNOCK_TURN_LATE_BONUS,
        };
        var urgency = snapshot.RemainingCardsOnDeck <= LowStock ? KNOCK_STOCKPILE_LOW_BONUS : 0f;
        return KNOCK_DEADWOOD_DIFF_BONUS * (estimate - own) + timing + urgency;
    }

    public static int EstimateOpponentDeadwood(
        List<Card> knownDiscards, List<Card> opponentPickups, int unknownCardCount)
    {
        var paired = opponentPickups.Count(card => opponentPickups.Count(other => other.Rank == card.Rank) >= 2);
        var unrelated = knownDiscards.Count(card => !opponentPickups.Exists(pickUp => AreRelated(pickUp, card)));
        var adjustment = opponentPickups.Count * PickUpPoints
            + paired * PairedPickUpPoints
            + unrelated * UnrelatedDiscardPoints;
        return (int)Math.Clamp(unknownCardCount / 10f * PointsPerTenUnknownCards + adjustment, 0f, HighestEstimate);
    }

    /// <summary>Neighbours by points, not by rank: a nine is next to every ten-point card of its suit.</summary>
    private static bool AreRelated(Card a, Card b) =>
        a.Rank == b.Rank || (a.Suit == b.Suit && Math.Abs(a.value.score - b.value.score) == 1);
}
