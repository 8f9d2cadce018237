using GinRummy.Platform;

namespace GinRummy.Core;

/// <summary>The profile's file in the data folder, which neither a failed save nor a failed load can destroy.</summary>
internal sealed class ProfileFile(DataFolder folder)
{
    private const string Name = "playerInfo.dat";

    private bool _mustSetAside;

    /// <summary>The last write begun on another thread, which ends with its failure or null; it never throws.</summary>
    private Task<Exception?> _writing = Task.FromResult<Exception?>(null);

    /// <summary>Null if there is no file; throws if there is one that cannot be read.</summary>
    public PlayerSaveData? Read()
    {
        AwaitWriting();
        return DataConverter.ByteArrayToObject<PlayerSaveData>(folder.Read(Name));
    }

    /// <summary>Replaces the file in one step; a failure is logged, returns false and leaves the old file.</summary>
    public bool Write(PlayerSaveData profile)
    {
        AwaitWriting();
        var bytes = DataConverter.ObjectToByteArray(profile);
        return LogFailureOf(() => Replace(bytes));
    }

    /// <summary>
    /// Replaces the file with the profile as it is now, on another thread, after any write begun before; the task
    /// ends with the failure, whatever it is, which is not logged yet, or with null, and never throws, so that no
    /// failure stops a later save. Every other use of the file waits for it.
    /// </summary>
    public Task<Exception?> WriteInBackground(PlayerSaveData profile)
    {
        var bytes = DataConverter.ObjectToByteArray(profile);
        _writing = _writing.ContinueWith(
            _ => AnyFailureOf(() => Replace(bytes)),
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default);
        return _writing;
    }

    /// <summary>Keeps the file under another name, for when the run goes on with an unrelated profile.</summary>
    public void SetAside()
    {
        AwaitWriting();
        _mustSetAside = true;
        LogFailureOf(SetAsideIfDue);
    }

    private static bool LogFailureOf(Action operation)
    {
        if (FailureOf(operation) is not { } error)
            return true;

        Log.Exception(error);
        return false;
    }

    private static Exception? FailureOf(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            return error;
        }
    }

    // No frame is there to stop, so whatever goes wrong on the other thread is that save's failure alone.
    private static Exception? AnyFailureOf(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    private void Replace(byte[] bytes)
    {
        SetAsideIfDue();
        folder.Replace(Name, bytes);
    }

    // A write on another thread leaves the file, and what is to be set aside, to the next one only once it is done.
    private void AwaitWriting() => _writing.Wait();

    // Tried again before every save until it works: the file may be the only copy of someone's progress.
    private void SetAsideIfDue()
    {
        if (_mustSetAside && Path.Exists(folder.PathOf(Name)))
            folder.SetAside(Name);
        _mustSetAside = false;
    }
}
