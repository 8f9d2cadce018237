using GinRummy.Core;
using GinRummy.Table;
using GinRummyAgents;
using Rummynator;
using Card = GinRummy.Table.Card;

namespace GinRummy.Bots;

/// <summary>Has the opponents' code compiled ahead of their first turn, which would otherwise drop a frame.</summary>
public static class Rehearsal
{
    // A hand that may knock once it takes the top card, and still has melds to hope for.
    private const string Hand = "7S 8S 9S QC QH QD 2C 2H 3H AD";
    private const string Top = "10S";
    private const string Buried = "9C";
    private const string PickedUp = "6D";

    /// <summary>Questions every level about a made-up round. It touches no game, so any thread can do it.</summary>
    public static void Run()
    {
        var random = new Random(0);
        foreach (var level in Enum.GetValues<BotDifficulty>())
        {
            if (BotManager.CreateAgent(level, random, TextWriter.Null) is { } agent)
                Question(agent);
        }

        Question(new Rummynator3000());
    }

    private static void Question(BotAgent agent)
    {
        Ask(Hand, $"{Buried} {Top}", [ActionEvent.DrawCardActionId, ActionEvent.PickUpDiscardActionId]);
        Ask($"{Hand} {Top}", Buried, [.. StringHelper.ParseHandCode(Hand).Select(BotManager.TranslateToDiscardAction)]);

        void Ask(string hand, string pile, List<int> actions) =>
            agent.Step(AgentState.Create(Ids(hand), Ids(pile), known: Ids(PickedUp), unseen: [], actions));

        static List<int> Ids(string cards) =>
            [.. StringHelper.ParseHandCode(cards).Select(BotManager.TranslateCardIndexToCardId)];
    }

    private static void Question(Rummynator3000 player)
    {
        player.checkLastCardOnDiscard(Snapshot(Hand));
        player.doKnock(Snapshot($"{Hand} {Top}"));
        player.discardCard(Snapshot($"{Hand} {Top}"));

        static BotSnapshotDto Snapshot(string hand) =>
            new(Cards(hand), Cards($"{PickedUp} {Buried} {Top}"), Cards(PickedUp), Cards($"{Buried} {Top}"))
            {
                LastCardOnDiscard = Cards(Top)[0],
                RemainingCardsOnDeck = 29,
                gameEndScoreValue = 100,
            };

        static List<Rummynator.Card> Cards(string cards) =>
        [
            .. from index in StringHelper.ParseHandCode(cards)
               select new Rummynator.Card(index / Card.RanksPerSuit, index % Card.RanksPerSuit + 1),
        ];
    }
}
