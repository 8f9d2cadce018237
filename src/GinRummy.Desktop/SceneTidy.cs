namespace GinRummy.Desktop;

/// <summary>Gives back the memory that a scene leaves behind, once the next one is on screen and a frame has time to
/// spare.</summary>
/// <remarks>The collector keeps the room of the scene's objects for later ones, and the C library the holes of its
/// pictures, which together came to a sixth of the game's memory after a few rounds.</remarks>
public sealed class SceneTidy
{
    /// <summary>What a collection of the whole heap takes at most, with a margin for a busy machine.</summary>
    private static readonly TimeSpan Cost = TimeSpan.FromMilliseconds(12);

    private bool _isDue;

    public SceneTidy(Stage stage) => stage.SceneLoaded += () => _isDue = true;

    /// <summary>Call it after each frame, with the time left until the next is due.</summary>
    /// <returns>True if it used some of that time.</returns>
    public bool UseSpareTime(TimeSpan spare)
    {
        if (!_isDue || spare < Cost)
            return false;

        _isDue = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ThreadPool.QueueUserWorkItem(static _ => NativeHeap.Trim());
        return true;
    }
}
