using static Rummynator.Weights;

namespace Rummynator;

/// <summary>How little a discard would help the player, judging by what they took and what they threw away.</summary>
public static class DiscardSafety
{
    private const float FirstPairBonus = 0.8f;
    private const float FirstNeighbourBonus = 0.5f;
    private const float SmallestBonus = 0.1f;

    public static float CalculateSafeDiscard(BotSnapshotDto snapshot, Card card)
    {
        var safety = 0f;
        if (snapshot.OpponentKnownCardList is not [])
        {
            var known = new HandInfo(snapshot.OpponentKnownCardList);
            safety = HelpPenalty(known, new HandInfo([.. snapshot.OpponentKnownCardList, card]));
            if (known.DeadwoodCards is [])
                return safety;
            if (card.value.score >= Utils.GetCardWithMaxDeadwoodVal(known.DeadwoodCards).value.score)
                safety += DISCARD_HIGH_DEADWOOD_BONUS;
        }

        var unwanted = DiscardsStillOnPile(snapshot);
        safety = AddFading(safety, FirstPairBonus, unwanted.Count(other => Melding.IsPair(card, other)));
        return AddFading(
            safety, FirstNeighbourBonus, unwanted.Count(other => Melding.IsPairWithGivenCardsNeighbor(card, other)));
    }

    private static float HelpPenalty(HandInfo before, HandInfo after) =>
        (after.MeldedCount > before.MeldedCount ? OPPONENT_MELD_INCREASE_PENALTY : 0f)
        + (after.DeadwoodPairs.Count > before.DeadwoodPairs.Count ? OPPONENT_PAIR_INCREASE_PENALTY : 0f);

    /// <summary>A card that the player threw away twice counts once.</summary>
    private static List<Card> DiscardsStillOnPile(BotSnapshotDto snapshot) =>
        snapshot.CurrentCardsInDiscard.FindAll(snapshot.OpponentDiscardCardList.Holds);

    /// <summary>Adds the bonus a number of times, halving it after each.</summary>
    private static float AddFading(float safety, float bonus, int times)
    {
        for (var added = 0; added < times; added++)
        {
            safety += bonus;
            bonus = Math.Max(bonus * 0.5f, SmallestBonus);
        }
        return safety;
    }
}
