using GinRummy.Platform;

namespace GinRummy.Core;

/// <summary>The profile's file in the data folder, which neither a failed save nor a failed load can destroy.</summary>
internal sealed class ProfileFile(DataFolder folder)
{
    private const string Name = "playerInfo.dat";

    private bool _holdsUnreadableBytes;

    /// <summary>Null if there is no file; one that cannot be read is kept under another name, and throws.</summary>
    public PlayerSaveData? Read()
    {
        try
        {
            return DataConverter.ByteArrayToObject<PlayerSaveData>(folder.Read(Name));
        }
        catch
        {
            _holdsUnreadableBytes = true;
            SetAsideIfUnreadable();
            throw;
        }
    }

    /// <summary>Replaces the file in one step; a failure is logged and leaves the old file whole.</summary>
    public void Write(PlayerSaveData profile)
    {
        try
        {
            SetAsideIfUnreadable();
            folder.Replace(Name, DataConverter.ObjectToByteArray(profile));
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Exception(error);
        }
    }

    // Tried again before every save until it works: the bytes may be the only copy of someone's progress.
    private void SetAsideIfUnreadable()
    {
        if (_holdsUnreadableBytes && Path.Exists(folder.PathOf(Name)))
            folder.SetAside(Name);
        _holdsUnreadableBytes = false;
    }
}
