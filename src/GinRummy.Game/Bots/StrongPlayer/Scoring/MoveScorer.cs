/*
 * Gives every move one number, so that draws, discards and knocks can be compared. A knock is
 * scored by its bonus alone; other moves are scored on the hand they leave, which is split into
 * melds and deadwood afresh each time.
 */
using static Rummynator.Weights;

namespace Rummynator;

/// <summary>The one formula by which the strong player scores every move.</summary>
public static class MoveScorer
{
    public static MoveInfo EvaluateScore(BotSnapshotDto snapshot, MoveType type, Card card) =>
        new(type, card, type == MoveType.Knock
            ? W_KNOCK_BONUS * KnockBonus.CalculateKnockBonus(snapshot, card)
            : ScorePlayingOn(snapshot, type, card));

    /// <summary>
    /// A discard is matched by identity, so the card must be the very object in the snapshot's
    /// hand; an equal copy would remove nothing. A draw leaves eleven cards.
    /// </summary>
    internal static HandInfo GetHandAfterMove(BotSnapshotDto snapshot, MoveType type, Card card) => new(type switch
    {
        MoveType.DrawFromDeck or MoveType.DrawFromDiscard => [.. snapshot.CardList, card],
        MoveType.Discard => snapshot.CardList.FindAll(held => held != card),
        _ => snapshot.CardList,
    });

    private static float ScorePlayingOn(BotSnapshotDto snapshot, MoveType type, Card card)
    {
        var hand = GetHandAfterMove(snapshot, type, card);
        var safety = type == MoveType.Discard ? DiscardSafety.CalculateSafeDiscard(snapshot, card) : 0f;
        // Deadwood is the only term subtracted. With 30 unseen cards, one completing card adds
        // 48.37 / 30, about 1.6, which offsets two deadwood points.
        return W_MELD_POTENTIAL * MeldPotential.CalculateMeldPotential(snapshot, hand)
            - W_DEADWOOD_AFTER_MOVE * CalculateDeadwoodAfterMove(hand)
            + W_SAFE_DISCARD * safety
            + CalculateGinDrawBonus(hand, type);
    }

    private static float CalculateDeadwoodAfterMove(HandInfo hand) => hand.DeadwoodPoints;

    /// <summary>Only for a draw that leaves one card to throw: eleven melded cards deliberately earn nothing.</summary>
    private static float CalculateGinDrawBonus(HandInfo hand, MoveType type) =>
        type is MoveType.DrawFromDeck or MoveType.DrawFromDiscard && hand.DeadwoodCards.Count == 1
            ? GIN_DRAW_BONUS
            : 0f;
}
