using System.Diagnostics;

namespace GinRummy.Desktop;

/// <summary>Gives back the memory that a scene leaves behind, once the next one is on screen and a frame has as much
/// time to spare as giving it back is expected to take.</summary>
/// <remarks>The collector keeps the room of the scene's objects for later ones, and the C library the holes of its
/// pictures, which together came to a sixth of the game's memory after a few rounds.</remarks>
public sealed class SceneTidy
{
    private bool _isDue;

    public SceneTidy(Stage stage) => stage.SceneLoaded += OnSceneLoaded;

    /// <summary>What a collection of the whole heap takes, guessed for a busy machine until one has been timed.
    /// </summary>
    public CostEstimate Cost { get; } = new(TimeSpan.FromMilliseconds(12));

    /// <summary>Call it after each frame, with the time left until the next is due.</summary>
    /// <returns>True if it used some of that time.</returns>
    public bool UseSpareTime(TimeSpan spare)
    {
        if (!_isDue || spare < Cost.Expected)
            return false;

        _isDue = false;
        var start = Stopwatch.GetTimestamp();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Cost.Add(Stopwatch.GetElapsedTime(start));
        ThreadPool.QueueUserWorkItem(static _ => NativeHeap.Trim());
        return true;
    }

    /// <summary>A whole scene in which no frame had the time for it says that the time was expected too long.</summary>
    private void OnSceneLoaded()
    {
        if (_isDue)
            Cost.ForgetLongest();
        _isDue = true;
    }
}
