using System.Collections.Immutable;

namespace GinRummy.Core;

/// <summary>Tuning values that several parts of the game share, and the opponents' first names.</summary>
public static class Constants
{
    /// <summary>With less gold than this, the main menu tops the player up.</summary>
    public const int MIN_GOLD_AMOUNT = 10;

    /// <summary>A won game pays this many times the bet.</summary>
    public const int BET_MULTIPLIER = 2;

    /// <summary>The number of card designs.</summary>
    public const int MARKET_DECK_COUNT = 5;

    public const int PLAYER_AVATAR_COUNT = 12;

    /// <summary>The number of opponents' pictures of each sex.</summary>
    public const int BOT_AVATAR_COUNT = 8;

    /// <summary>Seconds.</summary>
    public const float CARD_REST_ANIM_DURATION = 0.15f;

    /// <summary>World units.</summary>
    public const float HAND_EXIT_RANGE = 2f;

    /// <summary>World units.</summary>
    public const float HAND_ENTRY_RANGE = 1.5f;

    /// <summary>Rounds won in a row that make the opponent stronger.</summary>
    public const int WINS_TO_STEP_UP = 3;

    /// <summary>Rounds lost in a row that make the opponent weaker.</summary>
    public const int LOSSES_TO_STEP_DOWN = 2;

    /// <summary>The dice game's tickets after a refill, and the most that a player can hold.</summary>
    public const int DICE_TICKETS = 5;

    /// <summary>The scratch cards after a refill.</summary>
    public const int SCRATCH_CARDS = 2;

    /// <summary>The scratch cards after the video that stands in for a refill, and the most there can be.</summary>
    public const int SCRATCH_CARDS_AFTER_ADVERT = 3;

    /// <summary>The wait from the last scratch card to new ones.</summary>
    public static TimeSpan SCRATCH_REFILL_TIME { get; } = TimeSpan.FromHours(6);

    // A few common names stand twice in their table, to be drawn twice as often.
    public static ImmutableArray<string> BOT_NAMES_MALE { get; } = ReadNames("Names/male.txt");

    public static ImmutableArray<string> BOT_NAMES_FEMALE { get; } = ReadNames("Names/female.txt");

    private static ImmutableArray<string> ReadNames(string asset) =>
        [.. GameAssets.ReadText(asset).Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries)];
}
