using static GinRummy.Bots.BotManager;

namespace GinRummy.Table;

/// <summary>The two ways in which the bot's turn can end once it has drawn.</summary>
internal static class BotMoves
{
    /// <summary>Ends the round; the rules choose the card to throw away.</summary>
    public static readonly BotActionInfo Finish = new(NoCard, BotAction.Knock);

    public static BotActionInfo Discard(int cardIndex) => new(cardIndex, BotAction.Discard);
}
