namespace GinRummy.Core;

/// <summary>Owns the player's profile: loads it at start-up, and saves it in the background and at quit.</summary>
public sealed partial class UltimateScript : SingletonMono<UltimateScript>
{
    private const int FramesPerSecond = 60;

    private readonly ProfileFile _file = new(Outside.Services.Data);

    /// <summary>Start-up may replace it; from <see cref="OnInitialCloudOperationsComplete"/> on, it stays.</summary>
    public PlayerSaveData PlayerData { get; private set; } = new();

    /// <summary>Called after each save that left the file as it was.</summary>
    public Action? SaveFailed { get; init; }

    public void Save()
    {
        AddSessionPlayTime();
        if (!_file.Write(PlayerData))
            SaveFailed?.Invoke();
    }

    /// <summary>Saves the profile as it is now with no frame waiting for the disk, as after each round.</summary>
    public void SaveInBackground()
    {
        AddSessionPlayTime();
        Stage.Mailbox.Await(_file.WriteInBackground(PlayerData), ReportFailure);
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
        _cloudSave.InitializeOnStart(HandleCloudSignInSuccess, HandleCloudSignInFail);
        if (PlayerData.IsGameEndAnimTester)
        {
            var variant = PlayerData.ShowNewGameEndAnimation ? "true" : "false";
            FirebaseController.Instance.SendCustomEvent("game_end_anim_tester", "new_anim", variant);
        }
    }

    protected override void OnBackground() => SaveUnlessDuplicate();

    protected override void OnQuit()
    {
        // A window that is closed after a night in the task bar has not been played with.
        if (Stage.IsInBackground)
            DataContainer.Instance.RestartSessionClock();
        SaveUnlessDuplicate();
    }

    private void Load()
    {
        try
        {
            if (_file.Read() is { } stored)
                Adopt(stored);
            else if (USER_KEY.Length > 0 && DoesOldFileExist(GetOldFilePath()))
                ConvertOldSaveFile(GetOldFilePath());
            else
                InitializeNewUser();
        }
        catch (Exception error)
        {
            // A new profile has no play time, so the cloud merge brings the player back if it can.
            Log.Exception(error);
            _file.SetAside();
            InitializeNewUser();
        }
    }

    private void Adopt(PlayerSaveData stored)
    {
        PlayerData = stored;
        HandleExistingUsers();
        ProfileRepair.Apply(PlayerData);
    }

    private void HandleExistingUsers() => ProfileMigration.Apply(PlayerData);

    private void InitializeNewUser() => PlayerData = NewProfile.InTestGroups();

    private void ReportFailure(Exception? failure)
    {
        if (failure is null)
            return;

        Log.Exception(failure);
        SaveFailed?.Invoke();
    }

    private void AddSessionPlayTime() =>
        PlayerData.TotalPlayTimeInSecondsForCloudData += DataContainer.Instance.TakeSessionSeconds();

    // A duplicate lives until the end of its frame, with a blank profile that must never reach the disk.
    private void SaveUnlessDuplicate()
    {
        if (Inst == this)
            Save();
    }
}
