namespace GinRummy.Desktop;

/// <summary>Gives back the memory that a scene leaves behind, once the next one is on screen and a frame has time to
/// spare, and keeps the young objects of a round from piling up.</summary>
/// <remarks>The collector keeps the room of the scene's objects for later ones, and the C library the holes of its
/// pictures, which together came to a sixth of the game's memory after a few rounds. Left to itself, the collector
/// also lets young objects take as much room as the processor has cache, which on a large server came to a third of
/// the game's memory by the end of a round.</remarks>
public sealed class SceneTidy
{
    /// <summary>What a collection of the whole heap takes at most, with a margin for a busy machine.</summary>
    private static readonly TimeSpan Cost = TimeSpan.FromMilliseconds(12);

    /// <summary>What a collection of the young objects alone takes at most, for the few that a frame keeps.</summary>
    private static readonly TimeSpan YoungCost = TimeSpan.FromMilliseconds(3);

    /// <summary>The bytes allocated since the last collection beyond which the young ones are collected.</summary>
    private const long YoungAllowance = 16 << 20;

    private bool _isDue;
    private int _collections;
    private long _allocatedThen;

    public SceneTidy(Stage stage) => stage.SceneLoaded += () => _isDue = true;

    /// <summary>Call it after each frame, with the time left until the next is due.</summary>
    /// <returns>True if it used some of that time.</returns>
    public bool UseSpareTime(TimeSpan spare)
    {
        if (_isDue && spare >= Cost)
        {
            _isDue = false;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            ThreadPool.QueueUserWorkItem(static _ => NativeHeap.Trim());
            return true;
        }

        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) != _collections)
            (_collections, _allocatedThen) = (GC.CollectionCount(0), allocated);
        if (allocated - _allocatedThen < YoungAllowance || spare < YoungCost)
            return false;

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (_collections, _allocatedThen) = (GC.CollectionCount(0), allocated);
        return true;
    }
}
