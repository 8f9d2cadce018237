using GinRummyAgents;
using static GinRummy.Table.Card;

namespace GinRummy.Bots;

// Translates between the table's cards and moves and the agents' card ids and action ids.
public static partial class BotManager
{
    /// <summary>The card index of a move that concerns no card.</summary>
    public const int NoCard = -1;

    /// <summary>The kinds of move that the table offers an agent.</summary>
    public enum BotAction
    {
        Draw_Pile,
        Draw_Discard,
        Discard,
        Knock,
        Gin,
    }

    /// <summary>One move at the table, with the index of the card that it concerns.</summary>
    public readonly record struct BotActionInfo(int CardIndex, BotAction Action);

    /// <summary>The table has clubs as its second suit; the agents have them last.</summary>
    public static int TranslateCardIndexToCardId(int cardIndex) => cardIndex switch
    {
        < RanksPerSuit => cardIndex,
        < 2 * RanksPerSuit => cardIndex + 2 * RanksPerSuit,
        _ => cardIndex - RanksPerSuit,
    };

    public static int TranslateCardIdToCardIndex(int cardId) => cardId switch
    {
        < RanksPerSuit => cardId,
        < 3 * RanksPerSuit => cardId + RanksPerSuit,
        _ => cardId - 2 * RanksPerSuit,
    };

    public static int TranslateToDiscardAction(int cardIndex) =>
        ActionEvent.DiscardActionId + TranslateCardIndexToCardId(cardIndex);

    public static int TranslateToKnockAction(int cardIndex) =>
        ActionEvent.KnockActionId + TranslateCardIndexToCardId(cardIndex);

    /// <summary>Makes a move of any answer at all; whether it fits the question is for the table to judge.</summary>
    public static BotActionInfo TranslateBotActionInfo(int actionId) => actionId switch
    {
        ActionEvent.DrawCardActionId => new(NoCard, BotAction.Draw_Pile),
        ActionEvent.PickUpDiscardActionId => new(NoCard, BotAction.Draw_Discard),
        ActionEvent.GinActionId => new(NoCard, BotAction.Gin),
        >= ActionEvent.ActionCount => new(0, BotAction.Draw_Pile),
        >= ActionEvent.KnockActionId =>
            new(TranslateCardIdToCardIndex(actionId - ActionEvent.KnockActionId), BotAction.Knock),
        _ => new(TranslateCardIdToCardIndex(actionId - ActionEvent.DiscardActionId), BotAction.Discard),
    };
}
