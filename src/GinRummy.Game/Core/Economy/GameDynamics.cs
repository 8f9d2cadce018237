using System.Collections.Immutable;

namespace GinRummy.Core;

/// <summary>The fixed rules of progression and economy: experience, gifts, rooms and opponents.</summary>
public static class GameDynamics
{
    /// <summary>The fixed part of the experience that a won game gives.</summary>
    public const int XP_FOR_WIN = 18;

    /// <summary>The fixed part of the experience that a lost game gives.</summary>
    public const int XP_FOR_LOSE = 4;

    private const float FirstLevelXp = 50f;
    private const int GoldStep = 10;

    private static readonly RewardBand GiftBand = new(Low: 14, High: 28);
    private static readonly RewardBand VideoBand = new(Low: 9, High: 23);

    /// <summary>The rooms by rising level; a room's index is its identity.</summary>
    public static ImmutableArray<RoomData> ROOMS { get; } =
    [
        new(Level: 1, MinBet: 10, MaxBet: 50, IncreaseAmount: 5),
        new(2, 30, 100, 5),
        new(3, 50, 200, 5),
        new(4, 50, 300, 10),
        new(5, 100, 500, 10),
        new(7, 100, 800, 10),
        new(9, 200, 1_000, 10),
        new(11, 300, 2_000, 10),
        new(13, 500, 3_000, 10),
        new(15, 1_000, 5_000, 10),
        new(17, 2_000, 10_000, 100),
        new(20, 5_000, 20_000, 100),
        new(25, 10_000, 30_000, 1_000),
        new(30, 20_000, 40_000, 1_000),
        new(35, 30_000, 50_000, 1_000),
        new(40, 40_000, 60_000, 10_000),
        new(45, 50_000, 75_000, 10_000),
        new(50, 100_000, 200_000, 10_000),
        new(60, 200_000, 300_000, 10_000),
        new(70, 300_000, 400_000, 10_000),
        new(80, 400_000, 500_000, 10_000),
        new(90, 500_000, 800_000, 10_000),
        new(100, 500_000, 1_000_000, 100_000),
        new(101, 500_000, 2_000_000, 100_000),
        new(120, 1_000_000, 10_000_000, 100_000),
        new(140, 10_000_000, 100_000_000, 100_000),
    ];

    public static int GetTotalXpToNextLevel(int currentLevel) =>
        (int)MathF.Ceiling(MathF.Sqrt(currentLevel) * FirstLevelXp);

    public static long GetGiftGoldAmount(int userLevel) => GiftBand.Draw(userLevel);

    public static long GetVideoReward(int userLevel) => VideoBand.Draw(userLevel);

    /// <summary>Whether an hourly gift of this much gold can be waiting for a player of this level.</summary>
    public static bool IsGiftGold(long gold, int userLevel) => GiftBand.Holds(gold, userLevel);

    /// <summary>Whether a video can be offering this much gold to a player of this level.</summary>
    public static bool IsVideoReward(long gold, int userLevel) => VideoBand.Holds(gold, userLevel);

    /// <summary>Seats a new opponent, whose level suits the player and whose gold suits the room.</summary>
    public static void GenerateBot()
    {
        var match = DataContainer.Instance;
        var level = UltimateScript.Inst.PlayerData.Level;
        match.BotLevel = Chance.Range(level, level + 2);
        match.BotTotalGold = match.CurrentMinBet * Chance.Range(90, 150);

        var isFemale = Chance.Range(0, 2) == 0;
        match.BotAvatar = match.AvatarsSO.GetBotAvatar(isFemale);
        match.BotName = Chance.Pick(isFemale ? Constants.BOT_NAMES_FEMALE : Constants.BOT_NAMES_MALE);
    }

    /// <summary>Gold for a level: ten times a whole number from level + low to 2 × level + high - 1.</summary>
    private readonly record struct RewardBand(int Low, int High)
    {
        private const int FirstLevel = 1;

        public long Draw(int level) => GoldStep * Chance.Range(level + Low, 2 * level + High);

        // An amount stays as it was drawn while the player's level rises, so that of any lower level holds too.
        public bool Holds(long gold, int level) =>
            gold >= GoldStep * (FirstLevel + Low) && gold < GoldStep * ((2L * level) + High);
    }
}
