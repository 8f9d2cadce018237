namespace GinRummy.Core;

/// <summary>The facts of a freshly dealt round, for the round-start event.</summary>
/// <remarks>"Sorted" is the player's hand in its best arrangement, "seen" the same hand as it was laid out.</remarks>
public readonly record struct RoundStartAnalyticsData(
    bool BotDelays,
    string PlayerHand,
    string BotHand,
    int SortedDeadwoodCardCount,
    int SortedDeadwoodSum,
    int SeenDeadwoodCardCount,
    int SeenDeadwoodSum,
    int BotDeadwoodCardCount,
    int BotDeadwoodSum);
