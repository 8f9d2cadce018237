using GinRummy.Bots;

namespace GinRummyAgents;

/// <summary>Level 4: watches what the player takes, and writes each discard's reasoning to the console.</summary>
public sealed class GinRummyRuleBasedAgent4(Random random, TextWriter console) : WaryAgent(random)
{
    protected override List<Card> GetSpareCards(List<Card> deadwood, Dictionary<string, object> state)
    {
        Utils.PrettyPrintCards(Utils.DecodeCards(state.KnownOpponentIds), console);
        Utils.PrettyPrintCards(deadwood, console);
        var safe = base.GetSpareCards(deadwood, state);
        console.WriteLine($"deadwood:{safe.Count}");
        return safe;
    }
}
