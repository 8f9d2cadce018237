using static GinRummy.Bots.BotManager;

namespace GinRummy.Table;

/// <summary>Puts the turn's questions to the level's agent, and overrules answers that do not fit them.</summary>
internal sealed class AgentStrategy(BotHand hand, SimpleBotRules rules) : GuardedStrategy(rules)
{
    /// <summary>Out of 100: the chance to knock after an answer that is neither a knock nor a discard.</summary>
    private const int KnockAnywayChance = 49;

    protected override string KnockFailureHeading => "Bot knock exception\n";

    protected override bool? AskDraw() =>
        GetNextMove([new(0, BotAction.Draw_Pile), new(0, BotAction.Draw_Discard)]).Action switch
        {
            BotAction.Draw_Pile => false,
            BotAction.Draw_Discard => true,
            _ => null,
        };

    protected override BotActionInfo AskKnock(EndResult knock)
    {
        var thrown = knock.DiscardCard?.Index ?? NoCard;
        var answer = GetNextMove(
            [.. Discards(knock.Deadwoods), BotMoves.Discard(thrown), new(thrown, BotAction.Knock)]);
        if (answer.Action is BotAction.Discard or BotAction.Knock)
            return answer;
        return Chance.Range(0, 100) < KnockAnywayChance ? BotMoves.Finish : BotMoves.Discard(DecideDiscardCard());
    }

    protected override int? AskDiscard()
    {
        var answer = GetNextMove([.. Discards(hand.Sorted.deadwoods)]);
        return answer.Action is BotAction.Discard && answer.CardIndex != hand.PickedDiscardIndex
            ? answer.CardIndex
            : null;
    }

    private static IEnumerable<BotActionInfo> Discards(List<Card> cards) =>
        cards.Select(card => BotMoves.Discard(card.Index));
}
