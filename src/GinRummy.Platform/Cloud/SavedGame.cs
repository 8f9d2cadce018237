namespace GinRummy.Platform;

/// <summary>One version of a saved game: its bytes and what the store knows about them.</summary>
public sealed record SavedGame(byte[] Data, TimeSpan PlayedTime, string Description);
