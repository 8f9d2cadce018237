namespace GinRummyAgents;

/// <summary>Level 3: plays the shared rules as they stand.</summary>
public sealed class GinRummyRuleBasedAgent3(Random random) : RuleBasedAgent(random);
