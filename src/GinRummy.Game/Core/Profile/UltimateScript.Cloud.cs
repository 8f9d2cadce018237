using GinRummy.CloudSave;

namespace GinRummy.Core;

// The profile's cloud copy: sign in, read and merge at start-up, then upload after each game.
public sealed partial class UltimateScript
{
    public const string CLOUD_FILE_NAME = "user_cloud";

    private static readonly RunLocal<Action?> StartUpListeners = new(() => null);

    private readonly AndroidCloudSave _cloudSave = new(Outside.Services.SavedGames);
    private bool _hasReadCloudCopy;

    /// <summary>Raised once a run, when the profile is final, whatever came of the cloud.</summary>
    public static event Action? OnInitialCloudOperationsComplete
    {
        add => StartUpListeners.Value += value;
        remove => StartUpListeners.Value -= value;
    }

    /// <summary>Uploads the profile silently, but never over an unread copy, which may be the better one.</summary>
    public void SaveToCloud()
    {
        AddSessionPlayTime();
        if (!_hasReadCloudCopy)
            return;
        var bytes = DataConverter.ObjectToByteArray(PlayerData);
        _cloudSave.Save(
            CLOUD_FILE_NAME, bytes, PlayerData.TotalPlayTimeInSecondsForCloudData, onComplete: null, onFail: null);
    }

    private static void FinishStartUp() => StartUpListeners.Value?.Invoke();

    private static void HandleCloudSignInFail() => FinishStartUp();

    // Whose profile this is waits for the merge: a read that fails must leave the local one as it is.
    private void HandleCloudSignInSuccess() => LoadFromCloud();

    private void LoadFromCloud() => _cloudSave.Load(CLOUD_FILE_NAME, MergeCloudCopy, FinishStartUp);

    private void MergeCloudCopy(byte[] bytes)
    {
        _hasReadCloudCopy = true;
        var account = _cloudSave.GetUserId();
        if (!string.IsNullOrEmpty(PlayerData.userId) && PlayerData.userId != account)
        {
            // The other account's last upload may be old, or may never have arrived.
            _file.SetAside();
            PlayerData = NewProfile.Plain();
        }

        var winningCopy = CloudMerge.FindWinningCopy(PlayerData, bytes);
        if (winningCopy is not null)
            Adopt(winningCopy);
        PlayerData.userId = account;
        if (winningCopy is null)
            SaveToCloud();
        FinishStartUp();
    }
}
