namespace GinRummy.Platform;

/// <summary>What opening a saved game found: a success without a game means that there is none yet.</summary>
public sealed record OpenedGame(bool Succeeded, SavedGame? Game)
{
    public static OpenedGame Failed { get; } = new(false, null);
    public static OpenedGame Absent { get; } = new(true, null);

    public static OpenedGame Found(SavedGame game) => new(true, game);
}
