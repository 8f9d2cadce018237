/*
 * Carries a question to whoever plays the bot. GetNextMove turns cards and offered moves into
 * agent ids, has the current agent step, and translates the id it returns into a table move.
 * GenerateBotSnapshot converts cards to the Rummynator model instead and asks nothing itself. Both
 * read the table's shared instances, so they describe it as it stands at the call.
 */
using System.Diagnostics.CodeAnalysis;
using GinRummy.Core;
using GinRummy.Table;
using GinRummyAgents;
using Rummynator;
using Card = GinRummy.Table.Card;

namespace GinRummy.Bots;

// Describes the table as the bot may see it: to an agent as a state dictionary, to the strong player as a snapshot.
public static partial class BotManager
{
    /// <summary>Asks the current agent to choose among the offered moves. Its failures are the caller's.</summary>
    public static BotActionInfo GetNextMove(BotActionInfo[] offered)
    {
        // SetBotAgent has to have run for a level that has an agent, otherwise this throws.
        var agent = CurrentBotAgent ?? throw new InvalidOperationException("No agent has been set up.");
        var table = MainController.Instance;
        var known = table.BotCont.KnownOpponentCards;
        var state = AgentState.Create(
            hand: ToCardIds(table.BotCont.CurrentHand),
            pile: ToCardIds(table.DiscardCont.Cards),
            known: ToCardIds(known),
            unseen: ToCardIds(table.DeckCont.DeckCards.Concat(table.HandCont.CardsInHand.Except(known))),
            legalActions: [.. offered.Select(ToActionId).OfType<int>()]);
        // The answer is not compared with the offered moves here, so the caller may get back a
        // move it did not offer.
        return TranslateBotActionInfo(agent.Step(state));
    }

    /// <summary>
    /// When no card in botHand has the index pickedDiscardIndex, LastDrewCardFromDiscard is null.
    /// </summary>
    public static BotSnapshotDto GenerateBotSnapshot(
        List<Card> botHand, List<Card> opponentDrawnCards, List<Card> opponentDiscardedCards, int pickedDiscardIndex)
    {
        var (table, match) = (MainController.Instance, DataContainer.Instance);
        return new BotSnapshotDto(
            hand: ToAgentCards(botHand),
            pileHistory: ToAgentCards(table.DiscardCont.DiscardSetAllCards),
            opponentPickUps: ToAgentCards(opponentDrawnCards),
            opponentDiscards: ToAgentCards(opponentDiscardedCards))
        {
            LastCardOnDiscard = ConvertToAgentCard(table.DiscardCont.GetTopDiscardCard()),
            LastDrewCardFromDiscard = ConvertToAgentCard(botHand.Find(card => card.Index == pickedDiscardIndex)),
            RemainingCardsOnDeck = table.DeckCont.GetRemainedCardCount(),
            TurnsCounterInRound = table.CurrentTurn,
            botScoreValue = match.TotalGameScores[(int)KnockerInfo.Bot],
            opponentScoreValue = match.TotalGameScores[(int)KnockerInfo.Player],
            gameEndScoreValue = match.GameFinishPoint,
        };
    }

    /// <summary>The same card in the strong player's model.</summary>
    [return: NotNullIfNotNull(nameof(card))]
    public static Rummynator.Card? ConvertToAgentCard(Card? card) =>
        card is null ? null : new Rummynator.Card((int)card.Type, card.Value);

    private static List<Rummynator.Card> ToAgentCards(IEnumerable<Card> cards) =>
        [.. cards.Select(card => ConvertToAgentCard(card))];

    /// <summary>
    /// Keeps the order of the cards, which matters for the pile: AgentState takes the last id as
    /// the top discard. With 13 ranks to a suit, table index 13 becomes id 39.
    /// </summary>
    private static List<int> ToCardIds(IEnumerable<Card> cards) =>
        [.. cards.Select(card => TranslateCardIndexToCardId(card.Index))];

    /// <summary>
    /// Gin has no id here, and OfType in GetNextMove drops the null, so agents are not offered it.
    /// The order of the other moves survives, and RuleBasedAgent applies its draw rule only to
    /// exactly a stock draw followed by a pick-up.
    /// </summary>
    private static int? ToActionId(BotActionInfo move) => move.Action switch
    {
        BotAction.Draw_Pile => ActionEvent.DrawCardActionId,
        BotAction.Draw_Discard => ActionEvent.PickUpDiscardActionId,
        BotAction.Discard => TranslateToDiscardAction(move.CardIndex),
        BotAction.Knock => TranslateToKnockAction(move.CardIndex),
        _ => null,
    };
}
