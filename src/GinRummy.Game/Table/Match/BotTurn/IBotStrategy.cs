using static GinRummy.Bots.BotManager;

namespace GinRummy.Table;

/// <summary>Answers the questions of the bot's turn. Gin is no question: the bot always takes it.</summary>
public interface IBotStrategy
{
    /// <param name="pile">The discard pile, top card last.</param>
    bool ShouldDrawFromDiscard(IReadOnlyList<Card> pile);

    /// <summary>Either the knock, or the discard to make instead.</summary>
    BotActionInfo AnswerKnockOffer(EndResult knock);

    /// <summary>The index of the card to throw away.</summary>
    int DecideDiscardCard();
}
