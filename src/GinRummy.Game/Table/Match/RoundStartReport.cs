/*
 * Measures the dealt hands and sends the figures to both analytics services. It reads the deadwood
 * that HandController worked out while dealing, so it has to run after the deal and before the
 * hand changes.
 */
using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>Tells analytics what was dealt.</summary>
internal static class RoundStartReport
{
    public static void Send(Deal deal, DeckChoice choice, HandController hand)
    {
        // The player's hand is judged twice: in its best arrangement, and as the cards happen to
        // lie, where a possible meld may still count as deadwood.
        var sorted = CardLogic.Order(deal.Player);
        var seen = CardLogic.GetSeenHandCondition(deal.Player);
        var bot = CardLogic.Order(deal.Bot);
        var data = new RoundStartAnalyticsData(
            BotDelays: UltimateScript.Inst.PlayerData.BotDelaysOnNextRound,
            PlayerHand: StringHelper.GetHandAnalyticsCode(deal.Player),
            BotHand: StringHelper.GetHandAnalyticsCode(deal.Bot),
            SortedDeadwoodCardCount: sorted.deadwoods.Count,
            SortedDeadwoodSum: CardLogic.GetPoints(sorted.deadwoods),
            SeenDeadwoodCardCount: seen.deadwoods.Count,
            SeenDeadwoodSum: CardLogic.GetPoints(seen.deadwoods),
            BotDeadwoodCardCount: bot.deadwoods.Count,
            BotDeadwoodSum: CardLogic.GetPoints(bot.deadwoods));

        var (points, cardCount) = (hand.InitialDeadwoodSum, hand.InitialDeadwoodCardCount);
        // A choice that carries first-deal details goes out as its own event with them attached.
        if (choice.FirstDeal is { } info)
            FirebaseController.Instance.SendRoundStartFirstDeckEvent(points, cardCount, info, data);
        else
            FirebaseController.Instance.SendRoundStartEvent(points, cardCount, data);
        AppMetrica.Inst.SendRoundEvent(GameState.Start);
    }
}
