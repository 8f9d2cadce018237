namespace GinRummy.Platform;

/// <summary>Chooses one of two conflicting versions; it runs off the main thread, so it looks at nothing else.</summary>
public delegate SavedGame ConflictResolver(SavedGame original, SavedGame unmerged);
