namespace GinRummyAgents;

/// <summary>A rule-based agent that always knocks, unless a single card keeps it from gin.</summary>
public abstract class HesitantAgent(Random random) : RuleBasedAgent(random)
{
    private const double PostponeChance = 0.5;

    /// <param name="deadwoods">The deadwood that the knock would leave, and the card it would throw away.</param>
    public bool PostponeKnock(List<DiscardAction> deadwoods) =>
        deadwoods.Count == 2 && Random.NextDouble() < PostponeChance;

    protected sealed override bool AcceptsKnock(List<DiscardAction> discards, Dictionary<string, object> state) =>
        !PostponeKnock(discards);
}
