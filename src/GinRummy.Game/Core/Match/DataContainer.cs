namespace GinRummy.Core;

/// <summary>What must outlive a scene but not the run: the match set-up, the running game and a few flags.</summary>
public sealed class DataContainer : SingletonMono<DataContainer>
{
    public static DataContainer Instance => Inst;

    public required Avatars AvatarsSO { get; init; }

    // The match set-up, chosen in the menu.
    public Sprite? PlayerAvatar { get; set; }
    public int RoomIndex { get; set; }
    public int CurrentMinBet { get; set; }
    public int CurrentBet { get; set; }

    // The opponent.
    public string BotName { get; set; } = "";
    public int BotLevel { get; set; }
    public long BotTotalGold { get; set; }
    public Sprite? BotAvatar { get; set; }

    // The running game.
    public List<RoundResult> RoundResults { get; } = [];

    /// <summary>The player's total, then the bot's.</summary>
    public int[] TotalGameScores { get; } = new int[2];

    /// <summary>The winner of the last round that had one; the other side opens the next.</summary>
    public KnockerInfo LastRoundWinner { get; set; }

    public int KnockPoint { get; set; }
    public int GameFinishPoint { get; set; }
    public bool isFirstCardSpades { get; set; }
    public bool isGameFinished { get; set; }
    public bool ShowRoundEndAds { get; set; }
    public int RoundEndAdsPercentage { get; set; }

    // What the finished game gave.
    public int ExperienceEarned { get; set; }
    public int GoldEarned { get; set; }
    public bool LeveledUp { get; set; }
    public bool HasWonPreviousGame { get; set; }

    // The whole run.
    public bool HasSeenRateUsRecently { get; set; }
    public bool HasSeenRateUsThisSession { get; set; }
    public bool GameOpenedAfterNotif { get; set; }
    public bool DisableNewGameButtonForFirstGame { get; set; }

    /// <summary>Remote configuration has enabled at least one playing agent.</summary>
    public bool isBotAgentsActive { get; set; }

    /// <summary>The local time from which play has yet to be added to the profile.</summary>
    public DateTime SessionStartTime { get; set; }

    /// <summary>Readies a new game that the player opens; the room, the bet and the opponent stay.</summary>
    public void ResetGameValues()
    {
        RoundResults.Clear();
        Array.Clear(TotalGameScores);
        LastRoundWinner = KnockerInfo.Bot;
        KnockPoint = 10;
        GameFinishPoint = 100;
        isFirstCardSpades = false;
        isGameFinished = false;
        ShowRoundEndAds = true;
        RoundEndAdsPercentage = 100;
        ExperienceEarned = 0;
        GoldEarned = 0;
    }

    /// <summary>The label under which analytics knows the profile's game type.</summary>
    public string GetCurrentGameMode(bool underscored, bool isGameAnalytics)
    {
        var (plain, titled) = UltimateScript.Inst.PlayerData.CurrentGameType switch
        {
            GameType.Straigth_Gin => ("straigth", "StraigthGin"),
            GameType.Oklahoma => ("oklahoma", "Oklahoma"),
            GameType.Speedy => ("speedy", "SpeedyGin"),
            _ => ("gin_rummy", "GinRummy"),
        };
        if (!isGameAnalytics)
            return plain;
        return underscored ? $"_{titled}" : titled;
    }

    /// <summary>Restarts the session clock and returns its whole seconds: none if the time was set back.</summary>
    public uint TakeSessionSeconds()
    {
        var start = SessionStartTime;
        RestartSessionClock();
        return uint.CreateSaturating((SessionStartTime - start).TotalSeconds);
    }

    public void RestartSessionClock() => SessionStartTime = WallClock.Now;

    protected override void InitOnAwake() => RestartSessionClock();

    protected override void OnForeground() => RestartSessionClock();
}
