namespace GinRummy.Core;

/// <summary>Owns the player's profile: loads it at start-up, and saves it in the background and at quit.</summary>
public sealed partial class UltimateScript : SingletonMono<UltimateScript>
{
    private const int FramesPerSecond = 60;

    private readonly ProfileFile _file = new(Outside.Services.Data);

    /// <summary>Start-up may replace it; from <see cref="OnInitialCloudOperationsComplete"/> on, it stays.</summary>
    public PlayerSaveData PlayerData { get; private set; } = new();

    public void Save()
    {
        AddSessionPlayTime();
        _file.Write(PlayerData);
    }

    protected override void InitOnAwake()
    {
        Stage.TargetFrameRate = FramesPerSecond;
        Stage.Screen.StaysAwake = true;
        Log.Filter = LogLevel.Exception;
        Load();
    }

    protected override void OnFirstFrame()
    {
        LocalizationManager.ChangeLocalizationLanguage(PlayerData.Language);
        StartCloudSignIn();
        if (PlayerData.IsGameEndAnimTester)
        {
            var variant = PlayerData.ShowNewGameEndAnimation ? "true" : "false";
            FirebaseController.Instance.SendCustomEvent("game_end_anim_tester", "new_anim", variant);
        }
    }

    protected override void OnBackground() => SaveUnlessDuplicate();

    protected override void OnQuit() => SaveUnlessDuplicate();

    private void Load()
    {
        try
        {
            if ((_file.Read() ?? PreviousEdition.FindProfile(Outside.Services)) is { } stored)
                HandleExistingUsers(stored);
            else
                InitializeNewUser();
        }
        catch (Exception error)
        {
            // A new profile has no play time, so the cloud merge brings the player back if it can.
            Log.Exception(error);
            InitializeNewUser();
        }
    }

    private void HandleExistingUsers(PlayerSaveData stored)
    {
        ProfileMigration.Apply(stored);
        ProfileRepair.Apply(stored);
        PlayerData = stored;
    }

    private void InitializeNewUser() => PlayerData = NewProfile.InTestGroups();

    private void AddSessionPlayTime() =>
        PlayerData.TotalPlayTimeInSecondsForCloudData += DataContainer.Instance.TakeSessionSeconds();

    // A duplicate lives until the end of its frame, with a blank profile that must never reach the disk.
    private void SaveUnlessDuplicate()
    {
        if (Inst == this)
            Save();
    }
}
