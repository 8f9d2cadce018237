/*
 * Derives its action id from its card, so card 5 gives action 11.
 */
namespace GinRummyAgents;

/// <summary>Throws a card away.</summary>
public sealed class DiscardAction(Card card) : ActionEvent(DiscardActionId + Utils.GetCardId(card))
{
    public Card Card { get; } = card;

    public override string ToString() => $"discard {Card}";
}
