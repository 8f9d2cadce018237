namespace GinRummy.Platform;

/// <summary>The store that keeps an account's saved games away from the local profile.</summary>
public interface ISavedGames
{
    /// <summary>The signed-in account, or null before a successful sign-in.</summary>
    string? AccountId { get; }

    Task<bool> SignInAsync();

    /// <summary>Reads a saved game, first settling any conflicting copies two at a time.</summary>
    Task<OpenedGame> OpenAsync(string name, ConflictResolver resolve);

    /// <summary>Replaces a saved game's data and metadata together, and tells whether it did.</summary>
    Task<bool> CommitAsync(string name, SavedGame game);
}
