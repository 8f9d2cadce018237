namespace GinRummy.Core;

/// <summary>Brings stored values that no screen could use back into range, and leaves the others alone.</summary>
public static class ProfileRepair
{
    /// <summary>The highest level that a profile keeps, since rewards grow by 20 gold a level and are formed in 32 bits.</summary>
    public const int HighestLevel = 100_000_000;
    private const int ScratchCells = 9;
    private const int WheelSlices = 16;

    // Leaves room for the longest refill wait in any time zone.
    private static readonly DateTime LatestDate = DateTime.MaxValue.AddDays(-1);

    public static void Apply(PlayerSaveData profile)
    {
        RepairProgress(profile);
        RepairRecords(profile);
        RepairRewards(profile);
        RepairChoices(profile);
        RepairMiniGames(profile);
        RepairClock(ref profile.GiftTime);
        RepairClock(ref profile.DiceMiniGameTime);
        RepairClock(ref profile.ScratchGameTime);
        RepairClock(ref profile.ScratchGameLocalTime);
        RepairClock(ref profile.SpinGameTime);
    }

    private static void RepairProgress(PlayerSaveData profile)
    {
        // A level is finished by its own amount, and experience that reached it would have made the next level.
        profile.Level = Math.Clamp(profile.Level, 1, HighestLevel);
        profile.MaxExpThisLevel = GameDynamics.GetTotalXpToNextLevel(profile.Level);
        profile.CurrentExperience = Math.Clamp(profile.CurrentExperience, 0, profile.MaxExpThisLevel - 1);
        profile.CurrentGold = Math.Max(profile.CurrentGold, 0);
        RepairEnum(ref profile.BotIntelligence, BotDifficulty.Level_1);
    }

    // Each counts up from nothing; a streak that reaches its step moves the opponent and begins again.
    private static void RepairRecords(PlayerSaveData profile)
    {
        profile.GamePlayed = Math.Max(profile.GamePlayed, 0);
        profile.GameWin = Math.Clamp(profile.GameWin, 0, profile.GamePlayed);
        profile.MaxScore = Math.Max(profile.MaxScore, 0);
        profile.TotalGoldEarned = Math.Max(profile.TotalGoldEarned, 0);
        profile.BackToBackWins = Math.Clamp(profile.BackToBackWins, 0, Constants.WINS_TO_STEP_UP - 1);
        profile.BackToBackLoses = Math.Clamp(profile.BackToBackLoses, 0, Constants.LOSSES_TO_STEP_DOWN - 1);
    }

    // An amount that the player's level could not have drawn is drawn again: the offer when it is next shown, the
    // gift when it is next due.
    private static void RepairRewards(PlayerSaveData profile)
    {
        if (profile.WatchEarnGold != 0 && !GameDynamics.IsVideoReward(profile.WatchEarnGold, profile.Level))
            profile.WatchEarnGold = 0;
        if ((profile.HasGift || profile.GiftAmount != 0) && !GameDynamics.IsGiftGold(profile.GiftAmount, profile.Level))
            (profile.HasGift, profile.GiftAmount) = (false, 0);
    }

    private static void RepairChoices(PlayerSaveData profile)
    {
        profile.PlayerName ??= PlayerSaveData.DefaultName;
        RepairIndex(ref profile.AvatarIndex, Constants.PLAYER_AVATAR_COUNT);
        RepairIndex(ref profile.GiftSenderAvatarIndex, Constants.BOT_AVATAR_COUNT);
        Array.Resize(ref profile.DeckConditions, Constants.MARKET_DECK_COUNT);
        profile.DeckConditions[0] = true;
        RepairIndex(ref profile.CurrentDeckIndex, Constants.MARKET_DECK_COUNT);

        // A migrated profile owns only the first design, whichever it had chosen.
        if (!profile.DeckConditions[profile.CurrentDeckIndex])
            profile.CurrentDeckIndex = 0;
        RepairEnum(ref profile.Language, LocalizationManager.LocalizationLanguage.en_US);
        RepairEnum(ref profile.CurrentGameType, GameType.Gin_Rummy);
        RepairEnum(ref profile.DeckTestUserGroup, FirstDeckUserGroup.Default);
    }

    // A mini-game that finds no card or wheel draws a new one.
    private static void RepairMiniGames(PlayerSaveData profile)
    {
        profile.DiceMiniGameTickets = Math.Clamp(profile.DiceMiniGameTickets, 0, Constants.DICE_TICKETS);
        var mostCards = profile.ScratchAdRewardRecieved
            ? Constants.SCRATCH_CARDS_AFTER_ADVERT
            : Constants.SCRATCH_CARDS;
        profile.ScratchCardLeft = Math.Clamp(profile.ScratchCardLeft, 0, mostCards);
        if (profile.CurrentScratchCard is not { Length: ScratchCells })
            profile.CurrentScratchCard = null;
        if (profile.CurrentSpinWheel is not { Length: WheelSlices })
            profile.CurrentSpinWheel = null;
        RepairIndex(ref profile.SpinPrizeIndex, WheelSlices);
    }

    private static void RepairIndex(ref int index, int count)
    {
        if (index < 0 || index >= count)
            index = 0;
    }

    private static void RepairEnum<T>(ref T value, T fallback)
        where T : struct, Enum
    {
        if (!Enum.IsDefined(value))
            value = fallback;
    }

    // Back to the beginning rather than to the limit, from which the wait would never end.
    private static void RepairClock(ref DateTime time)
    {
        if (time > LatestDate)
            time = DateTime.MinValue;
    }
}
