namespace GinRummyAgents;

/// <summary>Knocks, throwing a card away.</summary>
public sealed class KnockAction(Card card) : ActionEvent(KnockActionId + Utils.GetCardId(card))
{
    public Card Card { get; } = card;

    public override string ToString() => $"knock {Card}";
}
