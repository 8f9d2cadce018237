namespace GinRummy.Core;

/// <summary>The points of one finished round.</summary>
/// <param name="RoundScores">The player's points, then the bot's; both are 0 after a dead hand.</param>
public readonly record struct RoundResult(int[] RoundScores);
