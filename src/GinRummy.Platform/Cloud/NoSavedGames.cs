namespace GinRummy.Platform;

/// <summary>The store of a game whose cloud copy is switched off: nobody can sign in.</summary>
internal sealed class NoSavedGames : ISavedGames
{
    public string? AccountId => null;

    public Task<bool> SignInAsync() => Task.FromResult(false);

    public Task<OpenedGame> OpenAsync(string name, ConflictResolver resolve) => Task.FromResult(OpenedGame.Failed);

    public Task<bool> CommitAsync(string name, SavedGame game) => Task.FromResult(false);
}
