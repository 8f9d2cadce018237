using System.Globalization;
using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>The screen after a game's last round: who won, what it earned, and the offer of a new game.</summary>
public sealed class GameEndScreen : ResultScreen
{
    public const string LevelUpState = "LevelUp";

    public required Image GameTypeIcon { get; init; }

    /// <summary>One for each game type, by its number.</summary>
    public required IReadOnlyList<Sprite> GameTypeSprites { get; init; }

    public required Node GameWonText { get; init; }

    public required Node GameLostText { get; init; }

    public required Node WinGoldIcon { get; init; }

    public required Text GoldEarnedText { get; init; }

    public required Text TotalGoldText { get; init; }

    public required Text ExperienceEarnedText { get; init; }

    public required Text LevelText { get; init; }

    public required Text NextLevelText { get; init; }

    public required Animator NextLevelAnimator { get; init; }

    public required Node NewGameButton { get; init; }

    /// <summary>Takes the place of New game when the player cannot pay the bet.</summary>
    public required Node NewGameDisabledButton { get; init; }

    public required Node QuitButton { get; init; }

    public void ShowGameFinishedScreen(int winnerID)
    {
        MainController.Instance.RateCont.CheckRateUsCondition();
        GameTypeIcon.Sprite = GameTypeSprites[(int)Profile.CurrentGameType];
        ShowStandings(winnerID);
        ShowOutcome(hasWon: winnerID == (int)KnockerInfo.Player);
        ShowLevel();
        OfferNewGame();

        // An advert must not cover the review prompt: it then waits until the player leaves.
        if (!Game.HasSeenRateUsRecently)
            OfferInterstitial();
    }

    public void OnLevelUpAnimationEnded() => Write(LevelText, Profile.Level);

    /// <summary>
    /// Plays again for the same bet, saved at once as at the menu; an opponent who cannot pay it gives way to a new one.
    /// </summary>
    public void OnNewGamePressed()
    {
        if (!TakePress())
            return;

        Profile.CurrentGold -= Game.CurrentBet;
        UltimateScript.Inst.SaveInBackground();
        FirebaseController.Instance.SendGameEvent(GameState.Start);
        FirebaseController.Instance.SendMoneySpendEvent(MoneyItemType.bet, Game.CurrentBet, CurrencyUsed.gold);
        if (Game.BotTotalGold < Game.CurrentBet)
            GameDynamics.GenerateBot();
        else
            Game.BotTotalGold -= Game.CurrentBet;
        Game.ResetGameValues();
        LeaveFor(SceneName.Game_Scene);
    }

    public void OnExitPressed()
    {
        if (TakePress())
            LeaveFor(SceneName.Main_Menu);
    }

    private static void Write(Text text, int level) => text.Value = level.ToString(CultureInfo.InvariantCulture);

    private void ShowOutcome(bool hasWon)
    {
        (GameWonText.Shown, WinGoldIcon.Shown, GameLostText.Shown) = (hasWon, hasWon, !hasWon);
        if (hasWon)
            MainController.Instance.SoundCont.PlaySound(SoundController.GameWon);
        GoldEarnedText.Value = $"+{GoldFormatter.FormatGold(Game.GoldEarned)}<sprite=0>";
        TotalGoldText.Value = $"<sprite=0>{GoldFormatter.FormatGold(Profile.CurrentGold)}";
        ExperienceEarnedText.Value = $"+{Game.ExperienceEarned}<sprite=0>";
    }

    private void ShowLevel()
    {
        Write(LevelText, Game.LeveledUp ? Profile.Level - 1 : Profile.Level);
        if (!Game.LeveledUp)
            return;

        Write(NextLevelText, Profile.Level);
        NextLevelAnimator.Play(LevelUpState);
        Game.LeveledUp = false;
    }

    private void OfferNewGame()
    {
        if (Game.DisableNewGameButtonForFirstGame)
        {
            NewGameButton.Hide();
            QuitButton.Position = QuitButton.Position with { X = 0 };
            Game.DisableNewGameButtonForFirstGame = false;
        }
        else if (Profile.CurrentGold < Game.CurrentBet)
        {
            NewGameButton.Hide();
            NewGameDisabledButton.Show();
        }
    }
}
