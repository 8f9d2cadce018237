using static Rummynator.MoveScorer;

namespace Rummynator;

/// <summary>The strongest opponent: scores every move it could make, with no memory and no chance.</summary>
/// <remarks>A question that leaves it no move to score throws, and the table falls back on its own rules.</remarks>
public sealed class Rummynator3000
{
    /// <summary>Whether the top discard is better than the average unseen card.</summary>
    public bool checkLastCardOnDiscard(BotSnapshotDto snapshot)
    {
        if (snapshot.LastCardOnDiscard is not { } top)
            return false;
        if (snapshot.UnknownCards is [])
            throw new InvalidOperationException("There is no unseen card to compare the top discard with.");

        var total = snapshot.UnknownCards.SumSingle(
            card => EvaluateScore(snapshot, MoveType.DrawFromDeck, card).MoveScore);
        return EvaluateScore(snapshot, MoveType.DrawFromDiscard, top).MoveScore > total / snapshot.UnknownCards.Count;
    }

    /// <summary>The best deadwood card to throw, other than one just taken from the pile.</summary>
    public Card discardCard(BotSnapshotDto snapshot)
    {
        var deadwood = new HandInfo(snapshot.CardList).DeadwoodCards;
        if (snapshot.LastDrewCardFromDiscard is { } taken)
            deadwood.RemoveEqual(taken);
        return BestDiscard(snapshot, deadwood).Card;
    }

    /// <summary>The knock, if it scores higher than every way of playing on.</summary>
    public KnockResultDto? doKnock(BotSnapshotDto snapshot)
    {
        var deadwood = new HandInfo(snapshot.CardList).DeadwoodCards;
        var knock = EvaluateScore(snapshot, MoveType.Knock, Utils.GetCardWithMaxDeadwoodVal(deadwood));
        if (knock.MoveScore <= BestDiscard(snapshot, deadwood).MoveScore)
            return null;

        var laidDown = GetHandAfterMove(snapshot, MoveType.Discard, knock.Card);
        return new KnockResultDto(laidDown.DeadwoodCards, laidDown.MeldClusters, knock.Card);
    }

    /// <summary>Among equal scores the first wins, which is the lowest rank.</summary>
    private static MoveInfo BestDiscard(BotSnapshotDto snapshot, List<Card> candidates) =>
        candidates.Select(card => EvaluateScore(snapshot, MoveType.Discard, card)).MaxBy(move => move.MoveScore)
        ?? throw new InvalidOperationException("There is no deadwood card to discard.");
}
