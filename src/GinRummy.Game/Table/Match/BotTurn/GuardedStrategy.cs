using System.Diagnostics.CodeAnalysis;
using GinRummy.Core;
using static GinRummy.Bots.BotManager;

namespace GinRummy.Table;

/// <summary>A strategy that asks someone who may fail: the failure is reported, and the turn goes on.</summary>
internal abstract class GuardedStrategy(SimpleBotRules rules) : IBotStrategy
{
    protected abstract string KnockFailureHeading { get; }

    public bool ShouldDrawFromDiscard(IReadOnlyList<Card> pile) =>
        Guard("Bot draw exception\n", AskDraw) ?? rules.ShouldDrawFromDiscard(pile);

    public BotActionInfo AnswerKnockOffer(EndResult knock) =>
        Guard<BotActionInfo>(KnockFailureHeading, () => AskKnock(knock)) ?? BotMoves.Finish;

    public int DecideDiscardCard() => Guard("Bot discard exception\n", AskDiscard) ?? rules.DecideDiscardCard();

    /// <summary>Whether to take the top discard; null leaves it to the simple rules.</summary>
    protected abstract bool? AskDraw();

    protected abstract BotActionInfo AskKnock(EndResult knock);

    /// <summary>The index of the card to throw away; null leaves it to the simple rules.</summary>
    protected abstract int? AskDiscard();

    [SuppressMessage("Usage", "CA2201", Justification = "Never thrown: it only files the report under one name.")]
    private static T? Guard<T>(string heading, Func<T?> ask) where T : struct
    {
        try
        {
            return ask();
        }
        catch (Exception failure)
        {
            var analytics = FirebaseController.Instance;
            analytics.SetCrashlyticsLog($"{heading}Active Bot Intelligence: {Level}\nex: {failure}\n");
            analytics.SendException(new Exception("BotException"));
            return null;
        }
    }
}
