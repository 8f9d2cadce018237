namespace GinRummy.CloudSave;

/// <summary>A cloud store of named saves, whose answers arrive as callbacks on the main thread.</summary>
public interface ICloudSave
{
    /// <summary>Signs in without asking the player anything.</summary>
    void InitializeOnStart(Action? onComplete, Action? onFail);

    void ManualSignIn(Action? onComplete, Action? onFail);

    void SignOut(Action? onComplete, Action? onFail);

    /// <summary>Reads a save; one that does not exist yet completes with no bytes.</summary>
    void Load(string fileName, Action<byte[]>? onComplete, Action? onFail);

    /// <summary>Replaces a save, recording the play time in seconds by which conflicts are settled.</summary>
    void Save(string fileName, byte[]? dataToSave, uint totalTimePlayed, Action? onComplete, Action? onFail);

    bool IsSignedIn();

    string? GetUserId();
}
