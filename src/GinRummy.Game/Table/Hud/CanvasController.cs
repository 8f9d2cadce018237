using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>The table's display: the two panels, the counters, the buttons and the notices.</summary>
/// <remarks>Its first frame must follow the match driver's, which sets the game type's limit and target.</remarks>
public sealed class CanvasController : Behaviour
{
    /// <summary>Seconds until the table can be left: the time that the deal takes.</summary>
    private const float ExitDelay = 1.8f;

    private const float BannerGrowTime = 0.5f;
    private const float BannerHoldTime = 0.8f;
    private const float BannerFadeTime = 1;
    private const float CounterFadeTime = 0.3f;

    private int _deadwoodSum;

    /// <summary>The parent of the player's two seats, of which one shows.</summary>
    public required Node PlayerPanel { get; init; }

    public required Seat PlayerSeat { get; init; }

    /// <summary>The seat for a player who has turned the deadwood counter off.</summary>
    public required Seat PlayerSeatNoDw { get; init; }

    public required Seat BotSeat { get; init; }

    public Node BotPanel => BotSeat.Panel;

    public required Text DeadWoodText { get; init; }

    public required Text DeadWoodBotText { get; init; }

    public required Text TotalBetText { get; init; }

    public required Text KnockScoreText { get; init; }

    public required Text GameFinishText { get; init; }

    public required Node OklahomaMultiplier { get; init; }

    public required Button GinButton { get; init; }

    public required Button KnockButton { get; init; }

    public required Text KnockButtonAmount { get; init; }

    public required Button PassButton { get; init; }

    public required Button SortingButton { get; init; }

    public required Button MenuButton { get; init; }

    public required Button AnimationSkipButton { get; init; }

    public required Button SoundOnButton { get; init; }

    public required Button SoundOffButton { get; init; }

    public required Node ExitPopup { get; init; }

    /// <summary>Swallows the pointer while cards are moving.</summary>
    public required Node TouchBlocker { get; init; }

    public required Node BotPassedBanner { get; init; }

    /// <summary>Hides itself a while after each showing.</summary>
    public required Node GameWarningBox { get; init; }

    public required Text GameWarningText { get; init; }

    private static DataContainer Game => DataContainer.Instance;

    private static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    private Seat ShownPlayerSeat => Profile.DeadwoodInfoDisabled ? PlayerSeatNoDw : PlayerSeat;

    /// <summary>Whether a dialog or an advert lies over the table; the touch blocker is neither.</summary>
    private bool IsCovered => !(TouchBlocker.Shown ? TouchBlocker : MenuButton).IsReachable;

    public void UpdateDeadwoodSum(int sum)
    {
        _deadwoodSum = sum;
        DeadWoodText.Value = AgainstLimit(sum);
    }

    public void UpdateBotDeadWoodSum(int sum) => DeadWoodBotText.Value = AgainstLimit(sum);

    public void EnableGinKnockButtons(bool isGinButton, int deadwoodSum)
    {
        KnockButtonAmount.Value = AgainstLimit(deadwoodSum);
        (GinButton.Shown, KnockButton.Shown) = (isGinButton, !isGinButton);
    }

    public void DisableGinKnockButtons() => GinButton.Shown = KnockButton.Shown = false;

    public void SetInfoScores(int knockScore, int gameFinishScore) =>
        (KnockScoreText.Value, GameFinishText.Value) = ($"{knockScore}", $"{gameFinishScore}");

    public void EnableMultiplierIcon() => OklahomaMultiplier.Show();

    /// <summary>Marks whose turn it is; nobody's, without a side.</summary>
    public void EnableTimer(KnockerInfo? side)
    {
        ShownPlayerSeat.TimerIcon.Shown = side == KnockerInfo.Player;
        BotSeat.TimerIcon.Shown = side == KnockerInfo.Bot;
    }

    public void SetTouchBlocker(bool condition) => TouchBlocker.Shown = condition;

    public void SetPassButton(bool condition) => PassButton.Shown = condition;

    public void StartBotPassAnimation()
    {
        BotPassedBanner.Show();
        BotPassedBanner.ScaleTo(1, BannerGrowTime);
        BotPassedBanner.FadeTo(0, BannerFadeTime).Delayed(BannerHoldTime).OnComplete(BotPassedBanner.Hide);
    }

    /// <summary>Says why the card that was just dropped cannot be discarded yet.</summary>
    public void ShowGameWarningText()
    {
        var state = MainController.Instance.CurrentState;
        if (WarningKey(state) is not { } key)
            return;

        GameWarningText.Value = LocalizationManager.GetLocalizedText(key);
        References.Inst.CardAnimCont.StartWarningAnimationTrigger(state);

        // Shown anew, the box stays for its full time even if the last warning was about to go.
        GameWarningBox.Hide();
        GameWarningBox.Show();
    }

    public void GameEnded()
    {
        DisableGinKnockButtons();
        EnableTimer(null);
        SetTouchBlocker(false);
        PutCounterAway();
        MainController.Instance.DeadwoodRewardCont.DisableAdButton();
        Node[] controls = [SortingButton, MenuButton, SoundOnButton, SoundOffButton, ExitPopup, GameWarningBox];
        foreach (var control in controls)
            control.Hide();
    }

    /// <summary>Shows a side's new game total, once the round's points have reached its panel.</summary>
    public void ShowGamePoints(KnockerInfo side)
    {
        Seat[] seats = side == KnockerInfo.Player ? [PlayerSeat, PlayerSeatNoDw] : [BotSeat];
        foreach (var seat in seats)
            seat.Points.Value = GamePoints(side);
    }

    public void OnSoundPressed(bool isInitial = false)
    {
        if (!isInitial)
            Profile.Sounds = !Profile.Sounds;
        (SoundOnButton.Shown, SoundOffButton.Shown) = (Profile.Sounds, !Profile.Sounds);
    }

    protected override void OnFirstFrame()
    {
        SeatPlayer(ShownPlayerSeat);
        Fill(BotSeat, KnockerInfo.Bot, Game.BotAvatar, Game.BotName, Game.BotTotalGold);
        TotalBetText.Value = WithCoin((long)Constants.BET_MULTIPLIER * Game.CurrentBet);
        UpdateDeadwoodSum(_deadwoodSum);
        OnSoundPressed(isInitial: true);
        MenuButton.Interactable = false;
        CallAfter(ExitDelay, EnableExitButton);
    }

    protected override void OnFrame()
    {
        if (Stage.Input.WasPressed(Key.Escape) && MenuButton.Shown && !IsCovered && Stage.Input.Take(Key.Escape))
            MenuButton.Click();
    }

    private static void SeatPlayer(Seat seat) =>
        Fill(seat, KnockerInfo.Player, Game.PlayerAvatar, Profile.PlayerName, Profile.CurrentGold);

    private static void Fill(Seat seat, KnockerInfo side, Sprite? avatar, string name, long gold)
    {
        (seat.Avatar.Sprite, seat.Name.Value, seat.Gold.Value) = (avatar, name, WithCoin(gold));
        seat.Points.Value = GamePoints(side);
        seat.Panel.Show();
    }

    private static string GamePoints(KnockerInfo side) => $"{Game.TotalGameScores[(int)side]}/{Game.GameFinishPoint}";

    private static string WithCoin(long gold) => $"<sprite=0>{GoldFormatter.FormatGold(gold)}";

    private static string AgainstLimit(int points) => $"{points}/{Game.KnockPoint}";

    private static string? WarningKey(GameplayState state) => state switch
    {
        GameplayState.Draw => "Game_Warning_Draw",
        GameplayState.Wait_For_Bot => "Game_Warning_Wait",
        GameplayState.Pass => "Game_Warning_Pass",
        _ => null,
    };

    /// <summary>The deadwood is about to be counted on the table, where a lay-off may change it.</summary>
    private void PutCounterAway()
    {
        if (!PlayerSeat.Panel.Shown)
            return;

        SeatPlayer(PlayerSeatNoDw);
        PlayerSeat.Panel.FadeTo(0, CounterFadeTime).OnComplete(PlayerSeat.Panel.Hide);
    }

    private void EnableExitButton() => MenuButton.Interactable = true;
}
