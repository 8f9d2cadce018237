using GinRummy.Table;

namespace GinRummy.Tests;

/// <summary>Deals for the tests of play at the table.</summary>
internal static class Decks
{
    public const string QuietHand = "7H 8H 9H KS KC KD AC 2D 3S 9C";

    /// <summary>Neither side is close to ending the round, and the opponent has no use for the upcard.</summary>
    public static IReadOnlyList<int> Quiet { get; } = WithUpcard("QH");

    public static IReadOnlyList<int> WithUpcard(string upcard) =>
        TestDecks.Compose(QuietHand, bot: "AH 2C 4D 5H 7C 8S 10D JS QC 6S", upcard, draws: "JC 10S 4C");
}
