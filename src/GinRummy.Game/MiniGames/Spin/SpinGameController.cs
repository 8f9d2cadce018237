/*
 * Runs the wheel's rounds from the wheel and prize index kept in the profile. StartSpin settles
 * the result before anything turns: it owes the prize, uses up the spin, draws the next wheel and
 * starts the countdown. The animation only leads to the slice already chosen, then the win is
 * shown, the wheel shrinks, and PresentWheel brings in the new one. Until then the slices still
 * show the old wheel, although the profile already holds the next.
 */
using GinRummy.Core;

namespace GinRummy.MiniGames;

/// <summary>The wheel's rules: what it holds, when it may be spun, and what it pays.</summary>
public sealed class SpinGameController(MiniGameScreen screen, SpinTimeController gameTimeCont)
    : MiniGameController(screen, gameTimeCont)
{
    public const string ScaleUpState = "Spin_Scale_Up";
    public const string ScaleDownState = "Spin_Scale_Down";

    private PrizeBands _bands = PrizeBands.ForLevel(1);

    public required SpinWheel SpinWheel { get; init; }

    public required IReadOnlyList<SpinWheelSlice> SliceObjects { get; init; }

    public required Animator SpinAnim { get; init; }

    public required IReadOnlyList<ChasingLights> Lights { get; init; }

    public required Text TopPrizeText { get; init; }

    public required Button SpinButton { get; init; }

    public required Node WatchAdsButton { get; init; }

    /// <summary>The prizes of the profile's wheel; a wheel is drawn if there is none.</summary>
    private int[] CurrentWheel =>
        Profile.CurrentSpinWheel is { Length: WheelDraw.SliceCount } wheel ? wheel : GenerateSpinWheel();

    public void StartSpin()
    {
        // Guards against a second start while a round runs or when no spin is left.
        if (IsPlaying || !Profile.CanSpinWheel)
            return;

        // Read before GenerateSpinWheel replaces both the wheel and the index, and captured by the
        // callback, so that the amount announced is the amount owed.
        var prize = CurrentWheel[Profile.SpinPrizeIndex];
        IsPlaying = true;
        // Both buttons stay off through the whole round; OfferNextTry, called from PresentWheel,
        // sets them again.
        Screen.BackButton.Interactable = SpinButton.Interactable = false;
        Owe(prize);
        SpinWheel.StartSpinning(Profile.SpinPrizeIndex, () => OnSpinCompleted(prize));

        // The slices go on showing the wheel that is being paid.
        Profile.CanSpinWheel = false;
        GenerateSpinWheel();
        gameTimeCont.StartTimeCountdown();
        gameTimeCont.UpdateTryLeftText();
        foreach (var lights in Lights)
            lights.StartLightAnimation();
    }

    protected override void OnCreated()
    {
        // StartSpinning turns a slice index into degrees with this angle: 16 slices give 22.5
        // degrees each, so slice 4 lies 90 degrees round.
        SpinWheel.SetItemAngle(SliceObjects.Count);
        DetermineTopPrize();
        if (!Profile.CanSpinWheel)
            Screen.RescheduleNotifications();
    }

    protected override void OnShown()
    {
        base.OnShown();
        PresentWheel();
    }

    protected override void OfferNextTry()
    {
        Screen.BackButton.Interactable = true;
        SpinButton.Interactable = Profile.CanSpinWheel;
        Screen.CountdownBadge.Shown = !Profile.CanSpinWheel;
        WatchAdsButton.Shown = !Profile.CanSpinWheel && !Profile.SpinAdRewardRecieved;
    }

    private void DetermineTopPrize() => _bands = PrizeBands.ForLevel(Profile.Level);

    private int[] GenerateSpinWheel()
    {
        (Profile.CurrentSpinWheel, Profile.SpinPrizeIndex) = WheelDraw.Draw(_bands);
        return Profile.CurrentSpinWheel;
    }

    private void FillSpinWheelSlices()
    {
        foreach (var (slice, prize) in SliceObjects.Zip(CurrentWheel))
            slice.ChangePrizeAmount(prize);
        // WheelDraw puts the top prize in slice 0, so the caption follows the wheel on show, even
        // one stored earlier.
        TopPrizeText.Value = GoldFormatter.FormatGold(CurrentWheel[0]);
    }

    private void PresentWheel()
    {
        // A spin runs from the current rotation to an absolute end. Without the reset, a wheel
        // left at -1100 degrees and sent to -810 would turn backwards.
        SpinWheel.ResetWheelRotation();
        FillSpinWheelSlices();
        foreach (var lights in Lights)
            lights.SwitchOff();
        SpinAnim.Play(ScaleUpState);
        OfferNextTry();
    }

    private void OnSpinCompleted(int prize)
    {
        Celebrate($"YOU WON {GoldFormatter.FormatGold(prize)}<sprite=0>");
        foreach (var lights in Lights)
            lights.Blink();
        // The lights go on blinking during the pause, and PresentWheel switches them off.
        CallAfter(PrizeDisplayTime, StartWheelDisappear);
    }

    private void StartWheelDisappear() => SpinAnim.Play(ScaleDownState, ResetWheelAfterAnim);

    private void ResetWheelAfterAnim()
    {
        // The round ends only once the wheel has shrunk, so the change of prizes and the jump back
        // to rotation 0 happen while it is scaled down.
        IsPlaying = false;
        Screen.PrizeBanner.Hide();
        PresentWheel();
        Screen.RescheduleNotifications();
    }
}
