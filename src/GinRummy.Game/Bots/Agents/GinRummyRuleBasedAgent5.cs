namespace GinRummyAgents;

/// <summary>Level 5: watches what the player takes, and never leaves its discard to chance.</summary>
public sealed class GinRummyRuleBasedAgent5(Random random) : WaryAgent(random)
{
    protected override bool DiscardsLoosely() => false;
}
