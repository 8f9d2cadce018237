using GinRummyAgents;

namespace GinRummy.Tests;

/// <summary>Reads and writes the agents' cards as text, such as "AS TH KD".</summary>
internal static class AgentCards
{
    public static List<Card> Parse(string codes) =>
    [
        .. codes.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(code => Utils.Deck.Single(card => card.ToString() == code)),
    ];

    public static List<int> Ids(string codes) => Parse(codes).ConvertAll(Utils.GetCardId);

    public static string Text(IEnumerable<Card> cards) => string.Join(' ', cards);

    public static string Text(IEnumerable<List<Card>> melds) => string.Join(", ", melds.Select(Text));
}
