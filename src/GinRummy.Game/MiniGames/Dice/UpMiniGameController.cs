/*
 * Runs a roll from the press to the next offer. OnRollDicePressed takes a ticket and the stake,
 * draws the faces at once and notes the prize through Owe, so the tumbling dice only reveal a
 * settled result. DiceRollEnded counts the landings, and the last one leads to PrizeWon or
 * PrizeLost. Both end in HandleAfterWinLose, which offers the next try or starts the wait. If the
 * screen is hidden mid-roll, the base class pays what is owed.
 */
using System.Globalization;
using GinRummy.Core;

namespace GinRummy.MiniGames;

/// <summary>The dice game's rules: a ticket and a stake for each roll, and a prize if the condition is met.</summary>
public sealed class UpMiniGameController(MiniGameScreen screen, UpGameTimeController gameTimeCont)
    : MiniGameController(screen, gameTimeCont)
{
    public const string EntryState = "Button_Entry";
    public const string ExitState = "Button_Exit";
    public const string SpendState = "Gold_Purchase_Float";

    private const float LossDisplayTime = 1.5f;

    private int _totalDiceValue;
    private int _rolledDiceCount;

    public required DiceBet Bet { get; init; }

    public required IReadOnlyList<UpGameDice> Dice { get; init; }

    public required Button RollAgainButton { get; init; }

    /// <summary>For a screen that offers tickets for an advert.</summary>
    public Button? WatchAdButton { get; init; }

    public required Animator RollButtonAnimator { get; init; }

    public required Animator GoldPanelAnimator { get; init; }

    public required Text CountLeftText { get; init; }

    public required Text SpentGoldText { get; init; }

    /// <summary>Tells what the dice add up to while a result is shown.</summary>
    public required Text TotalText { get; init; }

    public required Node NotEnoughGoldMessage { get; init; }

    public required Node YouLostText { get; init; }

    public required SoundEffect ThrowSound { get; init; }

    public required SoundEffect LandingSound { get; init; }

    private static bool HasTicket => Profile.DiceMiniGameTickets > 0;

    private static bool HasEnoughGold => Profile.CurrentGold >= DiceBet.MinBet;

    /// <summary>
    /// Means something only once the dice are drawn: a total of 0 would count as LessThanSeven.
    /// </summary>
    private int Prize => Bet.GameCondition.IsMetBy(_totalDiceValue) ? Bet.GameCondition.PrizeFor(Bet.CurrentBet) : 0;

    public void OnRollDicePressed()
    {
        if (IsPlaying || !HasTicket || !HasEnoughGold)
            return;

        // Set before the ticket goes, because a refill during the roll calls OfferNextTry only
        // while this is false.
        IsPlaying = true;
        SpendTicket();
        DisableAllButtons();
        TakeStake();
        (_totalDiceValue, _rolledDiceCount) = (0, 0);
        foreach (var die in Dice)
        {
            // Must be 1 to 6, since Die uses the face less one as an index into six rotations.
            var value = Chance.Range(1, 7);
            _totalDiceValue += value;
            die.RollDice(value, DiceRollEnded);
        }

        // Needs the full total, so it follows the loop. A stake of 500 on Seven with 3 and 4 owes
        // 2,500, stake included.
        Owe(Prize);
        ThrowSound.Play();
    }

    public void EnableAdsButton() => WatchAdButton?.Interactable = true;

    public void DisableAdsButton() => WatchAdButton?.Interactable = false;

    protected override void OnShown()
    {
        base.OnShown();
        // Comes before OfferNextTry, whose Lock relies on the chosen condition and must override
        // the stake buttons that this may enable.
        Bet.Reset();
        OfferNextTry();
        if (!HasTicket)
            Screen.RescheduleNotifications();
    }

    protected override void OfferNextTry()
    {
        Screen.PrizeBanner.Hide();
        YouLostText.Hide();
        TotalText.Hide();
        ShowTickets();
        foreach (var die in Dice)
            die.Node.Shown = HasTicket;
        Screen.CountdownBadge.Shown = !HasTicket;
        Screen.BackButton.Interactable = true;
        RollButtonAnimator.Play(EntryState);
        if (HasTicket)
            OnPlayerCanRoll();
        else
            OnZeroTickets();
    }

    private void OnPlayerCanRoll()
    {
        Bet.EnableConditionButtons();
        // Gold may have dropped since the last roll: with 3,200 left, a stake of 5,000 falls to
        // 3,000.
        Bet.CheckNextBetCondition();
        CheckPlayerHasEnoughGold();
    }

    /// <summary>
    /// Still needed after the stake is lowered, because the stake never goes below MinBet even when
    /// the gold does.
    /// </summary>
    private void CheckPlayerHasEnoughGold()
    {
        RollAgainButton.Interactable = HasEnoughGold;
        NotEnoughGoldMessage.Shown = !HasEnoughGold;
    }

    private void OnZeroTickets()
    {
        Bet.Lock();
        RollAgainButton.Interactable = NotEnoughGoldMessage.Shown = false;
    }

    private void ShowTickets() =>
        CountLeftText.Value = Profile.DiceMiniGameTickets.ToString(CultureInfo.InvariantCulture);

    private void SpendTicket()
    {
        Profile.DiceMiniGameTickets--;
        gameTimeCont.UpdateTryLeftText();
        ShowTickets();

        // The wait proper starts after the result; this one holds if the game ends before that.
        if (!HasTicket)
            gameTimeCont.StartTimeCountdown();
    }

    private void DisableAllButtons()
    {
        Bet.Lock();
        RollAgainButton.Interactable = Screen.BackButton.Interactable = false;
        RollButtonAnimator.Play(ExitState);
    }

    private void TakeStake()
    {
        Profile.CurrentGold -= Bet.CurrentBet;
        ShowGold();
        SpentGoldText.Value = $"-{GoldFormatter.FormatGold(Bet.CurrentBet)}";
        GoldPanelAnimator.Play(SpendState);
    }

    private void DiceRollEnded()
    {
        LandingSound.Play();
        // Each die calls back once, so with two dice the first landing stops here.
        if (++_rolledDiceCount < Dice.Count)
            return;

        TotalText.Value = _totalDiceValue.ToString(CultureInfo.InvariantCulture);
        TotalText.Show();
        if (Prize > 0)
            PrizeWon();
        else
            PrizeLost();
    }

    /// <summary>
    /// The locked bet keeps Prize equal to what was owed; if going to the background has already
    /// paid it, Celebrate adds nothing more.
    /// </summary>
    private void PrizeWon() => Celebrate(DiceBet.PrizeText(Prize), HandleAfterWinLose);

    private void PrizeLost()
    {
        YouLostText.Show();
        CallAfter(LossDisplayTime, HandleAfterWinLose);
    }

    private void HandleAfterWinLose()
    {
        IsPlaying = false;
        OfferNextTry();
        // Tickets refilled during the roll are seen here, and then no wait starts.
        if (HasTicket)
            return;

        // Replaces the moment stamped by SpendTicket, so the full wait runs from the end of the
        // result.
        gameTimeCont.StartTimeCountdown();
        Screen.RescheduleNotifications();
    }
}
