using GinRummy.Bots;

namespace GinRummyAgents;

/// <summary>The novice: draws on the toss of a coin, discards for the least deadwood and knocks at once.</summary>
public sealed class GinRummyNoviceRuleAgent(Random random) : CandidateAgent(random)
{
    public override List<Card> GetBestDiscards(
        List<DiscardAction> discardActionEvents, Dictionary<string, object> state)
    {
        var hand = Utils.DecodeCards(state.HandIds);
        return discardActionEvents
            .Select(action => action.Card)
            .AllMinBy(discard => LeastDeadwood(hand.FindAll(card => card != discard)));
    }

    protected override bool AcceptsKnock(List<DiscardAction> discards, Dictionary<string, object> state) => true;

    private static int LeastDeadwood(List<Card> hand) =>
        Melding.GetMeldClusters(hand).DefaultIfEmpty([]).Min(cluster => Utils.GetDeadwoodCount(hand, cluster));
}
