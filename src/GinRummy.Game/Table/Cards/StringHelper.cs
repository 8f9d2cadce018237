/*
 * Translates between cards, card indices and text by position in two tables. A card's index is its
 * suit's place times the ranks per suit, plus its rank's place from zero.
 */
namespace GinRummy.Table;

/// <summary>Short text codes for cards, such as "10H" for the ten of hearts.</summary>
public static class StringHelper
{
    /// <summary>
    /// A suit's letter stands at its CardType number, so the two orders must agree.
    /// </summary>
    private const string SuitCodes = "SCHD";

    private static readonly string[] RankCodes = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    public static string GetRankCode(int value) => RankCodes[value - 1];

    public static string GetCardAnalyticsCode(Card card) => GetRankCode(card.Value) + SuitCodes[(int)card.Type];

    public static string GetHandAnalyticsCode(IEnumerable<Card> cards) =>
        string.Join(',', cards.Select(GetCardAnalyticsCode));

    /// <summary>The card indices of a hand's code, such as "AS,10H,KD".</summary>
    public static int[] ParseHandCode(string code) =>
        [.. code.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries).Select(ParseCardCode)];

    public static string GetCardName(int cardIndex) =>
        $"{(CardType)(cardIndex / Card.RanksPerSuit)} {cardIndex % Card.RanksPerSuit + 1}";

    /// <summary>
    /// The last character is the suit, the rest the rank: "10H" gives places 2 and 9. A part that
    /// is not found gives -1 and throws.
    /// </summary>
    private static int ParseCardCode(string code) =>
        (SuitCodes.IndexOf(code[^1]), Array.IndexOf(RankCodes, code[..^1])) is ( >= 0 and var suit, >= 0 and var rank)
            ? suit * Card.RanksPerSuit + rank
            : throw new FormatException($"\"{code}\" is not a card.");
}
