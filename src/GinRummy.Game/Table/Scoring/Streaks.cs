using GinRummy.Bots;
using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>Counts the rounds won or lost in a row, and makes the opponent stronger or weaker to match.</summary>
internal static class Streaks
{
    private const int WinsToStepUp = 3;
    private const int LossesToStepDown = 2;

    private static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    public static void CountRound(KnockerInfo winner, FinalResult result)
    {
        if (winner == KnockerInfo.Player)
            CountWin(result);
        else
            CountLoss(result);
    }

    private static void CountWin(FinalResult result)
    {
        Profile.BackToBackLoses = 0;
        Report($"back_to_back_win_{++Profile.BackToBackWins}");
        if (Profile.BackToBackWins >= WinsToStepUp)
            StepDifficulty(isHarder: true);
        FirebaseController.Instance.SendRoundWinEvent(result.TotalPoint, result.isGin, result.isUndercut);
        AppMetrica.Inst.SendRoundEvent(GameState.Complete);
    }

    private static void CountLoss(FinalResult result)
    {
        Profile.BackToBackWins = 0;
        Report($"back_to_back_lost_{++Profile.BackToBackLoses}");
        if (Profile.BackToBackLoses >= LossesToStepDown)
            StepDifficulty(isHarder: false);
        FirebaseController.Instance.SendRoundLostEvent(result.TotalPoint, result.isGin, result.isUndercut);
        AppMetrica.Inst.SendRoundEvent(GameState.Fail);
    }

    private static void StepDifficulty(bool isHarder)
    {
        BotManager.UpdateBotDifficulty(isHarder);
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
