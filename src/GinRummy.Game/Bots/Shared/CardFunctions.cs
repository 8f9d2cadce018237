using System.Collections.Frozen;
using System.Collections.Immutable;

namespace GinRummy.Bots;

/// <summary>The numbering and the points of lettered cards, inherited by each card model's <c>Utils</c>.</summary>
public abstract class CardFunctions
{
    private const int HighestPoints = 10;

    public static readonly ImmutableArray<string> ValidRank = LetteredCard.ValidRank;
    public static readonly ImmutableArray<string> ValidSuit = ["S", "H", "D", "C"];

    public static readonly FrozenDictionary<string, int> RankToDeadwoodValue =
        ValidRank.ToFrozenDictionary(rank => rank, rank => Math.Min(ValidRank.IndexOf(rank) + 1, HighestPoints));

    public static int GetRankId(LetteredCard card) => card.RankId;

    public static int GetSuitId(LetteredCard card) => ValidSuit.IndexOf(card.Suit);

    public static int GetCardId(LetteredCard card) => GetRankId(card) + ValidRank.Length * GetSuitId(card);

    public static int GetDeadwoodValue(LetteredCard card) =>
        RankToDeadwoodValue.TryGetValue(card.Rank, out var points) ? points : HighestPoints;

    /// <summary>The first card of the highest points, in a list that must not be empty.</summary>
    public static TCard GetCardWithMaxDeadwoodVal<TCard>(List<TCard> cards) where TCard : LetteredCard =>
        cards.Aggregate(cards[0], (best, card) => GetDeadwoodValue(card) > GetDeadwoodValue(best) ? card : best);

    /// <summary>The cards of the hand that are in none of the cluster's melds, in hand order.</summary>
    public static List<TCard> GetUnmelded<TCard>(List<TCard> hand, List<List<TCard>> meldCluster) =>
        hand.FindAll(card => !meldCluster.Exists(meld => meld.Contains(card)));
}
