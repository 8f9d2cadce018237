namespace GinRummy.Bots;

/// <summary>A playing agent: answers the table's question with an action id.</summary>
public abstract class BotAgent
{
    /// <param name="state">What the bot can see and may do; see <see cref="AgentState"/>.</param>
    public abstract int Step(Dictionary<string, object> state);
}
