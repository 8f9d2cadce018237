using GinRummy.Bots;

namespace GinRummyAgents;

/// <summary>The rules for drawing, knocking and discarding from which levels 1 to 5 each depart a little.</summary>
/// <remarks>
/// The rules judge the pile by the sum of its card ids, not by its points or its height. That is deliberate: it is
/// part of these opponents' character.
/// </remarks>
public abstract class RuleBasedAgent(Random random) : CandidateAgent(random)
{
    private const double LooseDiscardChance = 0.28;
    private const double SwapThreshold = 0.7;
    private const int HighestSwapValue = 2;
    private const int HighestPileSumForTriangles = 10;

    public sealed override List<int> DebugStep(Dictionary<string, object> state) =>
        state.LegalActions is [ActionEvent.DrawCardActionId, ActionEvent.PickUpDiscardActionId]
            ? [ShouldDrawDiscard(state) ? ActionEvent.PickUpDiscardActionId : ActionEvent.DrawCardActionId]
            : base.DebugStep(state);

    /// <summary>Whether to pick up the top discard rather than draw from the stock.</summary>
    public virtual bool ShouldDrawDiscard(Dictionary<string, object> state)
    {
        var prospect = new PickUpProspect(state);
        return prospect.MeldsMore
            || (prospect.TopValue <= HighestSwapValue && SwapsForHigherCard(prospect))
            || (state.BuriedDiscardIds.Sum() <= HighestPileSumForTriangles && prospect.MakesMoreTriangles);
    }

    /// <summary>The agent's own deadwood, whatever the table offers, keeping pairs as long as it can.</summary>
    public sealed override List<Card> GetBestDiscards(
        List<DiscardAction> discardActionEvents, Dictionary<string, object> state)
    {
        var hand = Utils.DecodeCards(state.HandIds);
        var (_, melds) = Melding.GetCountOfMaxLenMeld(Melding.GetMeldClusters(hand));
        var spare = GetSpareCards(Utils.GetUnmelded(hand, melds), state);
        if (spare is [])
            return [];

        var lone = spare.Except(Melding.GetAllPairs(spare)).ToList();
        var choice = lone is [] ? spare : lone;
        return DiscardsLoosely() ? choice : [Utils.GetCardWithMaxDeadwoodVal(choice)];
    }

    protected override bool AcceptsKnock(List<DiscardAction> discards, Dictionary<string, object> state)
    {
        var pileAllows = state.BuriedDiscardIds.Sum() is < 9 or > 25;
        var handAllows = discards.Count > 2 || discards.Sum(action => Utils.GetDeadwoodValue(action.Card)) < 5;
        return pileAllows && handAllows;
    }

    /// <summary>The part of its deadwood that the agent is willing to throw.</summary>
    protected virtual List<Card> GetSpareCards(List<Card> deadwood, Dictionary<string, object> state) => deadwood;

    /// <summary>Whether this discard may be any of the cards in question instead of the highest.</summary>
    protected virtual bool DiscardsLoosely() => Random.NextDouble() < LooseDiscardChance;

    /// <summary>Now and then takes a card that melds nothing, only to be rid of a higher one.</summary>
    private protected bool SwapsForHigherCard(PickUpProspect prospect) =>
        prospect.ReplacesHigherCard && Random.NextDouble() > SwapThreshold;
}
