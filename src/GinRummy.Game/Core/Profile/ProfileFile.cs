using GinRummy.Platform;

namespace GinRummy.Core;

/// <summary>The profile's file in the data folder, which neither a failed save nor a failed load can destroy.</summary>
internal sealed class ProfileFile(DataFolder folder)
{
    private const string Name = "playerInfo.dat";

    private bool _mustSetAside;

    /// <summary>Null if there is no file; throws if there is one that cannot be read.</summary>
    public PlayerSaveData? Read() => DataConverter.ByteArrayToObject<PlayerSaveData>(folder.Read(Name));

    /// <summary>Replaces the file in one step; a failure is logged, returns false and leaves the old file.</summary>
    public bool Write(PlayerSaveData profile) => LogFailureOf(() =>
    {
        SetAsideIfDue();
        folder.Replace(Name, DataConverter.ObjectToByteArray(profile));
    });

    /// <summary>Keeps the file under another name, for when the run goes on with an unrelated profile.</summary>
    public void SetAside()
    {
        _mustSetAside = true;
        LogFailureOf(SetAsideIfDue);
    }

    private static bool LogFailureOf(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Exception(error);
            return false;
        }
    }

    // Tried again before every save until it works: the file may be the only copy of someone's progress.
    private void SetAsideIfDue()
    {
        if (_mustSetAside && Path.Exists(folder.PathOf(Name)))
            folder.SetAside(Name);
        _mustSetAside = false;
    }
}
