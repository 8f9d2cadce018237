using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>Scores a finished round, books it to the game, and starts the end-of-round animation.</summary>
public sealed class EndScreenController
{
    public required IEndOfRoundAnimation GameEndAnimationOld { get; init; }

    public required IEndOfRoundAnimation GameEndAnimationNew { get; init; }

    public FinalResult FinalGameResult { get; private set; }

    private static DataContainer Game => DataContainer.Instance;

    private static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    private IEndOfRoundAnimation Animation =>
        Profile.ShowNewGameEndAnimation ? GameEndAnimationNew : GameEndAnimationOld;

    public void PlayerFinished(EndResult playerEndResult, EndResult botEndResult) =>
        CheckResults(KnockerInfo.Player, playerEndResult, botEndResult);

    public void BotFinished(EndResult playerEndResult, EndResult botEndResult) =>
        CheckResults(KnockerInfo.Bot, botEndResult, playerEndResult);

    /// <summary>A dead hand: nobody scores, and the last round's winner stays what it was.</summary>
    public void GameTied(EndResult playerEndResult, EndResult botEndResult)
    {
        CheckResultsOnTie();
        Animation.Initialize(
            playerEndResult, botEndResult, null, null, playerKnocked: true, isTied: true, FinalGameResult);
    }

    private static void CheckResultsOnTie() => Game.RoundResults.Add(new RoundResult([0, 0]));

    private static void Book(KnockerInfo winner, int points)
    {
        Game.RoundResults.Add(new RoundResult(winner == KnockerInfo.Player ? [points, 0] : [0, points]));
        Game.TotalGameScores[(int)winner] += points;
        Game.LastRoundWinner = winner;
        Game.isGameFinished = Game.TotalGameScores[(int)winner] >= Game.GameFinishPoint;
        if (!Game.isGameFinished)
            return;

        // The pot is the player's the moment that it is won, whatever comes to the game while it is shown.
        GamePayout.Settle(Game, Profile);
        UltimateScript.Inst.SaveInBackground();
    }

    private void CheckResults(KnockerInfo side, EndResult knocker, EndResult defender)
    {
        var (knockerAfter, defenderAfter) = (new EndResult(knocker), new EndResult(defender));
        var isDoubled = Profile.CurrentGameType == GameType.Oklahoma && Game.isFirstCardSpades;
        FinalGameResult = RoundScoring.Score(side, knockerAfter, defenderAfter, isDoubled);
        Book(FinalGameResult.Winner, FinalGameResult.TotalPoint);
        Animation.Initialize(
            knocker, defender, knockerAfter, defenderAfter, side == KnockerInfo.Player, isTied: false, FinalGameResult);
    }

    /// <summary>The way that one side's points take in the classic animation.</summary>
    /// <param name="InitalPoint">Where they appear.</param>
    /// <param name="MiddlePoint">Where the two sides' points meet.</param>
    /// <param name="EndPoint">Where the total flies when this side wins; it moves with the side's panel.</param>
    public sealed record AnimPoints(Vector2 InitalPoint, Vector2 MiddlePoint, Node EndPoint);
}
