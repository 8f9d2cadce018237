namespace Rummynator;

/// <summary>A rank, from ace 1 to king 13, with its deadwood points.</summary>
public sealed class Rank(int order)
{
    public const int Ace = 1;
    public const int King = 13;

    public int order { get; } = order;

    public int score { get; } = order is >= Ace and <= King ? Math.Min(order, 10) : 0;
}
