using GinRummy.Bots;

namespace GinRummyAgents;

/// <summary>A rule-based agent that holds back whatever would meld with the cards it saw the player take.</summary>
public abstract class WaryAgent(Random random) : RuleBasedAgent(random)
{
    protected override List<Card> GetSpareCards(List<Card> deadwood, Dictionary<string, object> state)
    {
        var known = Utils.DecodeCards(state.KnownOpponentIds);
        var knownClusters = Melding.GetMeldClusters(known).Count;
        return deadwood.FindAll(card => Melding.GetMeldClusters([.. known, card]).Count <= knownClusters);
    }
}
