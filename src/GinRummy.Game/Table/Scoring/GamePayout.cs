/*
 * Settles a finished game in one pass: the pot goes to the winner of the last round, then
 * experience is added and the statistics are updated. The last round must already be booked, since
 * the winner, the round count and the totals are read from the game. Each call pays and counts
 * anew, so it must run once per game; saving the profile is left to the caller.
 */
using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>Pays out a finished game: the pot, the experience and the player's statistics.</summary>
internal static class GamePayout
{
    public static void Settle(DataContainer game, PlayerSaveData profile)
    {
        var hasWon = game.LastRoundWinner == KnockerInfo.Player;
        var pot = Constants.BET_MULTIPLIER * game.CurrentBet;
        if (hasWon)
            PayPlayer(game, profile, pot);
        else
            PayBot(game, pot);

        // Rounds up: 4 rounds give 2, and 5 give 3.
        var halfTheRounds = (game.RoundResults.Count + 1) / 2;
        game.ExperienceEarned = halfTheRounds + (hasWon ? GameDynamics.XP_FOR_WIN : GameDynamics.XP_FOR_LOSE);
        AddExperience(game, profile);
        HandlePlayerStats(game, profile, hasWon);
    }

    private static void PayPlayer(DataContainer game, PlayerSaveData profile, int pot)
    {
        game.GoldEarned = pot;
        game.HasWonPreviousGame = true;
        profile.EarnGold(pot);
        FirebaseController.Instance.SendGameEvent(GameState.Complete);
        FirebaseController.Instance.SendMoneyEarnEvent(MoneyItemType.game_win, pot, CurrencyUsed.gold);
    }

    private static void PayBot(DataContainer game, int pot)
    {
        game.BotTotalGold += pot;
        FirebaseController.Instance.SendGameEvent(GameState.Fail);
        AppMetrica.Inst.SendGameEvent(GameState.Fail);
    }

    /// <summary>A game gains one level at most; what is left over waits for the end of the next.</summary>
    private static void AddExperience(DataContainer game, PlayerSaveData profile)
    {
        profile.CurrentExperience += game.ExperienceEarned;
        if (profile.CurrentExperience < profile.MaxExpThisLevel)
            return;

        profile.Level++;
        // The old level's requirement must be subtracted before the next line replaces it: 130
        // points against 100 carry 30 over, and exactly 100 leave 0.
        profile.CurrentExperience -= profile.MaxExpThisLevel;
        profile.MaxExpThisLevel = GameDynamics.GetTotalXpToNextLevel(profile.Level);
        game.LeveledUp = true;
        FirebaseController.Instance.SendLevelUpEvent(profile.Level);
    }

    private static void HandlePlayerStats(DataContainer game, PlayerSaveData profile, bool hasWon)
    {
        profile.GamePlayed++;
        profile.GameWin += hasWon ? 1 : 0;
        // The player's highest total in a single game, which a lost game can raise too.
        profile.MaxScore = Math.Max(profile.MaxScore, game.TotalGameScores[(int)KnockerInfo.Player]);
    }
}
