using GinRummy.Core;
using GinRummy.Testing;

namespace GinRummy.Tests;

/// <summary>
/// A disk on which the profile's writes on other threads wait until they are let go, while those of the game's own
/// thread, such as the save at quit, are not held.
/// </summary>
internal sealed class HeldWrites : IDisposable
{
    private readonly TestGame _game;
    private readonly int _gameThread = Environment.CurrentManagedThreadId;
    private readonly ManualResetEventSlim _gate = new();
    private readonly List<Task> _writes = [];

    /// <summary>Writes on other threads that have begun and not yet moved their file into place.</summary>
    private int _going;

    private volatile bool _isOvertaken;
    private volatile bool _releasesOnTheNextWrite;

    public HeldWrites(TestGame game)
    {
        _game = game;
        game.Platform.Files.FailsWhen = Hold;
    }

    /// <summary>Whether a write on another thread began while an earlier one was still going on.</summary>
    public bool WasOvertaken => _isOvertaken;

    /// <summary>Saves in the background, in a write that ends once the file is in place.</summary>
    public void SaveInBackground()
    {
        var before = _game.Stage.Mailbox.Pending.ToHashSet();
        UltimateScript.Inst.SaveInBackground();
        _writes.Add(_game.Stage.Mailbox.Pending.Single(task => !before.Contains(task)));
    }

    /// <summary>Returns once every write begun here has ended, so that the file is read as the last left it.</summary>
    public void AwaitEnd() => Task.WaitAll(_writes);

    /// <summary>Lets the held writes go on after a while, or as soon as a second write begins.</summary>
    public void ReleaseAfter(TimeSpan delay, bool orOnTheNextWrite = false)
    {
        _releasesOnTheNextWrite = orOnTheNextWrite;
        _ = Task.Delay(delay).ContinueWith(_ => _gate.Set(), TaskScheduler.Default);
    }

    // The writes on other threads end by themselves once let go, and nothing waits on the gate after that.
    public void Dispose() => _gate.Set();

    private bool Hold(FileOperation operation, string path)
    {
        var isHeld = path.Contains(Saves.LocalFile, StringComparison.Ordinal)
            && Environment.CurrentManagedThreadId != _gameThread;
        if (!isHeld)
            return false;

        if (operation == FileOperation.Write)
        {
            if (Interlocked.Increment(ref _going) > 1)
            {
                _isOvertaken = true;
                if (_releasesOnTheNextWrite)
                    _gate.Set();
            }

            _gate.Wait();
        }
        else if (operation == FileOperation.Move)
        {
            Interlocked.Decrement(ref _going);
        }

        return false;
    }
}
