namespace GinRummy.Table;

/// <summary>What the bot has seen the player take from the pile and throw onto it in this round.</summary>
internal sealed class OpponentMemory
{
    public List<Card> PickUps { get; } = [];

    public List<Card> Discards { get; } = [];

    /// <summary>The pick-ups that the player still holds.</summary>
    public List<Card> Known { get; } = [];

    public void NotePickUp(Card card)
    {
        PickUps.Add(card);
        Known.Add(card);
    }

    public void NoteDiscard(Card card)
    {
        Discards.Add(card);
        Known.Remove(card);
    }
}
