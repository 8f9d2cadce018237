namespace GinRummy.Platform;

/// <summary>Chooses one of two conflicting versions; it runs off the main thread and touches no game state.</summary>
public delegate SavedGame ConflictResolver(SavedGame original, SavedGame unmerged);
