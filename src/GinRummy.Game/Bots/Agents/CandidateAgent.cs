using GinRummy.Bots;

namespace GinRummyAgents;

/// <summary>An agent that narrows the legal actions down to its candidates and picks one of them by chance.</summary>
public abstract class CandidateAgent(Random random) : BotAgent
{
    protected Random Random { get; } = random;

    public sealed override int Step(Dictionary<string, object> state)
    {
        var candidates = DebugStep(state);
        return candidates[Random.Next(candidates.Count)];
    }

    /// <summary>The answer of <see cref="Step"/>, with no weights: these agents score nothing.</summary>
    public (int Action, List<float> Weights) EvalStep(Dictionary<string, object> state) => (Step(state), []);

    /// <summary>The actions among which <see cref="Step"/> picks: gin before a knock before a discard.</summary>
    public virtual List<int> DebugStep(Dictionary<string, object> state)
    {
        var legal = state.LegalActions.ConvertAll(ActionEvent.DecodeAction);
        var discards = legal.OfType<DiscardAction>().ToList();

        var candidates = legal.FindAll(action => action is GinAction);
        if (candidates is [] && legal.Exists(action => action is KnockAction) && AcceptsKnock(discards, state))
            candidates = legal.FindAll(action => action is KnockAction);
        if (candidates is [] && discards is not [])
            candidates = [.. GetBestDiscards(discards, state).Select(card => new DiscardAction(card))];

        return (candidates is [] ? legal : candidates).ConvertAll(action => action.ActionId);
    }

    /// <summary>The cards among which the agent discards; with none, any legal action will do.</summary>
    public abstract List<Card> GetBestDiscards(
        List<DiscardAction> discardActionEvents, Dictionary<string, object> state);

    /// <param name="discards">The deadwood that the knock would leave, and the card it would throw away.</param>
    protected abstract bool AcceptsKnock(List<DiscardAction> discards, Dictionary<string, object> state);
}
