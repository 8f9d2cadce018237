/*
 * Runs the scratch card's rounds from the card kept in the profile. Showing the screen fills and
 * covers the cells, asks for the time and sets what is on offer. When the area reports that it is
 * cleared, the prize is owed and revealed and the next card is drawn into the profile at once,
 * while the cells go on showing the old one. After a pause and the shrinking animation the cells
 * take the new card and grow back. Answers about the time can arrive in between, so IsPlaying and
 * _isAwaitingTime decide whether they may change the display.
 */
using System.Globalization;
using GinRummy.Core;

namespace GinRummy.MiniGames;

/// <summary>The scratch card's rules: which card is under the foil, when it may be played, and what it pays.</summary>
public sealed class ScratchGameController : MiniGameController
{
    public const string ScaleUpState = "Card_Scale_Up";
    public const string ScaleDownState = "Card_Scale_Down";

    private readonly ScratchTimeController _gameTimeCont;
    private readonly ScratchArea _scratchArea;
    /// <summary>
    /// Level 1 serves only until OnCreated puts in the bands of the profile's level.
    /// </summary>
    private PrizeBands _bands = PrizeBands.ForLevel(1);
    private bool _isAwaitingTime;

    public ScratchGameController(MiniGameScreen screen, ScratchTimeController gameTimeCont, ScratchArea scratchArea)
        : base(screen, gameTimeCont)
    {
        (_gameTimeCont, _scratchArea) = (gameTimeCont, scratchArea);
        // The clock raises this after it has dealt with the answer itself, so IsOnline is up to
        // date when the handler reads it.
        gameTimeCont.Answered += OnTimeAnswer;
        scratchArea.Started += () => Report("mini_game_scratch_start");
        scratchArea.Cleared += ScratchCardFinished;
    }

    public required Animator ScratchCardAnim { get; init; }

    public required IReadOnlyList<ScratchPrizeObject> PrizeObjects { get; init; }

    /// <summary>What is shown while there is a card to play.</summary>
    public required Node ScratchActive { get; init; }

    /// <summary>What is shown in its place.</summary>
    public required Node ScratchDisabled { get; init; }

    public required Node NoInternetMessage { get; init; }

    public required Node WatchAdsButton { get; init; }

    public required LocalizedScriptedTMP TopPrizeText { get; init; }

    public required Text CardsLeftText { get; init; }

    public override void AdsRollReward()
    {
        base.AdsRollReward();
        Report("mini_game_scratch_ads");
    }

    protected override void OnCreated() => DetermineTopPrize();

    protected override void OnShown()
    {
        // The cells are filled before the offer is made, and the request comes before OfferNextTry
        // so that the offer reflects a pending answer.
        base.OnShown();
        FillScratchCard();
        RequestTime();
        OfferNextTry();
        Report("mini_game_scratch_open");
    }

    protected override void OfferNextTry()
    {
        // While an answer is pending both flags are false: a player with a card sees it but cannot
        // scratch it yet, and neither the offline message, the countdown nor the advert button
        // appears. With two cards left, a successful answer then makes the card playable, and a
        // failed one swaps it for the message.
        var isOffline = !_isAwaitingTime && !_gameTimeCont.IsOnline;
        var isOnline = !_isAwaitingTime && _gameTimeCont.IsOnline;
        var hasCard = Profile.ScratchCardLeft > 0;

        ScratchActive.Shown = hasCard && !isOffline;
        ScratchDisabled.Shown = !ScratchActive.Shown;
        NoInternetMessage.Shown = isOffline;
        Screen.CountdownBadge.Shown = isOnline && !hasCard;
        // A refill by advert sets ScratchAdRewardRecieved, so the button stays away until a refill
        // of the other kind clears it.
        WatchAdsButton.Shown = isOnline && !hasCard && !Profile.ScratchAdRewardRecieved;
        _scratchArea.CanPlayScratch = isOnline && hasCard;
        CardsLeftText.Value = string.Create(CultureInfo.InvariantCulture, $"x{Profile.ScratchCardLeft}");
    }

    private static void Report(string eventName) => FirebaseController.Instance.SendCustomEvent(eventName);

    private void DetermineTopPrize()
    {
        _bands = PrizeBands.ForLevel(Profile.Level);
        TopPrizeText.SetLocalizedText("Mini_Game_Top", GoldFormatter.FormatGold(_bands.TopPrize));
    }

    /// <summary>
    /// Overwrites the profile's card and prize together, so whoever still needs the old ones must
    /// read them first.
    /// </summary>
    private int[] GenerateScratchCard()
    {
        (Profile.CurrentScratchCard, Profile.CurrentScratchPrize) = ScratchCard.Draw(_bands);
        return Profile.CurrentScratchCard;
    }

    /// <summary>The cells of the profile's card, each with its amount; a card is drawn if there is none.</summary>
    private IEnumerable<(ScratchPrizeObject Cell, int Amount)> CurrentCells() => PrizeObjects.Zip(
        Profile.CurrentScratchCard is { Length: ScratchCard.CellCount } card ? card : GenerateScratchCard());

    private void FillScratchCard()
    {
        // A stored card is used again, so leaving and reopening the screen does not change the
        // amounts under the foil.
        foreach (var (cell, amount) in CurrentCells())
        {
            cell.ChangePrizeAmount(amount);
            cell.ResetEffects();
        }

        _scratchArea.Cover();
    }

    private void RequestTime()
    {
        // Set before the call, so that an answer given within the call would still find the flag
        // raised and clear it.
        _isAwaitingTime = true;
        _gameTimeCont.RequestTime();
    }

    private void OnTimeAnswer()
    {
        // Only an answer that the controller asked for reschedules, and only if no card is left;
        // the clock's own requests raise the same event.
        if (_isAwaitingTime && Profile.ScratchCardLeft == 0)
            Screen.RescheduleNotifications();
        _isAwaitingTime = false;
        // During a round the offer is left alone, since the paid card is still on show;
        // ResetCardAfterAnim makes the offer later.
        if (!IsPlaying)
            OfferNextTry();
    }

    private void ScratchCardFinished()
    {
        // Kept in a local because GenerateScratchCard replaces the profile's prize further down,
        // while the event at the end still needs the one just won.
        var prize = Profile.CurrentScratchPrize;
        IsPlaying = true;
        Profile.ScratchCardLeft--;
        _gameTimeCont.UpdateTryLeftText();
        Owe(prize);
        Celebrate(LocalizationManager.Format("Scratch_Won", GoldFormatter.FormatGold(prize)));
        // Must come before the next card is drawn: Reveal reads the amounts from the profile's
        // card, and they have to match the cells on show.
        Reveal(prize);
        GenerateScratchCard();
        CallAfter(PrizeDisplayTime, StartCardDisappear);
        if (Profile.ScratchCardLeft == 0)
        {
            // The wait starts with the answer.
            Profile.ScratchTimeRecieved = false;
            RequestTime();
        }

        Report("mini_game_scratch_complete");
        FirebaseController.Instance.SendMoneyEarnEvent(MoneyItemType.lucky_scratch, prize, CurrencyUsed.gold);
    }

    private void Reveal(int prize)
    {
        foreach (var (cell, amount) in CurrentCells())
        {
            // The prize stands in exactly three cells, so three shine and six darken.
            if (amount == prize)
                cell.ShinyEffect();
            else
                cell.DarkEffect();
        }
    }

    private void StartCardDisappear() => ScratchCardAnim.Play(ScaleDownState, ResetCardAfterAnim);

    private void ResetCardAfterAnim()
    {
        // Ends the round, so that later answers may change the offer again. The cells are filled
        // with the waiting card while the old one is scaled down, before it grows back.
        IsPlaying = false;
        Screen.PrizeBanner.Hide();
        FillScratchCard();
        OfferNextTry();
        ScratchCardAnim.Play(ScaleUpState);
    }
}
