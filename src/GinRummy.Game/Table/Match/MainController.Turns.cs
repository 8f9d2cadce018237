using GinRummy.Core;

namespace GinRummy.Table;

// The course of a round, from the offer of the upcard to the result screen.
public sealed partial class MainController
{
    /// <summary>A discard that leaves no more than this many cards in the stock makes the round a dead hand.</summary>
    private const int DeadStock = 2;

    private const string FinisherKey = "Game_Finished";

    private bool _playerPassed;

    public event Action<GameplayState>? StateChanged;

    public event Action? RoundEnded;

    /// <summary>Keeps its last value once the round has ended.</summary>
    public GameplayState CurrentState { get; private set; }

    /// <summary>The number of discards that both sides have made.</summary>
    public int CurrentTurn { get; private set; }

    /// <summary>True until the player has taken a card or the bot has decided on the upcard.</summary>
    public bool canPass { get; set; } = true;

    public bool HasRoundEnded { get; private set; }

    public void PlayerDrawsCard(Card card)
    {
        DiscardCont.SetDiscard(true, isPassed: false);
        HandCont.AddDrawCard(card);
        AwaitDiscard();
    }

    public void PlayerPicksDiscardCard()
    {
        BotCont.AddOpponentKnownCards(DiscardCont.CardPlacedInHand());
        DeckCont.SetDrawButton(false);
        AwaitDiscard();
    }

    public void PlayerDiscardsCard()
    {
        if (!TryPassTurn())
            return;

        ResetBotDeadwood();
        AwaitBot();
    }

    public void BotDiscardsCard()
    {
        SoundCont.PlaySound(SoundController.CardMove);
        if (!TryPassTurn())
            return;

        DeadwoodRewardCont.ShowAdButton();
        AwaitDraw();
    }

    public void OnPassPressed()
    {
        SoundCont.PlaySound(SoundController.Knock);
        _playerPassed = true;
        DiscardCont.SetDiscard(false, isPassed: true);
        CanvasCont.SetPassButton(false);
        AwaitBot();
    }

    public void BotPassed()
    {
        SoundCont.PlaySound(SoundController.Knock);
        CanvasCont.StartBotPassAnimation();
        if (_playerPassed)
            AwaitDraw();
        else
            OfferUpcard();
    }

    /// <summary>The player goes gin or knocks.</summary>
    public void OnPlayerFinishesGame()
    {
        if (TryFinish(finisher: "PLAYER"))
            EndScreenCont.PlayerFinished(HandCont.GetEndResultKnocker(), BotCont.GetEndResultNonKnocker());
    }

    public void BotFinishesGame(EndResult endResultBot)
    {
        if (TryFinish(finisher: "BOT"))
            EndScreenCont.BotFinished(HandCont.GetEndResultNonKnocker(), endResultBot);
    }

    /// <summary>Follows the end-of-round animation: counts the streaks and opens the result screen.</summary>
    public void GameFinished(bool isTied)
    {
        var winner = Game.LastRoundWinner;
        Profile.BotDelaysOnNextRound = false;
        Streaks.CountRound(winner, EndScreenCont.FinalGameResult);

        // A crash or a kill from here on costs the player no more than the round in play.
        UltimateScript.Inst.SaveInBackground();
        if (Game.isGameFinished)
        {
            RoundEndCont.ShowGameFinishedScreen((int)winner);
            UltimateScript.Inst.SaveToCloud();
        }
        else
        {
            SoundCont.PlaySound(SoundController.RoundEnd);
            RoundEndCont.PrepareRoundScreen((int)winner, isTied);
        }
    }

    /// <summary>The loser of the last round is offered the upcard first.</summary>
    private void CheckPassCondition()
    {
        DiscardCont.GetTopDiscardCard()?.Show();
        if (Game.LastRoundWinner == KnockerInfo.Bot)
            OfferUpcard();
        else
            AwaitBot();
    }

    private void OfferUpcard()
    {
        DiscardCont.SetTopCardInteractable(true);
        CanvasCont.SetPassButton(true);
        ChangeGameState(GameplayState.Pass);
    }

    private void AwaitDraw()
    {
        DiscardCont.SetTopCardInteractable(true);
        DeckCont.SetDrawButton(true);
        ChangeGameState(GameplayState.Draw);
    }

    private void AwaitDiscard()
    {
        canPass = false;
        CanvasCont.SetPassButton(false);
        ChangeGameState(GameplayState.Discard);
    }

    private void AwaitBot()
    {
        BotCont.OnBotTurn();
        ChangeGameState(GameplayState.Wait_For_Bot);
    }

    private void ChangeGameState(GameplayState newState)
    {
        CurrentState = newState;
        CanvasCont.EnableTimer(newState == GameplayState.Wait_For_Bot ? KnockerInfo.Bot : KnockerInfo.Player);
        if (!HandCont.AreCardsMoving)
            References.Inst.CardAnimCont.StartAnimationTrigger(newState, isTriggerOnStateChange: true);
        StateChanged?.Invoke(newState);
    }

    /// <summary>Counts a discard, and ends the round as a dead hand if the stock has run out.</summary>
    private bool TryPassTurn()
    {
        CurrentTurn++;
        if (DeckCont.GetRemainedCardCount() > DeadStock)
            return true;

        EndRound();
        EndScreenCont.GameTied(HandCont.GetEndResultNonKnocker(), BotCont.GetEndResultNonKnocker());
        return false;
    }

    private bool TryFinish(string finisher)
    {
        if (HasRoundEnded)
            return false;

        FirebaseController.Instance.SetCrashlyticsKeyValue(FinisherKey, finisher);
        SoundCont.PlaySound(SoundController.Knock);
        EndRound();
        return true;
    }

    private void EndRound()
    {
        HasRoundEnded = true;
        _pointer.Cancel();
        References.Inst.CardAnimCont.StopAnimationsOnGameEnd();
        CanvasCont.GameEnded();
        ResetBotDeadwood();
        DiscardCont.SetDiscard(false, isPassed: true);
        HandCont.DisableAllCards();
        BotCont.DisableAllCards();
        RoundEnded?.Invoke();
    }
}
