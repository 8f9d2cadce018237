using GinRummy.Table;

namespace GinRummy.Testing;

/// <summary>Writes and reads hands as card codes, such as "AS 10H KD".</summary>
public static class Hands
{
    public static List<Card> Parse(string codes) => [.. StringHelper.ParseHandCode(codes).Select(i => new Card(i))];

    public static string Text(IEnumerable<Card> cards) => string.Join(' ', cards);

    /// <summary>The melds and then the deadwood, such as "AS 2S 3S, 7H 7D 7C | 4D KC".</summary>
    public static string Text(IEnumerable<CardArray> melds, IEnumerable<Card> deadwood) =>
        $"{string.Join(", ", melds.Select(meld => Text(meld.cards)))} | {Text(deadwood)}".Trim();
}
