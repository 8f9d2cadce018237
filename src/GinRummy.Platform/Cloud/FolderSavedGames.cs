/*
 * Stores each saved game as a JSON file in the account's folder and settles conflicting copies
 * whenever one is opened. Sign-in, opening and committing all run as jobs on the one serial
 * worker, so they never overlap within this store. Nothing is read or written until a sign-in has
 * prepared the folder, and failures are logged and turned into results instead of reaching the
 * caller.
 */
using System.Text.Json;

namespace GinRummy.Platform;

/// <summary>Saved games in a folder, which another program may keep in step with other machines.</summary>
internal sealed class FolderSavedGames(CloudFolder folder, IFileSystem files, SerialWorker worker, ICrashReporter log)
    : ISavedGames
{
    /// <summary>
    /// Written on the worker but read by AccountId on the caller's thread, hence volatile.
    /// </summary>
    private volatile bool _signedIn;

    public string? AccountId => _signedIn ? folder.Account : null;

    public Task<bool> SignInAsync() => worker.Run(() => _signedIn = Try(folder.Prepare));

    public Task<OpenedGame> OpenAsync(string name, ConflictResolver resolve) => worker.Run(() =>
    {
        // This answer stands if nobody is signed in or if Open throws, so a read failure is not
        // mistaken for an absent game.
        var opened = OpenedGame.Failed;
        if (_signedIn)
            Try(() => opened = Open(name, resolve));
        return opened;
    });

    public Task<bool> CommitAsync(string name, SavedGame game) => worker.Run(() => _signedIn && Try(() =>
        files.Replace(folder.PathOf(name), JsonSerializer.SerializeToUtf8Bytes(game, StoredJson.Default.SavedGame))));

    private OpenedGame Open(string name, ConflictResolver resolve)
    {
        var paths = folder.VersionsOf(name).ToList();
        (string? Path, SavedGame? Game) best = default;
        foreach (var path in paths)
        {
            // The first readable version leads, and a later one replaces it only if the resolver
            // returns that version. Record equality compares the Data arrays by reference, so a
            // resolver must return one of its arguments, not a rebuilt copy.
            if (Read(path) is { } game && (best.Game is null || resolve(best.Game, game) == game))
                best = (path, game);
        }

        // The answer holds even in a folder that cannot be tidied.
        Try(() => KeepOnly(best.Path, paths, folder.PathOf(name)));
        return best.Game is null ? OpenedGame.Absent : OpenedGame.Found(best.Game);
    }

    /// <summary>Returns null for a damaged file, and throws for one that could not be read at all.</summary>
    private SavedGame? Read(string path)
    {
        // Throwing ends the whole opening before KeepOnly runs, so no version is set aside on the
        // strength of an incomplete comparison.
        var json = files.Read(path) ?? throw new FileNotFoundException($"{path} has gone.");
        try
        {
            return JsonSerializer.Deserialize(json, StoredJson.Default.SavedGame);
        }
        catch (JsonException error)
        {
            log.LogException(new InvalidDataException($"{path} is not a saved game.", error));
            return null;
        }
    }

    private void KeepOnly(string? winner, List<string> versions, string ownPath)
    {
        // Losers go first to free the game's own name, since the move below does not overwrite.
        // With no winner, every damaged version is set aside.
        foreach (var loser in versions.Where(path => path != winner))
            files.SetAside(loser);

        if (winner is not null && winner != ownPath)
            files.Move(winner, ownPath, overwrite: false);
    }

    private bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error)
        {
            log.LogException(error);
            return false;
        }
    }
}
