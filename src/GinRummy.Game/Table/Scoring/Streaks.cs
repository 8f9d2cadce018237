/*
 * Keeps the player's running counts of consecutive wins and losses in the saved profile and
 * reports each round to both analytics services. CountRound updates the counts first, and once
 * either reaches its threshold StepDifficulty moves the bot's level and starts both counts again
 * from zero.
 */
using GinRummy.Bots;
using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>Counts the rounds won or lost in a row, and makes the opponent stronger or weaker to match.</summary>
internal static class Streaks
{
    private static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    public static void CountRound(KnockerInfo winner, FinalResult result)
    {
        var hasWon = winner == KnockerInfo.Player;
        // At most one count is above zero, because each result clears the other: after two losses,
        // a win gives (1, 0). A winner other than the player counts as a loss.
        var (wins, losses) = hasWon ? (Profile.BackToBackWins + 1, 0) : (0, Profile.BackToBackLoses + 1);
        (Profile.BackToBackWins, Profile.BackToBackLoses) = (wins, losses);
        Report(hasWon ? $"back_to_back_win_{wins}" : $"back_to_back_lost_{losses}");
        if (wins >= Constants.WINS_TO_STEP_UP || losses >= Constants.LOSSES_TO_STEP_DOWN)
            StepDifficulty(isHarder: hasWon);

        if (hasWon)
            FirebaseController.Instance.SendRoundWinEvent(result.TotalPoint, result.isGin, result.isUndercut);
        else
            FirebaseController.Instance.SendRoundLostEvent(result.TotalPoint, result.isGin, result.isUndercut);
        AppMetrica.Inst.SendRoundEvent(hasWon ? GameState.Complete : GameState.Fail);
    }

    private static void StepDifficulty(bool isHarder)
    {
        BotManager.UpdateBotDifficulty(isHarder);
        // Without this reset, the next round with the same result would step the difficulty again.
        Profile.BackToBackWins = Profile.BackToBackLoses = 0;
        FirebaseController.Instance.SendCustomEvent(
            isHarder ? "bot_diff_increase" : "bot_diff_decrease",
            "bot_diff",
            Profile.BotIntelligence.ToString().ToLowerInvariant());
        AppMetrica.Inst.SendYandexEvent(isHarder ? "bot_diff_increase" : "bot_diff_decrese");
    }

    private static void Report(string eventName)
    {
        FirebaseController.Instance.SendCustomEvent(eventName);
        AppMetrica.Inst.SendYandexEvent(eventName);
    }
}
