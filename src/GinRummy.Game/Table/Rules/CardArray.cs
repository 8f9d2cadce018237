namespace GinRummy.Table;

/// <summary>One meld: a run or a set.</summary>
public sealed class CardArray(IEnumerable<Card> meld)
{
    public CardArray()
        : this([])
    {
    }

    public List<Card> cards { get; } = [.. meld];
}
