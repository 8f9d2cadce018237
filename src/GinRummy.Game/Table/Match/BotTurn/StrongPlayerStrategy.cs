/*
 * Hands the strong player the bot's cards, the player's pick-ups and discards and the card just
 * taken, then translates its replies into the moves that GuardedStrategy expects.
 */
using Rummynator;
using static GinRummy.Bots.BotManager;

namespace GinRummy.Table;

/// <summary>Puts the turn's questions to the strong player, each with a fresh snapshot of the round.</summary>
internal sealed class StrongPlayerStrategy(BotHand hand, OpponentMemory memory, SimpleBotRules rules)
    : GuardedStrategy(rules)
{
    protected override string KnockFailureHeading => "Bot next move decide exception\n";

    /// <summary>
    /// Thrown inside the guard, so a missing player is reported and the turn goes on with the
    /// fallback answer.
    /// </summary>
    private static Rummynator3000 Player =>
        StrongPlayer ?? throw new InvalidOperationException("The strong player has not been set up.");

    protected override bool? AskDraw() => Player.checkLastCardOnDiscard(Snapshot());

    protected override BotActionInfo AskKnock(EndResult knock) =>
        Player.doKnock(Snapshot()) is null ? BotMoves.Discard(DecideDiscardCard()) : BotMoves.Finish;

    protected override int? AskDiscard()
    {
        var answer = Player.discardCard(Snapshot());
        // The reply names a rank and a suit, which are matched against the hand. Without a match
        // the result is NoCard and not null, so the simple rules are not asked.
        return hand.Cards.Find(card => card.Value == answer.value.order && (int)card.Type == (int)answer.type)?.Index
            ?? NoCard;
    }

    private BotSnapshotDto Snapshot() =>
        GenerateBotSnapshot(hand.Cards, memory.PickUps, memory.Discards, hand.PickedDiscardIndex);
}
