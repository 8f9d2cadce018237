namespace GinRummy.CloudSave;

/// <summary>The cloud store of a platform that has none: it never signs in and never answers.</summary>
public sealed class AppleCloudSave : ICloudSave
{
    public void InitializeOnStart(Action? onComplete, Action? onFail) { }

    public void ManualSignIn(Action? onComplete, Action? onFail) { }

    public void SignOut(Action? onComplete, Action? onFail) { }

    public void Load(string fileName, Action<byte[]>? onComplete, Action? onFail) { }

    public void Save(string fileName, byte[]? dataToSave, uint totalTimePlayed, Action? onComplete, Action? onFail) { }

    public bool IsSignedIn() => false;

    public string? GetUserId() => null;
}
