namespace GinRummyAgents;

/// <summary>Level 1: takes the top discard when it melds, and now and then just because it is lower.</summary>
public sealed class GinRummyRuleBasedAgent1(Random random) : HesitantAgent(random)
{
    public override bool ShouldDrawDiscard(Dictionary<string, object> state)
    {
        var prospect = new PickUpProspect(state);
        return prospect.MeldsMore || SwapsForHigherCard(prospect);
    }
}
