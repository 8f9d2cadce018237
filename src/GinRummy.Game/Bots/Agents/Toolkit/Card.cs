using GinRummy.Bots;

namespace GinRummyAgents;

/// <summary>The agents' card, equal to any other of the same rank and suit.</summary>
public sealed class Card(string suit, string rank) : LetteredCard(suit, rank)
{
    public string GetIndex() => Suit + Rank;

    public override bool Equals(object? obj) => obj is Card other && other.Rank == Rank && other.Suit == Suit;

    public override int GetHashCode() => base.GetHashCode();
}
