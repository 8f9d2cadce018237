/*
 * Obtains a screen from its template, attaches and shows it under the parent node, and only then
 * has it fill in its contents.
 */
namespace GinRummy.Table;

/// <summary>Opens the result screen that follows a round.</summary>
public sealed class RoundEndController
{
    public required Func<RoundEndScreen> RoundEndTemplate { get; init; }

    public required Func<GameEndScreen> GameEndTemplate { get; init; }

    public required Node ScreenParent { get; init; }

    /// <summary>
    /// With isTied set, the screen marks neither side as winner, whatever winnerID holds.
    /// </summary>
    public void PrepareRoundScreen(int winnerID, bool isTied) =>
        Open(RoundEndTemplate()).PrepareRoundScreen(winnerID, isTied);

    public void ShowGameFinishedScreen(int winnerID) => Open(GameEndTemplate()).ShowGameFinishedScreen(winnerID);

    private T Open<T>(T screen) where T : ResultScreen
    {
        ScreenParent.Add(screen.Node).Show();
        return screen;
    }
}
