/*
 * Holds the factors and bonuses that the scoring classes combine into one move score.
 */
namespace Rummynator;

/// <summary>The weights of the strong player's formula.</summary>
internal static class Weights
{
    public const float W_DEADWOOD_AFTER_MOVE = 0.8034822f;
    public const float W_MELD_POTENTIAL = 48.37186f;
    public const float W_SAFE_DISCARD = 1.108271f;
    public const float W_KNOCK_BONUS = 8.055156f;

    /// <summary>
    /// Penalties are already negative and get added; subtracting one would reward the move.
    /// </summary>
    public const float OPPONENT_MELD_INCREASE_PENALTY = -10f;
    public const float OPPONENT_PAIR_INCREASE_PENALTY = -1f;
    public const float DISCARD_HIGH_DEADWOOD_BONUS = 0.5f;

    /// <summary>
    /// Replaces the other knock terms, then is multiplied by W_KNOCK_BONUS, giving about 2750.
    /// </summary>
    public const float SAFE_KNOCK_BONUS = 341.3733f;
    public const float KNOCK_DEADWOOD_DIFF_BONUS = 0.2f;
    public const float KNOCK_TURN_EARLY_PENALTY = -2f;
    public const float KNOCK_TURN_LATE_BONUS = 2f;
    public const float KNOCK_STOCKPILE_LOW_BONUS = 2f;

    /// <summary>
    /// Added without a weight.
    /// </summary>
    public const float GIN_DRAW_BONUS = 10000f;
}
