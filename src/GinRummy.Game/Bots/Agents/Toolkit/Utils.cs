using System.Collections.ObjectModel;
using GinRummy.Bots;
using static System.FormattableString;

namespace GinRummyAgents;

/// <summary>The agents' deck, its ids (spades, hearts, diamonds, clubs; ace to king) and their deadwood.</summary>
public abstract class Utils : CardFunctions
{
    public const int DeckSize = 52;
    private const int HandSize = 10;

    public static readonly ReadOnlyCollection<Card> Deck = [.. Enumerable.Range(0, DeckSize).Select(CardFromCardId)];

    public static Card CardFromCardId(int cardId) => cardId is >= 0 and < DeckSize
        ? new Card(ValidSuit[cardId / ValidRank.Length], ValidRank[cardId % ValidRank.Length])
        : throw new GinRummyProgramError(Invariant($"card_id is {cardId}: should be 0 <= card_id < 52."));

    /// <summary>Reads a card written suit first, such as "ST".</summary>
    public static Card CardFromText(string text) => text.Length == 2
        ? new Card(text[..1], text[1..])
        : throw new GinRummyProgramError($"len(text) is {text.Length}: should be 2.");

    public static Card GetCard(int cardId) => Deck[cardId];

    public static List<Card> GetDeck() => [.. Deck];

    public static List<Card> DecodeCards(List<int> envCards) => envCards.ConvertAll(GetCard);

    /// <summary>One entry per card id: 1 for the given cards, 0 for the rest.</summary>
    public static List<int> EncodeCards(List<Card> cards) => [.. Deck.Select(card => cards.Contains(card) ? 1 : 0)];

    public static List<Card> FlattenList(List<List<Card>> melds) => [.. melds.SelectMany(meld => meld)];

    public static List<Card> GetDeadwood(List<Card> hand, List<List<Card>> meldCluster) => hand.Count == HandSize
        ? GetUnmelded(hand, meldCluster)
        : throw new GinRummyProgramError($"Hand contains {hand.Count} cards: should be 10 cards.");

    /// <summary>The points of the deadwood, not the number of its cards.</summary>
    public static int GetDeadwoodCount(List<Card> hand, List<List<Card>> meldCluster) =>
        GetDeadwood(hand, meldCluster).Sum(GetDeadwoodValue);

    public static void PrettyPrintCards(List<Card> cards, TextWriter console) =>
        console.WriteLine(string.Concat(cards.Select(card => $" {card}")));
}
