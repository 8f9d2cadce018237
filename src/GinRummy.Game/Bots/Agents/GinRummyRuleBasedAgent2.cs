namespace GinRummyAgents;

/// <summary>Level 2: draws by the full rule, but still hesitates over a knock as level 1 does.</summary>
public sealed class GinRummyRuleBasedAgent2(Random random) : HesitantAgent(random);
