/*
 * Adapts a task-based saved-games service to callbacks. Load and Save both go through Open, which
 * needs a signed-in account and hands ResolveConflict to the service to settle diverging copies;
 * Save then commits through Ask. Send is the common path for requests, and turns a thrown error
 * into the same failure callback as a refusal.
 */
using System.Globalization;
using GinRummy.Platform;

namespace GinRummy.CloudSave;

/// <summary>The platform's saved-games service, with every request ending in exactly one callback.</summary>
public sealed class AndroidCloudSave(ISavedGames service) : ICloudSave
{
    /// <summary>The version played longer wins, whole; a tie goes to the unmerged one.</summary>
    public static SavedGame ResolveConflict(SavedGame original, SavedGame unmerged) =>
        original.PlayedTime > unmerged.PlayedTime ? original : unmerged;

    public void InitializeOnStart(Action? onComplete, Action? onFail) => Ask(service.SignInAsync, onComplete, onFail);

    public void ManualSignIn(Action? onComplete, Action? onFail) => InitializeOnStart(onComplete, onFail);

    /// <summary>
    /// Reports success without contacting the service, so IsSignedIn can still be true afterwards.
    /// </summary>
    public void SignOut(Action? onComplete, Action? onFail) => onComplete?.Invoke();

    /// <summary>
    /// An open that succeeds without a game gives an empty array, not a failure, so check the
    /// length before decoding.
    /// </summary>
    public void Load(string fileName, Action<byte[]>? onComplete, Action? onFail) =>
        Open(fileName, game => onComplete?.Invoke(game?.Data ?? []), onFail);

    public void Save(string fileName, byte[]? dataToSave, uint totalTimePlayed, Action? onComplete, Action? onFail)
    {
        // Load answers a missing save with empty bytes, so an empty save could not be told from
        // none.
        if (dataToSave is null or [])
        {
            onFail?.Invoke();
            return;
        }

        var description = $"Saved game at {WallClock.Now.ToString(CultureInfo.CurrentCulture)}";
        var game = new SavedGame(dataToSave, TimeSpan.FromSeconds(totalTimePlayed), description);
        // The opened game is ignored, since the new data replaces it whole. The commit starts only
        // once opening has succeeded, so onFail cannot run for both steps.
        Open(fileName, _ => Ask(() => service.CommitAsync(fileName, game), onComplete, onFail), onFail);
    }

    public bool IsSignedIn() => service.AccountId is not null;

    public string? GetUserId() => service.AccountId;

    private static void Ask(Func<Task<bool>> request, Action? onYes, Action? onNo) =>
        Send(request, isYes => (isYes ? onYes : onNo)?.Invoke(), onNo);

    // A request that cannot even be started fails like any other.
    private static void Send<T>(Func<Task<T>> request, Action<T> onResult, Action? onFail)
    {
        try
        {
            Stage.Current.Mailbox.Await(request(), onResult, Fail);
        }
        catch (Exception error)
        {
            // Goes through the mailbox, so that onFail does not run inside the caller's own call.
            Stage.Current.Mailbox.Post(() => Fail(error));
        }

        void Fail(Exception error)
        {
            Log.Exception(error);
            onFail?.Invoke();
        }
    }

    private void Open(string fileName, Action<SavedGame?> onOpened, Action? onFail)
    {
        if (!IsSignedIn())
        {
            onFail?.Invoke();
            return;
        }

        Send(() => service.OpenAsync(fileName, ResolveConflict), Conclude, onFail);

        void Conclude(OpenedGame opened)
        {
            if (opened.Succeeded)
                onOpened(opened.Game);
            else
                onFail?.Invoke();
        }
    }
}
