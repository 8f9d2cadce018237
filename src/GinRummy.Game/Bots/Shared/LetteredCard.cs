using System.Collections.Immutable;

namespace GinRummy.Bots;

/// <summary>A card named by a suit letter and a rank letter, as the agents and the strong player write it.</summary>
public abstract class LetteredCard(string suit, string rank)
{
    public static readonly ImmutableArray<string> ValidSuit = ["S", "H", "D", "C", "BJ", "RJ"];

    public static readonly ImmutableArray<string> ValidRank =
        ["A", "2", "3", "4", "5", "6", "7", "8", "9", "T", "J", "Q", "K"];

    public string Suit { get; } = suit;

    public string Rank { get; } = rank;

    /// <summary>Ace 0 to king 12; looked up once, because the meld search asks for it constantly.</summary>
    internal int RankId { get; } = ValidRank.IndexOf(rank);

    public override int GetHashCode() => ValidSuit.IndexOf(Suit) * 100 + RankId;

    public override string ToString() => Rank + Suit;
}
