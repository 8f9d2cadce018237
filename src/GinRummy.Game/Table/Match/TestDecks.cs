namespace GinRummy.Table;

/// <summary>
/// Deals that end a round on the first move, for tests and pictures. The side that ends it takes the upcard to do
/// so; where that is the bot, the player passes first.
/// </summary>
public static class TestDecks
{
    private const string NoMelds = "AH 2C 3D 4H 5C 6D 8H 10S JC QH";

    /// <summary>The player goes gin, throwing away the one loose card: 25 and the bot's 59.</summary>
    public static IReadOnlyList<int> InstantEndDeck { get; } =
        Compose(player: "2S 3S 4S 7H 7D 7C KC 10D JD QD", bot: NoMelds, upcard: "KD");

    /// <summary>The player goes gin with all eleven cards melded: 25 and the bot's 59.</summary>
    public static IReadOnlyList<int> InstantEndDeckFullGin { get; } =
        Compose(player: "2S 3S 4S 5S 7H 7D 7C 7S JD QD", bot: NoMelds, upcard: "KD");

    /// <summary>The bot goes gin: 25 and the player's 59.</summary>
    public static IReadOnlyList<int> BotGinDeck { get; } =
        Compose(player: NoMelds, bot: "2S 3S 4S 7H 7D 7C KC 10D JD QD", upcard: "KD");

    /// <summary>The bot knocks with 4 against 59.</summary>
    public static IReadOnlyList<int> BotKnockDeck { get; } =
        Compose(player: NoMelds, bot: "2S 3S 4S 5S 6S 9H 9D AC 3H KC", upcard: "9C");

    /// <summary>The bot knocks with four loose cards, 7 against 29.</summary>
    public static IReadOnlyList<int> BotKnockDeck2 { get; } =
        Compose(player: "4D 5D 6D 7S 7H 7C 4C 5S JC KS", bot: "10H JH QH 8S 8D AS AD 2C 3H KC", upcard: "8C");

    /// <summary>The bot knocks with 3; the player lays off three cards and is left with 16.</summary>
    public static IReadOnlyList<int> BotKnocksAndDeadwoodSwitch { get; } =
        Compose(player: "2D 3D 4D 5D 3S 9S 10S 6H 8H 2H", bot: "4S 5S 6S 7S 8S QH QD AC 2C KC", upcard: "QC");

    /// <summary>The player knocks with 5; the bot lays off one card and is left with 25.</summary>
    public static IReadOnlyList<int> DeadwoodSwitchSingle { get; } =
        Compose(player: "4S 5S 6S 7S 8S 2C 3H KC QH QD", bot: "9H 9D 9C 2D 3D 4D QS 5H 10C KH", upcard: "QC");

    /// <summary>The player knocks with 8 and is undercut by the bot's 5, for 28.</summary>
    public static IReadOnlyList<int> UndercutDeck { get; } =
        Compose(player: "4S 5S 6S 7S 8S 3C 5H KC QH QD", bot: "9H 9D 9C 4D 5D 6D 7D 8D 2H 3H", upcard: "QC");

    /// <summary>The bot knocks with 8 and is undercut by the player's 5, for 28.</summary>
    public static IReadOnlyList<int> BotUndercutDeck { get; } =
        Compose(player: "9H 9D 9C 4D 5D 6D 7D 8D 2H 3H", bot: "4S 5S 6S 7S 8S 3C 5H KC QH QD", upcard: "QC");

    /// <summary>A deck from card codes. The stock starts with the draws; other cards fill what is left.</summary>
    public static IReadOnlyList<int> Compose(string player, string bot, string upcard, string draws = "")
    {
        var hands = StringHelper.ParseHandCode($"{player} {bot}");
        var top = StringHelper.ParseHandCode($"{upcard} {draws}").Reverse().ToArray();
        var rest = Enumerable.Range(0, Card.DeckSize).Except(hands).Except(top);
        return [.. hands.Concat(rest).Concat(top).Select(index => index + 1)];
    }
}
