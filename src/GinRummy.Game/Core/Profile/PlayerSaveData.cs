namespace GinRummy.Core;

/// <summary>Everything the game keeps between runs, read and written in place by whoever owns a field.</summary>
/// <remarks>The fields' names, types and order are the stored format: add at the end, and rename nothing.</remarks>
[Serializable]
public sealed class PlayerSaveData
{
    public const int CurrentVersion = 6;
    public const string DefaultName = "Player2804";

    public int UltimateVersion = CurrentVersion;
    private int _eventOrderId;

    /// <summary>The cloud account that this profile belongs to; null until the first sign-in.</summary>
    public string? userId;

    // The player.
    public string PlayerName = DefaultName;
    public long CurrentGold = 950;
    public int AvatarIndex;
    public int Level = 1;
    public int CurrentExperience;
    public int MaxExpThisLevel = 50;

    // The opponent's strength, and the round streaks that move it.
    public BotDifficulty BotIntelligence = BotDifficulty.Level_1;
    public int BackToBackLoses;
    public int BackToBackWins;

    public int CurrentDeckIndex;

    /// <summary>Which card designs the player owns, by design index.</summary>
    public bool[] DeckConditions = [true, false, false, false, false];

    public GameType CurrentGameType = GameType.Gin_Rummy;
    public bool HasSaveToCloud;

    /// <summary>The previous edition's save was imported, and the main menu has yet to report it.</summary>
    public bool RecoveredOldSave;

    // Statistics.
    public int MaxScore;
    public int GamePlayed;
    public int GameWin;
    public long TotalGoldEarned;

    // Settings.
    public bool Sounds = true;
    public bool SendNotification = true;
    public bool DeadwoodInfoDisabled;
    public bool FastDiscard = true;
    public bool QuickPlay = true;
    public bool CardAnimations = true;
    public LocalizationManager.LocalizationLanguage Language;

    // The hourly gift, on network time.
    public bool HasGift;
    public DateTime GiftTime;
    public string? GiftSenderName;
    public int GiftSenderAvatarIndex;
    public bool isGiftSenderMale;
    public int GiftAmount;

    // Privacy and consent.
    public bool PrivacyPolicyDecided;
    public bool ShowPersonalizedAds = true;
    public bool HasSeenAppTracking;
    public bool GoogleAdConsent = true;

    // Things that happen once.
    public bool HasRated;
    public bool HasSeenOnlinePromo;
    public bool HasPlayedSpeedyGin;
    public bool UsedDeadwoodRewarded;
    public bool FirstRoundCheckNewUser = true;

    public bool BotDelaysOnNextRound = true;

    /// <summary>The gold that the next rewarded video pays.</summary>
    public long WatchEarnGold;

    // A new player's fixed deals and test groups.
    public int FirstDecksIndex = 1;
    public FirstDeckUserGroup DeckTestUserGroup = FirstDeckUserGroup.Default;
    public bool ShowNewGameEndAnimation = true;
    public bool IsGameEndAnimTester;

    // The dice game, on the device's clock.
    public int DiceMiniGameTickets = 5;
    public DateTime DiceMiniGameTime;

    // The scratch card, on network time; the reminders need the same moment by the device's clock.
    public int ScratchCardLeft = 2;
    public int CurrentScratchPrize;
    public int[]? CurrentScratchCard;
    public bool ScratchAdRewardRecieved;
    public bool ScratchTimeRecieved;
    public DateTime ScratchGameTime;
    public DateTime ScratchGameLocalTime;

    // The spin wheel, on the device's clock.
    public int SpinPrizeIndex;
    public bool CanSpinWheel = true;
    public bool SpinAdRewardRecieved;
    public int[]? CurrentSpinWheel;
    public DateTime SpinGameTime;

    /// <summary>The player once bet at least half of their gold.</summary>
    public bool IsHighBetPlayer;

    /// <summary>Time played in the foreground; of two copies of a profile, the one played longer is kept.</summary>
    public uint TotalPlayTimeInSecondsForCloudData;

    public bool SendNewUserEvent = true;

    /// <summary>Numbers the next analytics event; a profile's first is 1.</summary>
    public int GetAndIncreaseEventOrderId() => ++_eventOrderId;
}
